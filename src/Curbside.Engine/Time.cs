namespace Curbside.Engine;

/// <summary>Game time: it advances by one fixed step a frame and stands still while the game is paused.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float Delta = 1f / FramesPerSecond;

    public static long Frame { get; internal set; }

    /// <summary>Seconds of game time since boot.</summary>
    public static double Now => (double)Frame / FramesPerSecond;

    /// <summary>
    /// The whole frames that a span lasts, at least one, and never so many that adding them to a frame overflows.
    /// </summary>
    public static long FramesIn(double seconds) =>
        Math.Clamp((long)Math.Ceiling(seconds * FramesPerSecond - 0.001), 1, long.MaxValue / 2);
}
