using Curbside.Game.Coins.Bank;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.World;
using static Curbside.Game.Store.Ads.AppLovinManager.PlacementNames;

namespace Curbside.Game.Store.Ads;

/// <summary>Times and chooses the offers of the balloon. An offer that needs an ad is named after the ad's placement.</summary>
public sealed partial class AdOfferHandler : Singleton<AdOfferHandler>
{
    /// <summary>The one offer that is paid without an ad.</summary>
    public const string GoldWithoutAd = "free_gold";

    const int FirstQuestWithOffers = 8, customerBaseAmount = 50, customerDynamicAmount = 42, BalloonsBeforeFirstAd = 2;
    const double LeastAdGold = 1000, LeastGold = 100, FreeGoldDivisor = 15;

    float currentTimer, calculatedTimer;
    bool lastWasFree;

    /// <summary>What the offer promises: customers, one chest, or coins.</summary>
    public double CurrentAmount { get; private set; }

    /// <summary>The type of the latest offer; empty before the first.</summary>
    public string CurrentOffer { get; private set; } = "";

    /// <summary>Stops the timer while the balloon is up.</summary>
    public bool OfferBalloonCurrentlyActive { get; set; }

    static bool InNormalPlay => GameData.CurrentPlayMode == GameData.PlayMode.Normal;
    static bool IsVIP => BoostHandler.instance?.OwnsVIP() == true;
    static int PoppedBalloons => GameData.Main.Statistics.PoppedBalloons;
    static float baseTimerThreshold => !InNormalPlay ? 40 : IsVIP ? 67 : 53;
    static float dynamicTimerThreshold => InNormalPlay ? 13 : 9;
    static float coinPercentage => InNormalPlay ? 0.2f : 0.16f;
    static double CoinsOnTrailers => GameData.Booths.Values.Sum(booth => booth.CurrentCoins);

    static bool BankIsBusy =>
        GameData.Bank.CoinBuffer > CoinsOnTrailers || GameData.Bank.CoinBuffer > 13 * BankStationHandler.Live.CarryCapacity;

    /// <summary>
    /// The player is still deciding on the last offer, watching its ad or waiting for its reward: its amount must stand.
    /// </summary>
    bool IsOfferPending => IsRewardPending || WindowNotification.instance is { ShowsOffer: true }
        || (AppLovinManager.Live.CurrentPlacement == CurrentOffer
            && (AppLovinManager.Live.AdPlaying || WindowNoAd.instance is { isOpen: true }));

    public void TriggerOffer()
    {
        if (GameData.MaxQuestID < FirstQuestWithOffers)
            return;

        var prefersFree = (Rng.Value < 0.25f && !lastWasFree) || PoppedBalloons < BalloonsBeforeFirstAd;
        var goesFree = prefersFree && PoppedBalloons != BalloonsBeforeFirstAd;
        lastWasFree = goesFree || !(AppLovinManager.Live.IsRewardedAdReady || IsVIP);
        (CurrentOffer, CurrentAmount) = lastWasFree ? (GoldWithoutAd, CalculateGoldAmount() / FreeGoldDivisor) : ChooseAdOffer();
        NotificationUI.Live.ShowNewOffer(CurrentOffer);
    }

    public void EnsureMinimumCustomerAmount() => CurrentAmount = Math.Max(CurrentAmount, customerBaseAmount);

    /// <summary>Settles the amount when the balloon is tapped. Free gold shrinks here for the second time.</summary>
    public void EnsureMinimumGoldAmount(bool isFree)
    {
        var amount = CurrentAmount < LeastGold ? Math.Max(CurrentAmount, 0.1 * GameData.TotalCoinsWorld) : CurrentAmount;
        CurrentAmount = Math.Max(isFree ? amount / FreeGoldDivisor : amount, LeastGold);
    }

    protected override void Start() => CalculateNextTimer();

    protected override void Update()
    {
        if (!OfferBalloonCurrentlyActive && !IsOfferPending)
            currentTimer += Time.Delta;
        if (currentTimer <= calculatedTimer)
            return;

        currentTimer = 0;
        OfferBalloonCurrentlyActive = GameData.MaxQuestID >= FirstQuestWithOffers;
        TriggerOffer();
        CalculateNextTimer();
    }

    static double CalculateGoldAmount() => Math.Max(
        (IsVIP ? 0.7 : 1) * GameData.TotalCoinsWorld * (Rng.Value * coinPercentage + coinPercentage), LeastAdGold);

    /// <summary>The coins that one customer at every open booth brings in.</summary>
    static double CumBoothPerformance() => GameObjectConnectLayer.Live.UnlockedBoothsHandler.Sum(booth => booth.BoostedOutput);

    void CalculateNextTimer() =>
        calculatedTimer = (baseTimerThreshold + Rng.Value * dynamicTimerThreshold) / (PoppedBalloons <= 0 ? 3 : 1);

    (string Offer, double Amount) ChooseAdOffer() => Rng.Value switch
    {
        < 0.44f => ChooseHelp(),
        < 0.48f => (FreeChest, 1),
        _ => (FreeGold, CalculateGoldAmount()),
    };

    /// <summary>Speed where coins pile up, and otherwise customers.</summary>
    (string Offer, double Amount) ChooseHelp() => Rng.Value switch
    {
        > 0.3f and < 0.9f when BankIsBusy && CurrentBankDivisor < 1.9f => (FreeBank, CurrentAmount),
        < 0.9f when CurrentCollectDivisor < 1.8f && CoinsOnTrailers > 20 * CumBoothPerformance() => (FreeCollect, CurrentAmount),
        _ => (FreeCustomers, customerBaseAmount + (int)(Rng.Value * customerDynamicAmount)),
    };
}
