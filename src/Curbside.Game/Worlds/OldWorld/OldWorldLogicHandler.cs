namespace Curbside.Game.Worlds.OldWorld;

/// <summary>
/// The visit to a world that the player has left behind. None of it is saved. This file: its record and its stages.
/// </summary>
public static partial class OldWorldLogicHandler
{
    public static readonly Signal OnCoinTick = new(), OnLevelUp = new(), OnStageUp = new();

    /// <summary>The old world that is open, or was open last.</summary>
    public static int CurrentOldWorldID { get; set; } = 1;

    /// <summary>While this holds, the stations of the main world stand still.</summary>
    public static bool AnyOldWorldOpen { get; set; }

    /// <summary>
    /// Old worlds keep no progress: every read is a new, empty record, and what is written to it is gone by the next.
    /// </summary>
    public static OldWorldModel CurrentOldWorldModel => new();

    public static double NextStageThreshold =>
        OldWorldConstants.GetThresholdForNextStage(CurrentOldWorldID, CurrentOldWorldModel.Stage);
    public static bool CanStageUp => CurrentOldWorldModel.TotalCurrency >= NextStageThreshold;

    // With no progress kept, the counters and bars of the stages stay empty.

    public static int StageSumAllOldWorlds => 0;
    public static float StageUpBarFill => 0;
    public static bool CanStageUpAny => false;

    public static float StageUpBarFillPerWorld(int worldID) => 0;

    public static bool CanStageUpPerWorld(int worldID) => false;

    public static double GetIdleEarnings(int oldWorldID) => 0;

    public static OldWorldModel CreateNonExistingOldWorldModel(int IDtoCreateFor) => new(IDtoCreateFor)
    {
        BoothLevel = 1,
        SupplyLevel = 1,
        MarketingLevel = 1,
        CoinCollectLevel = 1,
        CurrentCurrency = OldWorldConstants.startingCurrencyAmount,
        TotalCurrency = OldWorldConstants.startingCurrencyAmount,
        LastVisit = Clock.UtcNow,
    };

    public static void ProcessIdle()
    {
        var amount = GetIdleEarnings(CurrentOldWorldID);
        Log.Info($"Old world idled with {amount}");
        CurrentOldWorldModel.Earn(amount);
    }

    public static void StageUp()
    {
        if (CanStageUp)
            CurrentOldWorldModel.Stage++;
        OldWorldRewardCatalog.AddBoostToInventory(CurrentOldWorldID, CurrentOldWorldModel.Stage);
        OnStageUp.Raise();
    }
}
