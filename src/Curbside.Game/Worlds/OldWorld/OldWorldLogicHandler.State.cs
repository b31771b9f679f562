namespace Curbside.Game.Worlds.OldWorld;

/// <summary>The visit to a world that the player has left behind. None of it is saved.</summary>
public static partial class OldWorldLogicHandler
{
    /// <summary>The old world that is open, or was open last.</summary>
    public static int CurrentOldWorldID { get; set; } = 1;

    /// <summary>While this holds, the stations of the main world stand still.</summary>
    public static bool AnyOldWorldOpen { get; set; }

    // Old worlds have no stages to climb, so their counters and bars stay empty.

    public static int StageSumAllOldWorlds => 0;
    public static float StageUpBarFill => 0;
    public static bool CanStageUpAny => false;

    public static float StageUpBarFillPerWorld(int worldID) => 0;

    public static bool CanStageUpPerWorld(int worldID) => false;
}
