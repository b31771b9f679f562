namespace Curbside.Engine.UI;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public class Grid(int columns, params IEnumerable<Node?> children) : Widget(children)
{
    public int Columns { get; set => Change(ref field, value); } = columns;
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>When null, the columns share the width and a cell is as tall as the tallest child prefers.</summary>
    public Vector2? CellSize { get; set => Change(ref field, value); }

    /// <summary>Whether a row that is not full stands in the middle.</summary>
    public bool CentersRows { get; set => Change(ref field, value); }

    int Rows => (Flow.Count + Columns - 1) / Columns;

    protected override float MeasureWidth() => ((CellSize?.X ?? base.MeasureWidth()) + Spacing.X) * Columns - Spacing.X;

    protected override float MeasureHeight(float width) => MathF.Max(0, (Cell(width).Y + Spacing.Y) * Rows - Spacing.Y);

    protected override void Arrange(Rect inside)
    {
        var cell = Cell(inside.Width);
        var pitch = cell + Spacing;
        for (var i = 0; i < Flow.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var indent = CentersRows
                ? (inside.Width + Spacing.X - Math.Min(Columns, Flow.Count - row * Columns) * pitch.X) / 2 : 0;
            var center = new Vector2(inside.X + indent + column * pitch.X + cell.X / 2, inside.Top - row * pitch.Y - cell.Y / 2);
            Place(Flow[i], Rect.Around(center, new(Flow[i].Width ?? cell.X, Flow[i].Height ?? cell.Y)));
        }
    }

    Vector2 Cell(float width)
    {
        var cellWidth = (width + Spacing.X) / Columns - Spacing.X;
        return CellSize ?? new(cellWidth, base.MeasureHeight(cellWidth));
    }
}
