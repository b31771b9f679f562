using Microsoft.Xna.Framework.Graphics;

namespace Curbside.Playtest.Benchmarks;

/// <summary>What the busiest market costs: seven managed trucks with full queues, and as many as fit on the screen.</summary>
static class MarketBench
{
    const int Frames = 3600, UpdateRounds = 16, DrawnRounds = 100, DrawnFramesPerRound = 3;

    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        using var game = TestGame.Late();
        game.LookAt(game.Truck(3));
        game.Wait(120); // The queues fill, and the code warms up.

        // Held against one plain walk through the market's tree, which an engine without lists of what updates would take
        // every frame.
        var (update, walk) = Bench.SideBySide(UpdateRounds, Frames / UpdateRounds, () => game.Step(),
            () => Walk(game.Stage.Root));
        var bytes = Bench.BytesPerRun(Frames, () => game.Step());

        var drawCalls = 0;
        DrawFrame();
        using var batch = new SpriteBatch(studio.GraphicsDevice);
        var bare = new BareFrame(studio, studio.Frame);
        var (frame, bareFrame) = Bench.SideBySide(DrawnRounds, DrawnFramesPerRound, DrawFrame, () => bare.Draw(studio, batch));

        // A frame up to its quads, on the processor alone, is held against the same walk.
        var quads = new QuadList();
        var (layout, layoutWalk) = Bench.SideBySide(DrawnRounds, DrawnFramesPerRound, () =>
        {
            game.Step();
            game.Stage.Draw(quads);
        }, () => Walk(game.Stage.Root));
        return
        [
            ("update_us", update.Min() * 1000),
            ("walk_us", walk.Min() * 1000),
            ("update_vs_walk", update.Min() / walk.Min()),
            ("alloc_bytes_per_frame", bytes),
            ("quads_us", layout.Min() * 1000),
            ("quads_vs_walk", layout.Min() / layoutWalk.Min()),
            ("frame_ms", frame.Min()),
            ("bare_frame_ms", bareFrame.Min()),
            ("frame_vs_bare", frame.Min() / bareFrame.Min()),
            ("draw_calls", drawCalls),
        ];

        void DrawFrame()
        {
            game.Step();
            studio.Draw(game.Stage);
            studio.Finish();
            drawCalls = Math.Max(drawCalls, studio.Renderer.DrawCalls);
        }
    }

    static int Walk(Node node)
    {
        var visited = node.Active ? 1 : 0;
        var (components, children) = (node.Components, node.Children);
        for (var i = 0; i < components.Count; i++)
            visited += components[i].IsEnabled ? 1 : 0;
        for (var i = 0; i < children.Count; i++)
            visited += Walk(children[i]);
        return visited;
    }
}
