namespace Curbside.Game.Rewards.Boosts;

/// <summary>Icons from the top down, in columns side by side that hold so many each; a column may stay empty.</summary>
public sealed class SideColumns(params IEnumerable<Node?> children) : Widget(children)
{
    /// <summary>Between two icons of a column, and between two columns.</summary>
    public Vector2 Spacing { get; init; }

    /// <summary>How many icons each column holds, from the left; the last one takes any that are left over.</summary>
    public IReadOnlyList<int> Counts { get; set => Change(ref field, value); } = [int.MaxValue];

    /// <summary>How far below the top each column starts, from the left; a column beyond them starts at the top.</summary>
    public IReadOnlyList<float> Tops { get; set => Change(ref field, value); } = [];

    float CellWidth => Flow.Count == 0 ? 0 : Flow.Max(icon => icon.PreferredWidth);

    protected override float MeasureWidth() => MathF.Max(0, Columns().Count * (CellWidth + Spacing.X) - Spacing.X);

    protected override float MeasureHeight(float width) => Columns().Select((column, index) =>
        Top(index) + column.Sum(icon => icon.PreferredHeight(CellWidth) + Spacing.Y) - Spacing.Y).DefaultIfEmpty(0).Max();

    protected override void Arrange(Rect inside)
    {
        var width = CellWidth;
        foreach (var (index, column) in Columns().Index())
        {
            var top = inside.Top - Top(index);
            foreach (var icon in column)
            {
                var height = icon.PreferredHeight(width);
                Place(icon, new Rect(inside.X + index * (width + Spacing.X), top - height, width, height));
                top -= height + Spacing.Y;
            }
        }
    }

    float Top(int column) => column < Tops.Count ? Tops[column] : 0;

    /// <summary>The shown icons by column, up to the last column that holds any.</summary>
    List<List<Widget>> Columns()
    {
        List<List<Widget>> columns = [];
        var taken = 0;
        for (var index = 0; taken < Flow.Count; index++)
        {
            var count = index < Counts.Count - 1 ? Counts[index] : Flow.Count - taken;
            columns.Add([.. Flow.Skip(taken).Take(count)]);
            taken += columns[^1].Count;
        }
        return columns;
    }
}
