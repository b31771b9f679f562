/*
 * Holds the rules and saved load of the coin collecting station, while CoinCollectUI shows it and
 * CoinCollectorCharacter does the walking. The character adds coins to currentCollectedAmount on
 * his round and calls CollectorArrivedAtStand at its end, which pays them out and empties the
 * load. Apart from that, a timer in Update marks managed booths as due for a visit. Gem speed-ups
 * run as coroutines that share one counter; it shortens the tick and quickens the character.
 */
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Coins.Collector;

/// <summary>The station whose collector empties the trucks' trailers and leaves the coins at the stand for the bank.</summary>
public sealed class CoinCollectHandler : StationHandler<CoinCollectHandler>, IStation
{
    const float GemBoostStep = 0.5f;

    public static readonly Signal OnCoinCollectBoostChanged = new(), OnCoinCollectLevelUp = new();

    /// <summary>Bought speed-ups run side by side.</summary>
    int gemBoostsRunning;

    public static StationKind Kind { get; } = new()
    {
        ManagerID = InfluencerCatalog.CoinCollectManagerID,
        Research = LabHandler.UpgradeTypes.CoinCollect,
        Achievement = OldWorldRewardCatalog.Type.CoinCollect,
        Cost = GameBalancingLoader.GetCoinCollectCost,
        Output = GameBalancingLoader.GetCoinCollectOutput,
        Record = () => GameData.CoinCollect,
        Outfit = outfits => outfits.MessengerOutfit,
    };

    public CoinCollectModel data => GameData.CoinCollect;
    public CoinCollectUI? ui => Node.Get<CoinCollectUI>();

    /// <summary>Coins the collector carries on one trip.</summary>
    public double TotalCoinCapacity => CapacityAfter(0);

    /// <summary>Negative when the capacity has fallen below the load.</summary>
    public double CoinCapacityLeft => TotalCoinCapacity - Load;

    public double currentCollectedAmount { get => data.CoinsAmount; set => data.CoinsAmount = value; }

    /// <summary>The speed-up bought with gems is running: the collector is twice as fast.</summary>
    public bool TickerGemBoosted => gemBoostsRunning > 0;

    public float AutomationTickTime { get; private set; }
    public float CurrentAutoCoinTickTimer { get; private set; }

    /// <summary>By booth id: the station's tick has found the booth due for a visit.</summary>
    public Dictionary<int, bool> CoinCollectStatePerBooth { get; } = [];

    protected override double Load => data.CoinsAmount;

    /// <summary>
    /// Called after the manager's status changes: the collector sets off if he is now automated,
    /// and then the stand's signs are refreshed.
    /// </summary>
    public void ReportManaged()
    {
        ui?.collector?.ReceiveManagedReport();
        ui?.CheckVisualState();
    }

    public void CalculateTickTime()
    {
        // Starts again from the plain tick time on each call, so the halving below does not build
        // up, however often it is called or however many speed-ups overlap.
        var isPlus = BoostHandler.Live.OwnsCoinCollectPermanent();
        AutomationTickTime = isPlus ? GameConstants.automationTickTimePlusS : GameConstants.automationTickTimeS;
        if (TickerGemBoosted)
            AutomationTickTime /= 2;
    }

    public void ProcessSpeededCoinCollectorsGemPurchase(float time) => Run(GemBoost(time));

    public void CollectorArrivedAtStand()
    {
        // With the bank in play the coins go to its buffer and wait for its carrier; before that
        // they go straight into the wallet.
        if (TutorialManager.CoinBalloonTurnedOn)
        {
            BankStationHandler.Live.CoinCollectOffloadAtBuffer(Load);
            ui?.ShowUnloading();
        }
        else
        {
            PurchasingPower.AddCoins(Load);
        }

        // Cleared last, because both branches read Load from this same field.
        data.CoinsAmount = 0;
    }

    /// <summary>
    /// The booth stays marked for the time the collector needs to walk away. A booth the tick has
    /// not yet entered is left out.
    /// </summary>
    public void ReportCoinCollectorExit(int boothID) => After(GameConstants.coinCollectorWalkingtime, () =>
    {
        if (CoinCollectStatePerBooth.ContainsKey(boothID))
            CoinCollectStatePerBooth[boothID] = false;
    });

    /// <summary>How full a wheelbarrow gets at a booth, and how long that takes. It is the same at all of them.</summary>
    public (double fill, float duration) CalculateFillAndDuration(int boothID) => (1, GameConstants.coinCollectTransferTime);

    protected override void Start() => CalculateTickTime();

    protected override void Update()
    {
        base.Update();
        // The timer stands still while the station is locked or an old world is open, and carries
        // on from the same value afterwards.
        if (data.Unlocked && !OldWorldLogicHandler.AnyOldWorldOpen)
            CurrentAutoCoinTickTimer += Time.Delta;
        if (CurrentAutoCoinTickTimer > AutomationTickTime)
            Tick();
    }

    protected override void ManagerHired()
    {
        InfluencerCatalog.GrantCoinCollectManager();
        ReportManaged();
    }

    protected override void ReportLevelsBought(int levels) => QuestHandler.ReportLevelUpCoinCollectors(levels);

    protected override void AnnounceLevelUp() => OnCoinCollectLevelUp.Raise();

    void Tick()
    {
        CurrentAutoCoinTickTimer = 0;
        // A booth's first tick enters it as false, because the key is not there yet; the next tick
        // finds the key and sets true. After ReportCoinCollectorExit has reset it, one more tick
        // makes it due again.
        foreach (var booth in GameData.Booths.Values)
            if (booth is { Unlocked: true, Managed: true })
                CoinCollectStatePerBooth[booth.ID] = CoinCollectStatePerBooth.ContainsKey(booth.ID);
    }

    IEnumerable<Wait> GemBoost(float seconds)
    {
        gemBoostsRunning++;
        // Whole steps are waited out, so 1.2 seconds takes three steps, or 1.5 seconds. Listeners
        // are told at each step.
        for (var left = seconds; left > 0; left -= GemBoostStep)
        {
            GemBoostChanged();
            yield return Wait.Seconds(GemBoostStep);
        }

        // With two speed-ups running, the first to end takes the counter from 2 to 1 and the boost
        // stays on.
        gemBoostsRunning--;
        GemBoostChanged();
    }

    void GemBoostChanged()
    {
        OnCoinCollectBoostChanged.Raise();
        CalculateTickTime();
    }
}
