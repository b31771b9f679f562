using System.Runtime.InteropServices;

namespace Curbside.Playtest.Benchmarks;

/// <summary>
/// The processor time that the program's own threads have spent, those that unpack its pages and stamp its text among them,
/// but not the software renderer's, which it keeps busy for as long as a frame is on the wall. A machine too busy to run a
/// thread adds none of this time, where it adds its waits to the time on the wall.
/// </summary>
static partial class ProcessorClock
{
    const string Tasks = "/proc/self/task", RenderersPrefix = "llvmpipe";

    /// <summary>The kernel's clock of one thread's processor time, by its id.</summary>
    static int ThreadClock(int thread) => (~thread << 3) | 6;

    /// <summary>The threads seen so far, and whether each is the renderer's.</summary>
    static readonly Dictionary<int, bool> IsRenderers = [];

    /// <summary>Whether this system keeps such clocks; where it does not, <see cref="Milliseconds"/> answers the wall's.</summary>
    public static bool IsKept { get; } = Directory.Exists(Tasks);

    public static double Milliseconds(Action action)
    {
        if (!IsKept)
            return Bench.Milliseconds(action);

        var start = Now();
        action();
        return (Now() - start) / 1e6;
    }

    /// <summary>In nanoseconds. A thread that ends meanwhile takes its time with it, which a frame seldom sees.</summary>
    static long Now()
    {
        var total = 0L;
        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            var thread = int.Parse(Path.GetFileName(task));
            if (!IsRenderers.TryGetValue(thread, out var isRenderers))
                IsRenderers[thread] = isRenderers = NameOf(task).StartsWith(RenderersPrefix, StringComparison.Ordinal);
            if (!isRenderers && ClockGetTime(ThreadClock(thread), out var time) == 0)
                total += time.Seconds * 1_000_000_000 + time.Nanoseconds;
        }

        return total;
    }

    static string NameOf(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm"));
        }
        catch (IOException)
        {
            return ""; // It has ended.
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
