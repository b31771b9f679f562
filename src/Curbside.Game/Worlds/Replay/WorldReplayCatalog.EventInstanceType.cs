namespace Curbside.Game.Worlds.Replay;

public static partial class WorldReplayCatalog
{
    /// <summary>How a replay run ends and is scored.</summary>
    public enum EventInstanceType
    {
        FixedTime,
        FinishWorld,
        UnlockAllTrucks,
    }
}
