namespace Curbside.Game.Shell.Utilities;

/// <summary>
/// Sizes a row's children and gaps as fractions of its width; null leaves one as it is. Used as a node, it is that row.
/// A hidden row has no width, so it is left as it is until it is shown again.
/// </summary>
public sealed class HorizontalLayoutScaleHelper(Stack row) : Component
{
    public float? relCellWidth { get; init; }
    public Insets? relPadding { get; init; }
    public float? relSpacing { get; init; }
    public bool forceExpandHeight { get; init; }

    public void UpdateCellSize()
    {
        var width = row.Size.X;
        if (width <= 0)
            return;

        if (relPadding is { } padding)
            row.Padding = new(Pixels(padding.Left), Pixels(padding.Top), Pixels(padding.Right), Pixels(padding.Bottom));
        if (relSpacing is { } spacing)
            row.Spacing = width * spacing;
        if (forceExpandHeight)
            row.Across = Align.Stretch;
        if (relCellWidth is { } cellWidth)
            foreach (var child in row.Children.OfType<Widget>())
                (child.Width, child.Grow) = (Pixels(cellWidth), 0);

        float Pixels(float fraction) => MathF.Floor(width * fraction);
    }

    protected override Node Build() => row;

    protected override void Enabled() => UpdateCellSize();

    protected override void Start()
    {
        UpdateCellSize();
        Every(3, UpdateCellSize);
    }
}
