namespace Curbside.Desktop.Machine;

/// <summary>The game's wall clock. It moves only between frames, so a frame cannot straddle the machine's sleep.</summary>
public sealed class FrameClock(TimeProvider source) : TimeProvider
{
    Reading shown = new(source.GetUtcNow(), source.GetTimestamp(), default, default);

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => shown.Now;

    public Reading Read()
    {
        var (now, timestamp) = (source.GetUtcNow(), source.GetTimestamp());
        return new Reading(now, timestamp, source.GetElapsedTime(shown.Timestamp, timestamp), now - shown.Now);
    }

    public void Show(Reading reading) => shown = reading;

    /// <summary>The time from one reading to a later one, by the steady timer and by the wall clock.</summary>
    public (TimeSpan Steady, TimeSpan Wall) Between(Reading from, Reading to) =>
        (source.GetElapsedTime(from.Timestamp, to.Timestamp), to.Now - from.Now);

    /// <param name="Elapsed">Since the time shown, by the steady timer, which on some systems stops during sleep.</param>
    /// <param name="WallElapsed">The same by the wall clock, which can be set.</param>
    public readonly record struct Reading(DateTimeOffset Now, long Timestamp, TimeSpan Elapsed, TimeSpan WallElapsed);
}
