namespace Curbside.Engine.Hosting;

/// <summary>
/// A reading of a clock that setting the wall clock does not move and that runs on while the machine sleeps. It counts from
/// the machine's start, so two readings can be compared only while <paramref name="Boot"/> is the same.
/// </summary>
/// <param name="Boot">Names the start of the machine that the reading counts from.</param>
public readonly record struct BootTime(string Boot, TimeSpan SinceBoot)
{
    /// <summary>Far longer than any machine runs between two starts: a reading beyond it names no moment.</summary>
    public static readonly TimeSpan LongestUptime = TimeSpan.FromDays(100 * 365.25);

    /// <summary>The reading that a number of seconds since the machine's start stands for; null where it can be none.</summary>
    public static BootTime? Of(string boot, double seconds) =>
        boot.Length > 0 && IsUptime(seconds) ? new BootTime(boot, TimeSpan.FromSeconds(seconds)) : null;

    /// <summary>Whether a number of seconds can be a time since the machine's start.</summary>
    public static bool IsUptime(double seconds) => seconds >= 0 && seconds <= LongestUptime.TotalSeconds;
}
