using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Coins.Stations;

/// <summary>The rules of a station whose walker carries coins: its load, its pace, its levels and its manager.</summary>
public abstract class StationHandler<T> : Singleton<T> where T : StationHandler<T>, IStation
{
    public const double ManagerCost = 100;

    const float AsleepSeconds = 0.1f;

    /// <summary>Owning the card is enough, with or without the bought slot.</summary>
    public static float ManagerBoostFactor => MarketRates.FactorOf(T.Kind.ManagerID) ?? 1;

    public static float LabProfitMultiplier => LabHandler.ProfitFactor(T.Kind.Research);

    /// <summary>A factor on time: below 1 is faster.</summary>
    public static float LabSpeedMultiplier => LabHandler.SpeedFactor(T.Kind.Research);

    public static string OutfitKey => T.Kind.Outfit(GameData.Main.Inventory.InventoryOutfits);
    public static float OutfitOutputBoost => OutfitBoostHandler.GetOutputBoostFactor(OutfitKey);
    public static float OutfitSpeedBoost => OutfitBoostHandler.GetSpeedBoostFactor(OutfitKey);
    public static float OutfitSpeedTimeFactor => OutfitBoostHandler.TransformSpeedToTimeFactor(OutfitSpeedBoost);

    /// <summary>The share of each load that the piggy bank gets on top.</summary>
    public static float PiggyFactor => OutfitBoostHandler.GetOutputBoostFactor(OutfitKey, isSpecial: true);

    public bool Managed => Record.ManagerBought && InfluencerCatalog.InfluencerUnlocked(T.Kind.ManagerID);
    public bool AutomationRunning => Record.AutomationTime > AsleepSeconds;
    public bool IsAutomated => AutomationRunning && Managed;
    public bool IsAsleep => !AutomationRunning && Managed;
    public int CurrentLevel => Record.Level;

    public LevelPrices Prices => new(T.Kind.Cost, GameData.CurrentWorldID, CurrentLevel);

    /// <summary>The part of a full load that the outfit adds; 0 until the load has grown past what it would be without.</summary>
    public double OutfitOutputBoostAmount
    {
        get
        {
            var (capacity, boost) = (CapacityAfter(0), OutfitOutputBoost);
            return boost > 1 && Load >= capacity / boost ? capacity - capacity / boost : 0;
        }
    }

    /// <summary>What the walker carries right now.</summary>
    protected abstract double Load { get; }

    static IStationModel Record => T.Kind.Record();

    /// <summary>Coins a trip, once so many more levels are bought.</summary>
    public double CapacityAfter(int levelsToBuy) =>
        T.Kind.Output(GameData.CurrentWorldID, CurrentLevel + levelsToBuy)
        * OldWorldRewardCatalog.ReturnBoostPerType(T.Kind.Achievement)
        * ManagerBoostFactor * LabProfitMultiplier * OutfitOutputBoost;

    public void LevelUp() => BuyLevels(1);

    public void LevelUp10() => BuyLevels(10);

    /// <summary>Buys as far as the coins go, up to the next milestone.</summary>
    public void LevelUpMax()
    {
        if (BuyLevels(Prices.MaxAffordableLevel.levels))
            AudioManager.Live.Play("Uplevel");
    }

    public void UnlockManagerSlot()
    {
        if (Managed || !PurchasingPower.CanBuyWithCoins(ManagerCost))
            return;

        PurchasingPower.ReduceCoins(ManagerCost);
        Record.ManagerBought = true;
        WakeManagerAutomation();
        ManagerHired();
    }

    public void WakeManagerAutomation() => Record.AutomationTime = BoostHandler.Live.AutomationSeconds;

    protected override void Update()
    {
        if (IsAutomated)
            Record.AutomationTime -= Time.Delta;
    }

    protected abstract void ManagerHired();

    protected abstract void ReportLevelsBought(int levels);

    protected abstract void AnnounceLevelUp();

    bool BuyLevels(int levels)
    {
        var price = Prices.NextXCost(levels);
        if (!PurchasingPower.CanBuyWithCoins(price))
            return false;

        Record.Level = Maths.Filled(Record.Level, levels);
        PurchasingPower.ReduceCoins(price);
        QuestHandler.ReportLevelUp(levels);
        ReportLevelsBought(levels);
        ProductivityCalculator.CalculateProductivity();
        AnnounceLevelUp();
        return true;
    }
}
