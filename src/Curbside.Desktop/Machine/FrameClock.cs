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
        var bootElapsed = boot is { } later && shown.Boot is { } before && later.Boot == before.Boot
            ? later.SinceBoot - before.SinceBoot
            : (TimeSpan?)null;
        return new Reading(now, timestamp, boot, source.GetElapsedTime(shown.Timestamp, timestamp), now - shown.Now, bootElapsed);
    }

    public void Show(Reading reading) => shown = reading;

    /// <param name="Elapsed">Since the time shown, by the steady timer, which on some systems stops during sleep.</param>
    /// <param name="WallElapsed">The same by the wall clock, which can be set.</param>
    /// <param name="BootElapsed">The same by the clock since the machine's start, which counts sleep; null without one.</param>
    public readonly record struct Reading(
        DateTimeOffset Now, long Timestamp, BootTime? Boot, TimeSpan Elapsed, TimeSpan WallElapsed, TimeSpan? BootElapsed);
}
