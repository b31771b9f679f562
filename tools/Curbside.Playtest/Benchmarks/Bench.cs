using System.CommandLine;
using System.Diagnostics;

namespace Curbside.Playtest.Benchmarks;

/// <summary>Measures the game: one line a figure.</summary>
static class Bench
{
    static readonly (string Name, Func<Studio, IEnumerable<(string Name, double Value)>> Measure)[] Groups =
    [
        ("startup", StartupBench.Measure), // First, while nothing is warmed up.
        ("launch", LaunchBench.Measure),
        ("opening", OpeningBench.Measure),
        ("engine", EngineBench.Measure),
        ("market", MarketBench.Measure),
        ("travel", TravelBench.Measure),
    ];

    /// <summary>The most that a figure may be; the others are for reading.</summary>
    static readonly Dictionary<string, double> Limits = new()
    {
        ["balancing_load_ms"] = 150,
        ["save_ms"] = 10,
        ["launch_to_play_s"] = 3,
        ["rss_mb"] = 350,
        ["minimised_cpu_percent"] = 1,
        ["worst_frame_ms"] = 50,
        ["engine_vs_bare"] = 1.5,
        ["update_us"] = 100,
        ["alloc_bytes_per_frame"] = 256,
        ["frame_ms"] = 8,
        ["draw_calls"] = 34, // The market now holds the marketing stall, and the quest rows draw more apart; frame_ms holds.
    };

    public static Command Command()
    {
        var only = new Option<string>("--only") { Description = $"One group: {string.Join(", ", Groups.Select(group => group.Name))}." };
        var command = new Command("bench", "One `name value` line a figure; fails when one is over its limit.") { only };
        command.SetAction(arguments =>
        {
            using var studio = Studio.Open();
            var over = new List<string>();
            var unmeasured = arguments.GetValue(only) is null ? new HashSet<string>(Limits.Keys) : [];
            foreach (var group in Groups.Where(group => group.Name == (arguments.GetValue(only) ?? group.Name)))
                foreach (var (name, value) in group.Measure(studio))
                {
                    Console.WriteLine($"{name} {value:0.###}");
                    unmeasured.Remove(name);
                    if (Limits.TryGetValue(name, out var limit) && !(value <= limit))
                        over.Add($"{name} is {value:0.###}, over its limit of {limit}.");
                }

            over.AddRange(unmeasured.Select(name => $"{name} has a limit but was not measured."));

            if (over.Count > 0)
                throw new GameFailure(string.Join('\n', over));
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
