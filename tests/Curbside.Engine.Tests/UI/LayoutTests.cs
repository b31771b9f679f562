/*
 * Checks sizes and places that rows, columns, grids and anchors give to widgets, against figures
 * worked out by hand. Layout is read straight after a change, with no frame in between, so asking
 * for a size or position has to bring it up to date.
 */
namespace Curbside.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    static TextStyle Style => new(40, Color.Black);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_row_shares_what_is_left_and_closes_the_gap_of_a_hidden_child()
    {
        Widget fixedWidth = new Widget().Wide(100), one = new Widget().Growing(), two = new Widget().Growing(2);
        // Of 460, the padding takes 40, the gaps 20 and the fixed child 100. The remaining 300 are
        // shared 1 to 2, as 100 and 200. The first share begins at -230 + 20 + 100 + 10 = -100.
        new Stack(isRow: true, fixedWidth, one, two).Spaced(10).Padded(20).Sized(460, 100);
        Assert.Equal(new Rect(-100, -30, 100, 60), one.WorldBounds);
        Assert.Equal(200, two.Size.X);

        // Both the child's width and its gap go, so the next one begins at the padding: -230 + 20.
        fixedWidth.Active = false;
        Assert.Equal(-210, one.WorldBounds.X, 0.01f);
    }

    [Fact]
    public void A_column_fits_its_content_and_follows_it_when_it_changes()
    {
        var text = new Label(Style, "Hot").Wrapping();
        var grid = new Grid(2, Enumerable.Range(0, 3).Select(_ => new Widget().Tall(50))) { Spacing = new(10) };
        var column = new Stack(isRow: false, text, grid).Wide(300);
        // Three cells in two columns make two rows, 50 + 10 + 50 = 110 high. What is left is the
        // height of one line of text.
        var oneLine = column.Size.Y - 110;

        text.Text = "Hot dogs with onions and mustard";

        Assert.Equal(110 + 3 * oneLine, column.Size.Y, 0.01f);
        // Two columns share 300 less one gap of 10, and a lone cell in the last row gets no more
        // than its column.
        Assert.Equal(145, ((Widget)grid.Children[2]).Size.X);
    }

    [Fact]
    public void Anchors_can_change_and_a_widget_keeps_its_place_on_the_screen_while_the_camera_moves()
    {
        var camera = game.Stage.Root.Spawn(new Camera(isMain: true));
        var icon = new Widget().Sized(100).Docked(Anchor.TopRight, -20, -20);
        game.Show(new Canvas(Layer.Hud, icon));

        (camera.Node.Position, camera.Size) = (new(20, -30), 7);
        // The icon's centre is 20 + 50 = 70 units in from the corner, or 35 pixels at half a pixel
        // to the unit: 540 - 35 and 960 - 35. The camera must not enter into it.
        Assert.Equal(0, Vector2.Distance(new(505, 925), Camera.WorldToScreen(icon.Position)), 0.01f);

        icon.Spanning(Anchor.BottomLeft, Anchor.BottomRight, margin: new Insets(40, 0));
        // Spanning the 1080 units of width less 40 on each side leaves 1000. The height stays 100,
        // which puts the centre 50 units, or 25 pixels, above the bottom.
        Assert.Equal(0, Vector2.Distance(new(270, 25), icon.ScreenBounds.Center), 0.01f);
        Assert.Equal(new Vector2(1000, 100), icon.Size);
    }

    [Theory]
    [InlineData("Sell", false)]
    [InlineData("Sell a burger", false)]
    [InlineData("Sell a burger with everything on it", true)]
    public void Text_shrinks_into_its_box_and_says_when_that_is_not_enough(string text, bool overflows) =>
        Assert.Equal(overflows, new Label(Style, text).Sized(200, 60).Overflows);
}
