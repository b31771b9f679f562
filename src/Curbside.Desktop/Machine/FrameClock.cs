namespace Curbside.Desktop.Machine;

/// <summary>
/// The game's wall clock, and its clock since the machine's start. Both move only between frames, so a frame cannot straddle
/// the machine's sleep, and the time stamp of a pause is the time at which it began by both.
/// </summary>
/// <param name="machine">The system's clock since its start, where it has one that counts sleep.</param>
public sealed class FrameClock(TimeProvider source, IBootClock? machine = null) : TimeProvider, IBootClock
{
    Reading shown = new(source.GetUtcNow(), source.GetTimestamp(), machine?.Now, default, default, null);

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public BootTime? Now => shown.Boot;

    public override DateTimeOffset GetUtcNow() => shown.Now;

    public Reading Read()
    {
        var (now, timestamp, boot) = (source.GetUtcNow(), source.GetTimestamp(), machine?.Now);
        return new Reading(now, timestamp, boot, source.GetElapsedTime(shown.Timestamp, timestamp), now - shown.Now,
            BootBetween(shown.Boot, boot));
    }

    public void Show(Reading reading) => shown = reading;

    /// <summary>
    /// The time from one reading to a later one, by the steady timer, by the wall clock, and by the clock since the machine's
    /// start where there is one.
    /// </summary>
    public (TimeSpan Steady, TimeSpan Wall, TimeSpan? Boot) Between(Reading from, Reading to) =>
        (source.GetElapsedTime(from.Timestamp, to.Timestamp), to.Now - from.Now, BootBetween(from.Boot, to.Boot));

    static TimeSpan? BootBetween(BootTime? from, BootTime? to) =>
        from is { } earlier && to is { } later && earlier.Boot == later.Boot ? later.SinceBoot - earlier.SinceBoot : null;

    /// <param name="Elapsed">Since the time shown, by the steady timer, which on some systems stops during sleep.</param>
    /// <param name="WallElapsed">The same by the wall clock, which can be set.</param>
    /// <param name="BootElapsed">The same by the clock since the machine's start, which counts sleep; null without one.</param>
    public readonly record struct Reading(
        DateTimeOffset Now, long Timestamp, BootTime? Boot, TimeSpan Elapsed, TimeSpan WallElapsed, TimeSpan? BootElapsed);
}
