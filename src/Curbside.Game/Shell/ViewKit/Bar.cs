namespace Curbside.Game.Shell.ViewKit;

/// <summary>A progress bar with round ends, and room for a text on it.</summary>
public sealed class Bar : Slider
{
    readonly Sprite shape = Kit.Sprite("kit_bar");

    public Bar(Color color, Action<float>? onChanged = null) : base(onChanged)
    {
        (Color, Height, MinWidth) = (color, 44, 120);
        Add(Label = Kit.Outlined(size: TextSize.Tiny).Covering(new Insets(10, -6)));
    }

    public Color Color { get; set; }
    public Label Label { get; }

    /// <summary>From 0 to 1: a second, green fill behind the first that shows where a purchase would lead.</summary>
    public float Preview { get; set; }

    protected override bool IsTangible => true;

    protected override void Draw(Painter painter)
    {
        DrawFill(painter, 1, Theme.Dusk);
        DrawFill(painter, Preview, Theme.Green);
        DrawFill(painter, Fraction, Color);
    }

    void DrawFill(Painter painter, float fraction, Color color)
    {
        // The smallest fill is a dot, so that the first bit of progress shows.
        var area = LocalBounds;
        if (fraction > 0)
            painter.Sprite(shape, area with { Width = Maths.Lerp(area.Height, area.Width, fraction) }, color, borderScale: 2);
    }
}
