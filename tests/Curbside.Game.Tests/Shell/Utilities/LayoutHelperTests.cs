using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Tests.Shell.Utilities;

public sealed class LayoutHelperTests
{
    [Fact]
    public void Cells_are_sized_by_the_width_of_their_grid_or_row()
    {
        using var game = TestGame.Empty();
        var (grid, row) = (new Grid(4).Wide(1000), new Stack(isRow: true, new Widget()).Wide(333));

        game.Show(new Node("",
            new GridLayoutCellScaleHelper(grid) { relPadding = (0.05f, 0.05f), relSpacing = new(0.02f), aspectRatio = 2 },
            new HorizontalLayoutScaleHelper(row) { relCellWidth = 0.3f }));
        game.Step();

        Assert.Equal(new(210, 420), grid.CellSize);
        Assert.Equal(99, ((Widget)row.Children[0]).Width);
    }
}
