using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.Saving;

namespace Curbside.Playtest.Benchmarks;

/// <summary>What reading the tables and writing a late game's save cost.</summary>
static class StartupBench
{
    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        // One run only: a player's one load is a cold one.
        using (var empty = TestGame.Empty())
        {
            var loader = empty.Stage.Root.Spawn(new GameBalancingLoader());
            yield return ("balancing_load_ms", Bench.Milliseconds(() => loader.LoadBalancing()));
        }

        using var game = TestGame.Late();
        yield return ("save_ms", Bench.MedianMilliseconds(runs: 50, PersistData.Live.Save));
    }
}
