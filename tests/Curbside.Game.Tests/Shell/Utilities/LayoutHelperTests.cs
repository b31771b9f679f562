/*
 * Checks that grid cells and row children get their size from the width of their container,
 * whether it is visible from the start or shown later. `Shown` builds both layouts with their
 * helpers, and the tests step the game so that the helpers can work before the sizes are read.
 */
using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Tests.Shell.Utilities;

public sealed class LayoutHelperTests
{
    [Fact]
    public void Cells_are_sized_by_the_width_of_their_grid_or_row()
    {
        using var game = TestGame.Empty();
        var (cells, children) = Shown(game);
        game.Step();

        // The padding takes 5% of 1000 on both sides and the three gaps 2% each: (1000 - 100 - 60)
        // / 4 = 210. The aspect ratio of 2 makes the height 420.
        Assert.Equal(new(210, 420), Grid(cells).CellSize);
        // 30% of 333 is 99.9, which is cut to a whole 99.
        Assert.Equal(99, Child(children).Width);
    }

    [Fact]
    public void A_grid_or_row_that_is_filled_while_hidden_is_sized_once_it_is_shown()
    {
        using var game = TestGame.Empty();
        var (cells, children) = Shown(game, hidden: true);

        // Hidden, they have no width to take the cells from.
        cells.UpdateCellSizes();
        children.UpdateCellSize();
        // No size at all is expected, rather than zero, so that hidden content does not keep a
        // wrong one.
        Assert.Null(Grid(cells).CellSize);
        Assert.Null(Child(children).Width);

        // Nothing calls the helpers again after this: becoming active has to be enough for them to
        // set the sizes.
        cells.Node.Active = children.Node.Active = true;
        game.Step(2);

        Assert.Equal(new(210, 420), Grid(cells).CellSize);
        Assert.Equal(99, Child(children).Width);
    }

    /// <summary>A grid 1000 wide of 4 columns and a row 333 wide, each alone in a panel that lays it out.</summary>
    static (GridLayoutCellScaleHelper Cells, HorizontalLayoutScaleHelper Children) Shown(TestGame game, bool hidden = false)
    {
        var (grid, row) = (new Grid(4).Wide(1000), new Stack(isRow: true, new Widget()).Wide(333));
        (grid.Active, row.Active) = (!hidden, !hidden);
        var cells = new GridLayoutCellScaleHelper(grid) { relPadding = (0.05f, 0.05f), relSpacing = new(0.02f), aspectRatio = 2 };
        var children = new HorizontalLayoutScaleHelper(row) { relCellWidth = 0.3f };
        game.Show(new Node("", new Widget(cells), new Widget(children)));
        return (cells, children);
    }

    static Grid Grid(GridLayoutCellScaleHelper cells) => (Grid)cells.Node;

    static Widget Child(HorizontalLayoutScaleHelper children) => (Widget)children.Node.Children[0];
}
