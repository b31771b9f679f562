namespace Curbside.Game.Core.State;

public static class GameData
{
    /// <summary>Which copy of the world is being played. Saved by number.</summary>
    public enum PlayMode
    {
        Normal = 0,
        WorldReplay = 1,
        Event = 2,
    }
}
