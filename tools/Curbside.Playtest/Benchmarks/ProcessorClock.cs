using Curbside.Desktop.Machine;

namespace Curbside.Playtest.Benchmarks;

/// <summary>
/// The processor time that the program's own threads have spent, those that unpack its pages and stamp its text among them,
/// but not the software renderer's, which it keeps busy for as long as a frame is on the wall. A machine too busy to run a
/// thread adds none of this time, where it adds its waits to the time on the wall.
/// </summary>
static class ProcessorClock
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
            if (!isRenderers && KernelClock.Nanoseconds(ThreadClock(thread)) is { } spent)
                total += spent;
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
}
