namespace Curbside.Game.Shell.Utilities;

/// <summary>
/// Sizes a grid's cells, and its gaps if asked, by the grid's width. Used as a node, it is that grid. A hidden grid has no
/// width, so it keeps its cells until it is shown again.
/// </summary>
public sealed class GridLayoutCellScaleHelper(Grid grid) : Component
{
    /// <summary>What decides the height of a cell.</summary>
    public enum Priority
    {
        aspectRatio = 0,
        amountRows = 1,
    }

    public Priority priority { get; init; }

    /// <summary>A cell's height over its width.</summary>
    public float aspectRatio { get; init; } = 1;

    public int amountRows { get; init; } = 1;

    /// <summary>Fractions of the width; when null the grid keeps its own.</summary>
    public (float Left, float Right)? relPadding { get; init; }

    /// <inheritdoc cref="relPadding"/>
    public Vector2? relSpacing { get; init; }

    public void UpdateCellSizes()
    {
        var size = grid.Size;
        if (size.X <= 0)
            return;

        if (relPadding is var (left, right))
            grid.Padding = grid.Padding with { Left = MathF.Floor(size.X * left), Right = MathF.Floor(size.X * right) };
        if (relSpacing is { } spacing)
            grid.Spacing = size.X * spacing;

        var width = Share(size.X - grid.Padding.Horizontal, grid.Spacing.X, grid.Columns);
        var height = priority == Priority.aspectRatio
            ? aspectRatio * width
            : Share(size.Y - grid.Padding.Vertical, grid.Spacing.Y, amountRows);
        grid.CellSize = new(width, height);

        static float Share(float room, float gap, int cells) => (room - gap * (cells - 1)) / cells;
    }

    public void TriggerNextFrameUpdate() => After(0, UpdateCellSizes);

    protected override Node Build() => grid;

    protected override void Enabled() => TriggerNextFrameUpdate();

    protected override void Start() => Every(2, UpdateCellSizes, firstAfter: 0);
}
