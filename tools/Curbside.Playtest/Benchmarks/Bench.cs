using System.CommandLine;
using System.Diagnostics;

namespace Curbside.Playtest.Benchmarks;

/// <summary>Measures the game: one line a figure.</summary>
static class Bench
{
    static readonly (string Name, Func<Studio, IEnumerable<(string Name, double Value)>> Measure)[] Groups =
    [
        ("startup", StartupBench.Measure), // First, while nothing is warmed up.
        ("engine", EngineBench.Measure),
        ("market", MarketBench.Measure),
        ("travel", TravelBench.Measure),
    ];

    public static Command Command()
    {
        var only = new Option<string>("--only") { Description = $"One group: {string.Join(", ", Groups.Select(group => group.Name))}." };
        var command = new Command("bench", "One `name value` line a figure.") { only };
        command.SetAction(arguments =>
        {
            using var studio = Studio.Open();
            foreach (var group in Groups.Where(group => group.Name == (arguments.GetValue(only) ?? group.Name)))
                foreach (var (name, value) in group.Measure(studio))
                    Console.WriteLine($"{name} {value:0.###}");
        });
        return command;
    }

    /// <summary>The median time of an action, after as many runs again to warm it up.</summary>
    public static double MedianMilliseconds(int runs, Action action) =>
        Enumerable.Range(0, 2 * runs).Select(_ => Milliseconds(action)).ToList().Skip(runs).Order().ElementAt(runs / 2);

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double BytesPerRun(int runs, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            action();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / runs;
    }
}
