namespace Curbside.Playtest.Benchmarks;

/// <summary>What the busiest market costs: seven managed trucks with full queues, and as many as fit on the screen.</summary>
static class MarketBench
{
    const int Frames = 3600, DrawnFrames = 200;

    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        using var game = TestGame.Late();
        game.LookAt(game.Truck(3));
        game.Wait(120); // The queues fill, and the code warms up.

        var update = Bench.MedianMilliseconds(3, () => game.Step(Frames)) * 1000 / Frames;
        var bytes = Bench.BytesPerRun(Frames, () => game.Step());
        var drawCalls = 0;
        var frame = Bench.MedianMilliseconds(DrawnFrames, () =>
        {
            game.Step();
            studio.Draw(game.Stage);
            studio.Finish();
            drawCalls = Math.Max(drawCalls, studio.Renderer.DrawCalls);
        });
        return [("update_us", update), ("alloc_bytes_per_frame", bytes), ("frame_ms", frame), ("draw_calls", drawCalls)];
    }
}
