using System.Diagnostics;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Playtest.Benchmarks;

/// <summary>Whether anything of a world stays in memory once it is left: one run through them all, each drawn.</summary>
static class TravelBench
{
    const int WarmWorld = 5;

    /// <summary>Where the worlds after the warm one are split in two, to tell a leak from the size of the worlds.</summary>
    const int MiddleWorld = 17;

    /// <summary>Long enough for the renderer to release the sheets of the world before.</summary>
    const int FramesPerWorld = 200;

    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        using var game = TestGame.Late(1, state => state.WorldReplay.Active = false);
        Assets.OnReleaseUnused.Add(studio.Renderer.ReleaseUnused);
        var warm = (Heap: 0.0, Resident: 0.0);
        List<double> firstHalf = [], secondHalf = [];
        for (var world = 2; world <= GameConstants.max_configuredWorldID; world++)
        {
            PrestigeHandler.Live.StartNewWorldProcess();
            game.WaitUntil(() => GameData.CurrentWorldID == world && game.IsInWorld);
            for (var i = 0; i < FramesPerWorld; i++)
            {
                game.Step();
                studio.Draw(game.Stage);
                studio.Finish();
            }

            studio.Present();
            if (world == WarmWorld)
                warm = Megabytes();
            else if (world > WarmWorld)
                (world <= MiddleWorld ? firstHalf : secondHalf).Add(Megabytes().Resident);
        }

        var last = Megabytes();
        return
        [
            ("travel_heap_growth_mb", last.Heap - warm.Heap),
            ("travel_rss_growth_mb", last.Resident - warm.Resident),

            // The resident size goes up and down by some megabytes with the world: a leak raises the second half's average.
            ("travel_rss_halves_mb", secondHalf.Average() - firstHalf.Average()),
            ("travel_textures_held", studio.Renderer.Textures.Count),
        ];
    }

    static (double Heap, double Resident) Megabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        using var process = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: true) / 1e6, process.WorkingSet64 / 1e6);
    }
}
