namespace Curbside.Desktop.Machine;

/// <summary>
/// The time since the machine's start, sleep included, which setting the wall clock does not move; with the id that the
/// system gives each of its starts. Only Linux offers both in a way that can be read without privileges: elsewhere there is
/// none, and the wall clock alone measures time away.
/// </summary>
public sealed class BootClock : IBootClock
{
    const int SinceBootWithSleep = 7; // CLOCK_BOOTTIME

    readonly string boot;

    BootClock(string boot) => this.boot = boot;

    public BootTime? Now => KernelClock.Nanoseconds(SinceBootWithSleep) is { } nanoseconds
        ? new BootTime(boot, TimeSpan.FromTicks(nanoseconds / 100))
        : null;

    /// <summary>This system's clock; null where it has none.</summary>
    public static IBootClock? OfThisSystem()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return null;
        try
        {
            var clock = new BootClock(File.ReadAllText("/proc/sys/kernel/random/boot_id").Trim());
            return clock.boot.Length > 0 && clock.Now is not null ? clock : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
