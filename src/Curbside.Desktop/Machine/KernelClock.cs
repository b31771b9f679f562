using System.Runtime.InteropServices;

namespace Curbside.Desktop.Machine;

/// <summary>The clocks that a Linux kernel keeps, read by their number.</summary>
public static partial class KernelClock
{
    /// <summary>The clock's reading in nanoseconds; null where the kernel does not keep it.</summary>
    public static long? Nanoseconds(int clock) =>
        ClockGetTime(clock, out var time) == 0 ? time.Seconds * 1_000_000_000 + time.Nanoseconds : null;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
