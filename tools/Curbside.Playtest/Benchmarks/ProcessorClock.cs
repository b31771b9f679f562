using System.Runtime.InteropServices;

namespace Curbside.Playtest.Benchmarks;

/// <summary>
/// The processor time that the calling thread has spent: the game's own work in a frame, without the renderer's threads, which
/// the software renderer keeps busy for as long as a frame is on the wall. A machine too busy to run the thread adds none of
/// it, where it adds its waits to the time on the wall.
/// </summary>
static partial class ProcessorClock
{
    const int ThreadTime = 3;

    /// <summary>Whether this system keeps such a clock; where it does not, <see cref="Milliseconds"/> answers the wall's.</summary>
    public static bool IsKept { get; } = OperatingSystem.IsLinux();

    public static double Milliseconds(Action action)
    {
        if (!IsKept)
            return Bench.Milliseconds(action);

        var start = Now();
        action();
        return Now() - start;
    }

    static double Now() => ClockGetTime(ThreadTime, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : throw new InvalidOperationException($"The processor clock cannot be read: error {Marshal.GetLastPInvokeError()}.");

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime", SetLastError = true)]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
