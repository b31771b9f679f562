namespace Curbside.Engine.Hosting;

/// <summary>The device's wall clock, and the time since the machine's start where the system tells it.</summary>
public static class Clock
{
    public static DateTime UtcNow => Host.Current.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Host.Current.Clock.GetLocalNow().DateTime;

    /// <summary>Since the machine's start, by a clock that the wall clock's changes do not move; null where there is none.</summary>
    public static BootTime? BootNow => Host.Current.BootClock?.Now;

    /// <summary>
    /// The time since a moment: by the clock since the machine's start while it has not restarted since, so that a wall clock
    /// set ahead or back in between counts for nothing; else by the wall clock. Negative for a wall time still to come.
    /// </summary>
    /// <param name="wall">The moment by the wall clock.</param>
    /// <param name="boot">The same moment since the machine's start, where that was known.</param>
    public static TimeSpan Since(DateTime wall, BootTime? boot) =>
        boot is { Boot.Length: > 0 } then && BootNow is { } now && now.Boot == then.Boot
            ? now.SinceBoot - then.SinceBoot
            : UtcNow - wall;
}
