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

    /// <summary>
    /// The most that a figure may be; the others are for reading. Times depend on the machine and on what else runs on it, so
    /// only counts and ratios of two times taken side by side in one run (<see cref="SideBySide"/>, or a frame's processor
    /// time against another's, <see cref="ProcessorClock"/>) are held to a limit.
    /// </summary>
    static readonly Dictionary<string, double> Limits = new()
    {
        ["balancing_vs_bare"] = 2.5,
        ["save_vs_bare"] = 2,
        ["launch_vs_bare"] = 14,
        ["rss_mb"] = 350,
        ["minimised_cpu_percent"] = 1,
        ["worst_work_vs_market"] = OpeningBench.MostVsMarket,
        ["engine_vs_bare"] = 1.5,
        ["update_vs_walk"] = 0.1,
        ["quads_vs_walk"] = 2.6,
        ["alloc_bytes_per_frame"] = 256,
        ["frame_vs_bare"] = 1.5,
        ["draw_calls"] = 34, // The market now holds the marketing stall, and the quest rows draw more apart.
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

    /// <summary>
    /// Times an action and its bare counterpart in alternating rounds of a few runs each, and answers each round's time a run.
    /// Whatever else the machine does slows both alike and can only add to a round, so the best round of each is what the
    /// code costs, and their ratio holds on a busy machine as on an idle one.
    /// </summary>
    public static (List<double> Measured, List<double> Bare) SideBySide(int rounds, int runs, Action measured, Action bare)
    {
        List<double> measuredRounds = [], bareRounds = [];
        for (var round = 0; round < rounds; round++)
        {
            // Each goes first in every other round, so that neither always finds what the other left in the caches.
            if (round % 2 == 0)
                measuredRounds.Add(Round(measured));
            bareRounds.Add(Round(bare));
            if (round % 2 == 1)
                measuredRounds.Add(Round(measured));
        }

        return (measuredRounds, bareRounds);

        double Round(Action action) => Milliseconds(() =>
        {
            for (var run = 0; run < runs; run++)
                action();
        }) / runs;
    }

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
