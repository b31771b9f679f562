/*
 * Checks the quads that a stage or a batcher puts out, rather than pixels. Scenes of white sprites
 * and text are drawn into one shared quad list, from which the tests read order, area or
 * allocation; the batching test fills that list by hand. Small helpers make the sprites and
 * squares and measure them.
 */
namespace Curbside.Engine.Tests.Drawing;

public sealed class DrawingTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly QuadList frame = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Layers_come_before_orders_orders_before_the_tree_and_a_group_stays_together()
    {
        game.Show(new Node("",
            Mark(6).Sorted(Layer.Foreground, -5),
            Mark(5).Sorted(2),
            new Node("", Mark(4).Sorted(100), Mark(3).Sorted(-100)).Sorted(1).Grouped(),
            Mark(1), Mark(2), Mark(9).Hidden(), Mark(8).At(100, 0)));

        game.Stage.Draw(frame);

        // Mark puts its number in the red channel, the low byte of the colour, so the numbers read
        // back in drawing order. The hidden 9 and the far-off 8 must be missing.
        Assert.Equal([1u, 2, 3, 4, 5, 6], frame.Quads.ToArray().Select(quad => quad.A.Color & 0xff));
    }

    [Fact]
    public void A_clip_cuts_a_turned_sprite_to_exactly_its_rectangle()
    {
        var window = new Rect(-1, -1, 2, 2);
        // However it is turned, the sprite covers a circle of radius 4.5, well past the window's
        // corners at 1.41, so the cut pieces have to fill the window.
        game.Show(new Node("", new SpriteNode(Assets.Library.White) { Width = 9, Height = 9 }.Rotated(30)) { Clip = window });

        game.Stage.Draw(frame);

        var side = Camera.WorldToScreen(window.Max).X - Camera.WorldToScreen(window.Min).X;
        Assert.Equal(side * side, frame.Quads.ToArray().Sum(Area), 1f);
    }

    [Fact]
    public void Batching_joins_quads_of_one_texture_only_where_that_leaves_the_picture_alone()
    {
        Texture a = new AtlasPage("a", 1, 1), b = new AtlasPage("b", 1, 1);
        // Each square is 50 wide. Those of a at 300 and 420 touch no b added before them and may
        // join the first run, but the one at 10 overlaps b at 0 and has to stay after it.
        foreach (var (texture, x) in new[] { (a, 0), (b, 0), (a, 300), (b, 300), (a, 10), (a, 420) })
            frame.Add(texture, Square(x));

        var batcher = new QuadBatcher();
        var runs = batcher.Batch(frame, Screen.Size).ToArray();

        Assert.Equal([(a, 3), (b, 2), (a, 1)], runs.Select(run => (run.Texture, run.Count)));
        Assert.Equal([0f, 300, 420, 0, 300, 10], batcher.Quads.Take(6).Select(quad => quad.A.Position.X));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        game.Show(new Canvas(Layer.Hud,
            new Label(new TextStyle(40, Color.White, Outline: Color.Black), "Fresh burgers").Pulsing(0.01f)));
        game.Show(new Node("", Mark(1).Sorted(2).Spinning(1), Mark(2).Sorted(1)));
        // Whatever is allocated once, on first use, is spent in these frames and stays out of the
        // count below.
        Frames(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static SpriteNode Mark(int id) => new(Assets.Library.White) { Color = new Color(id / 255f, 0, 0) };

    static Quad Square(float x) =>
        new(new(new(x, 0), default, 0), new(new(x + 50, 0), default, 0), new(new(x + 50, 50), default, 0),
            new(new(x, 50), default, 0));

    static float Area(Quad quad)
    {
        // Half the cross product of the diagonals: for a square of 50 that is (50 * 50 + 50 * 50)
        // / 2 = 2500.
        var (first, second) = (quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position);
        return MathF.Abs(first.X * second.Y - first.Y * second.X) / 2;
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Stage.Step();
            game.Stage.Draw(frame);
        }
    }
}
