namespace Curbside.Engine.Drawing;

/// <summary>A picture in the world, with its pivot on the node.</summary>
public class SpriteNode(Sprite? sprite = null) : Node
{
    float? width, height;

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1: how much of the picture shows.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>In local units; the sprite's own until it is set. The picture stretches about its pivot.</summary>
    public float Width
    {
        get => width ?? Sprite?.Size.X ?? 0;
        set => width = value;
    }

    /// <inheritdoc cref="Width"/>
    public float Height
    {
        get => height ?? Sprite?.Size.Y ?? 0;
        set => height = value;
    }

    public Rect LocalBounds
    {
        get
        {
            var size = new Vector2(Width, Height);
            var corner = Sprite is null ? -size / 2 : Sprite.Bounds.Min / Sprite.Bounds.Size * size;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    public Rect WorldBounds => LocalBounds.Transform(WorldMatrix);

    protected internal override bool IsTangible => Sprite is not null;

    protected internal override void Draw(Painter painter) =>
        painter.Sprite(Sprite!, LocalBounds, Color, 1 / Sprite.PixelsPerUnit, Fill, FillMode);
}
