/*
 * Keeps the station's level, its produced stock and the manager's working time, and works out
 * output and prices from them. Produce and ReduceAutomationTime each advance the state by one
 * frame. Supply reaches the booths either at once through DeliverSupply or by the worker, who
 * reads Output and OutputPerBooth for his trip. Both level-up methods end in Buy, which raises
 * OnSupplyLevelUpEvent so that views can refresh.
 */
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Booths.Supply;

/// <summary>The rules of the supply station. It is there in both game modes, and starts afresh with every world scene.</summary>
public sealed class SupplyHandler : Singleton<SupplyHandler>
{
    /// <summary>Until this quest, a beginner's deliveries are twice as large.</summary>
    const int FirstQuestWithoutHelp = 6;

    public static readonly Signal OnSupplyLevelUpEvent = new();

    float timer;

    public SupplyModel data { get; } = new();
    public float CurrentProductionProgress { get; private set; }
    public bool runTriggered { get; private set; }

    /// <summary>The supply of one delivery trip.</summary>
    public double Output => OutputAt(data.Level);

    public double OutputPerBooth => Output / DataAccessHelper.ActiveBoothsAmount;
    /// <summary>
    /// Without a factor for the manager, 1 leaves the output as it is.
    /// </summary>
    public float ManagerBoostFactor => MarketRates.FactorOf(InfluencerCatalog.BankManagerID) ?? 1;
    public double NextCost => Prices.NextCost;
    public double Next10Cost => Prices.NextXCost(10);
    public bool AutomationRunning => data.AutomationTime > 0.1f;
    /// <summary>
    /// Only a managed station can be asleep. Without a manager this stays false, even with no
    /// automation time left.
    /// </summary>
    public bool IsAsleep => data.Managed && !AutomationRunning;

    static bool OwnsManager => InfluencerCatalog.InfluencerUnlocked(InfluencerCatalog.BankManagerID);

    /// <summary>
    /// Built anew on each read, so the prices follow the current world and level.
    /// </summary>
    LevelPrices Prices => new(GameBalancingLoader.GetSupplyCost, GameData.CurrentWorldID, data.Level);

    /// <summary>
    /// The factors multiply: a table value of 50 before quest 6, with a reward boost of 1 and a
    /// manager factor of 1.5, gives 50 * 2 * 1 * 1.5 = 150.
    /// </summary>
    public double OutputAt(int level) => GameBalancingLoader.GetSupplyOutput(GameData.CurrentWorldID, level)
        * (GameData.Main.MaxQuestID < FirstQuestWithoutHelp ? 2 : 1)
        * OldWorldRewardCatalog.ReturnBoostPerType(OldWorldRewardCatalog.Type.Supply) * ManagerBoostFactor;

    public void LevelUp() => Buy(1);

    public void LevelUp10() => Buy(10);

    /// <summary>
    /// The limits are in hours and the time in seconds, so 2 hours become 7200. The time is set and
    /// not added to, so waking twice doesn't stack. With no BoostHandler the ordinary limit
    /// applies.
    /// </summary>
    public void WakeManagerAutomation() => data.AutomationTime = 3600 * (BoostHandler.instance?.OwnsIdleTimePermanent() == true
        ? GameConstants.maxIdleTimePlusH
        : GameConstants.maxAutomationTimeH);

    public void CheckManaged()
    {
        // Stored before the station is looked for, so the ownership is kept even when there is no
        // station to tell.
        data.Managed = OwnsManager;
        if (SupplyStationUI.instance is not { } station)
        {
            Log.Warning("SUPPLYSTATION INSTACE IS NULL");
            return;
        }

        station.SetActive(TutorialManager.TutorialConditions.CanShowSupply);
        station.supplyCharacterUI?.ReceiveManagedReport();
    }

    /// <summary>
    /// Only raises the flag. The flag falls again when Produce completes a step.
    /// </summary>
    public void SendSupplyClick()
    {
        AudioManager.Live.Play("Select");
        runTriggered = true;
    }

    /// <summary>One frame of a production step that takes so many seconds.</summary>
    public void Produce(float stateDependentTimer)
    {
        timer += Time.Delta;
        CurrentProductionProgress = timer / stateDependentTimer;
        // The step ends on the first frame past its length, and the time left over is dropped: 2.1
        // seconds into a step of 2, the timer restarts at 0. The length must be above zero, as the
        // progress is divided by it.
        if (timer <= stateDependentTimer)
            return;

        data.CurrentProduced += Output;
        (timer, runTriggered, CurrentProductionProgress) = (0, false, 0);
    }

    public void ReduceAutomationTime() => data.AutomationTime -= Time.Delta;

    /// <summary>Shares out one trip's supply at once, without the worker.</summary>
    public void DeliverSupply()
    {
        if (TutorialManager.TutorialConditions.ProduceSupply)
            TutorialManager.DeactivateGreenArrow();

        foreach (var booth in GameObjectConnectLayer.Live.UnlockedBoothsHandler)
            booth.ReceiveSupply(OutputPerBooth);
    }

    public void ProvideSupply(double amountSupply)
    {
        Log.Info($"Amount Supply: {amountSupply}");
        ReduceCapacity(amountSupply);
    }

    /// <summary>
    /// The stock stops at zero, so asking for more than there is just empties it.
    /// </summary>
    public void ReduceCapacity(double amount) => data.CurrentProduced = Math.Max(0, data.CurrentProduced - amount);

    public double ProvidePotentialSupply() =>
        DataAccessHelper.ActiveBoothsAmount is > 0 and var booths ? data.CurrentProduced / (Rng.Value * booths) : 0;

    protected override void Awake() => data.Managed = OwnsManager;

    void Buy(int levels)
    {
        // The price must be taken before the level changes, since it is worked out from the
        // current level. Ten levels are bought together or not at all.
        var price = Prices.NextXCost(levels);
        if (!PurchasingPower.CanBuyWithCoins(price))
            return;

        data.Level = Maths.Filled(data.Level, levels);
        PurchasingPower.ReduceCoins(price);
        QuestHandler.ReportLevelUp(levels);
        QuestHandler.ReportLevelUpSupply(levels);
        // Raised after the level and the coins have changed, so listeners read the new state.
        OnSupplyLevelUpEvent.Raise();
        ProductivityCalculator.CalculateProductivity();
    }
}
