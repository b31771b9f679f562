using Microsoft.Extensions.Time.Testing;

namespace Curbside.TestKit;

/// <summary>
/// The test machine's clock since its start: the time that passes on the game's clock, less what its wall clock was turned by.
/// </summary>
public sealed class TestBootClock(FakeTimeProvider wall) : IBootClock
{
    DateTimeOffset started = wall.GetUtcNow();
    TimeSpan turned;
    int boots = 1;

    /// <summary>Whether the system offers such a clock; without it the wall clock alone measures time away.</summary>
    public bool IsThere { get; set; } = true;

    public BootTime? Now => IsThere ? new BootTime($"test-{boots}-{started.UtcTicks}", wall.GetUtcNow() - started - turned) : null;

    /// <summary>Sets the wall clock ahead, or back where <paramref name="by"/> is negative, as a player sets the time of day.</summary>
    public void Turn(TimeSpan by)
    {
        wall.AdjustTime(wall.GetUtcNow() + by);
        turned += by;
    }

    /// <summary>Starts the machine again: the clock begins anew, under another name.</summary>
    public void Reboot() => (started, turned, boots) = (wall.GetUtcNow(), TimeSpan.Zero, boots + 1);
}
