namespace Curbside.Engine.UI;

/// <summary>A picture, or the background of its children. A sliced sprite stretches; any other keeps its aspect.</summary>
public class Image(Sprite? sprite = null, params IEnumerable<Node?> children) : Widget(children)
{
    const int OutlineCopies = 8;

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;
    public Color Color { get; set; } = Color.White;
    public bool PreservesAspect { get; set; } = true;

    /// <summary>How large the borders of a sliced sprite are drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>From 0 to 1: how much of the picture shows.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>A rim of tinted copies behind the picture, <see cref="OutlineWidth"/> wide.</summary>
    public Color? Outline { get; set; }

    public float OutlineWidth { get; set; } = 4;

    protected internal override bool IsTangible => Sprite is not null || BlocksPointer;

    /// <summary>The size of a picture that is shown for its own sake.</summary>
    Vector2 NaturalSize => Sprite is { IsSliced: false } && PreservesAspect && Flow.Count == 0 ? Sprite.Bounds.Size : default;

    public Image Tinted(Color color) => this.Also(image => image.Color = color);

    protected override float MeasureWidth() =>
        NaturalSize == default ? base.MeasureWidth() : NaturalSize.X * (Height ?? NaturalSize.Y) / NaturalSize.Y;

    protected override float MeasureHeight(float width) =>
        NaturalSize == default
            ? base.MeasureHeight(width) : NaturalSize.Y * (Width ?? MathF.Min(width, NaturalSize.X)) / NaturalSize.X;

    /// <summary>Where the picture is drawn, in the widget's own space: within its bounds, keeping the aspect if it must.</summary>
    public Rect PictureBounds
    {
        get
        {
            if (Sprite is null || !PreservesAspect || Sprite.IsSliced)
                return LocalBounds;

            var fit = Size / Sprite.Bounds.Size;
            return Rect.Around(Vector2.Zero, Sprite.Bounds.Size * MathF.Min(fit.X, fit.Y));
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var area = PictureBounds;
        for (var i = 0; Outline is { } outline && i < OutlineCopies; i++)
        {
            var shifted = Rect.Around(Maths.Direction(i * 360f / OutlineCopies) * OutlineWidth, area.Size);
            painter.Sprite(Sprite, shifted, outline, BorderScale, Fill, FillMode);
        }

        painter.Sprite(Sprite, area, Color, BorderScale, Fill, FillMode);
    }
}
