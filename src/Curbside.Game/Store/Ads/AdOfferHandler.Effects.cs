using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Store.Ads;

// What the offers pay. Each waits a moment first, for the ad to leave the screen; none of it is saved.
public sealed partial class AdOfferHandler
{
    const float Holdoff = 1, ChestHoldoff = 1.45f, SpeedUpSeconds = 120, SpeedUp = 2, SecondsBetweenWaves = 1.5f;

    float currentCollectDivisor = 1, currentBankDivisor = 1;
    int rewardsPending;

    /// <summary>Extra customers that are still to be sent.</summary>
    public int customerBoostCustomersLeft { get; private set; }

    public bool customerBoostActive { get; private set; }

    /// <summary>A reward has been earned and is about to be paid.</summary>
    public bool IsRewardPending => rewardsPending > 0;

    /// <summary>What the collector's times are divided by: the ad's, the lab's and the outfit's speed together.</summary>
    public static float CurrentCollectDivisor =>
        (instance?.currentCollectDivisor ?? 1) / CoinCollectHandler.LabSpeedMultiplier / CoinCollectHandler.OutfitSpeedTimeFactor;

    /// <summary>The same for the bank's carrier.</summary>
    public static float CurrentBankDivisor =>
        (instance?.currentBankDivisor ?? 1) / BankStationHandler.LabSpeedMultiplier / BankStationHandler.OutfitSpeedTimeFactor;

    public void ProcessFreeGoldAd(float holdoff = Holdoff) => Grant(holdoff, () =>
    {
        PurchasingPower.AddCoinsRaw(CurrentAmount);
        GameObjectConnectLayer.Live.coinCollectAnimation.InitAndPlay();
        CurrentAmount = 0;
    });

    public void ProcessFreeCustomersAd() => Grant(Holdoff, () =>
    {
        (customerBoostCustomersLeft, customerBoostActive) = ((int)CurrentAmount, true);
        Run(GradualCustomerAdding());
    });

    public void ProcessFreeChestAd() => Grant(ChestHoldoff, () =>
    {
        if (GameData.Main.Statistics.AdWatchCounter == 1)
            CalculateNextTimer();
        ChestHandler.Live.OpenLootBox(BoxCatalog.BoxTypes.SmallBox);
    });

    public void ProcessFreeServeAd() => Grant(Holdoff, () =>
    {
        foreach (var booth in GameObjectConnectLayer.Live.UnlockedBoothsHandler.Where(booth => booth.data.Managed))
            booth.ProcessSpeedServeAdOffer((int)CurrentAmount);
    });

    public void ProcessFreeCollectAd() => Run(TimedSpeedUp(divisor => currentCollectDivisor = divisor));

    public void ProcessFreeBankAd() => Run(TimedSpeedUp(divisor => currentBankDivisor = divisor));

    /// <summary>Of two that overlap, the first to end ends both.</summary>
    static IEnumerable<Wait> TimedSpeedUp(Action<float> setDivisor)
    {
        yield return Wait.Seconds(Holdoff);
        setDivisor(SpeedUp);
        yield return Wait.Seconds(SpeedUpSeconds);
        setDivisor(1);
    }

    void Grant(float holdoff, Action pay)
    {
        rewardsPending++;
        After(holdoff, () =>
        {
            rewardsPending--;
            OfferBalloonCurrentlyActive = false;
            NotificationUI.Live.HideOfferAfterAdRewarded();
            pay();
        });
    }

    /// <summary>Each wave brings one arrival to every booth whose queue has room.</summary>
    IEnumerable<Wait> GradualCustomerAdding()
    {
        var booths = GameObjectConnectLayer.Live.UnlockedBoothsHandler;
        while (customerBoostCustomersLeft > 0)
        {
            var withRoom = booths.Where(booth => booth.CurrentQueueLength <= GameConstants.maxQueueLength);
            foreach (var booth in withRoom.Take(customerBoostCustomersLeft))
            {
                booth.BuildQueueExternally();
                customerBoostCustomersLeft--;
            }

            yield return Wait.Seconds(SecondsBetweenWaves);
        }

        customerBoostActive = false;
    }
}
