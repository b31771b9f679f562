namespace Curbside.Engine.Drawing;

/// <summary>A picture on a page.</summary>
/// <param name="Uv">Its place on the page, from the picture's lower left corner.</param>
/// <param name="Bounds">Its box around the pivot, in canvas pixels.</param>
/// <param name="Border">The edges that keep their size when it is stretched.</param>
public sealed record Sprite(string Name, string Sheet, Texture Texture, Rect Uv, Rect Bounds, Insets Border)
{
    public const float PixelsPerUnit = 100;

    public bool IsSliced => Border != default;

    /// <summary>Its size in world units.</summary>
    public Vector2 Size => Bounds.Size / PixelsPerUnit;

    public override string ToString() => Name;
}
