/*
 * Carries edge distances for Rect.Shrink, which moves the lower left corner by Left and Bottom and
 * reduces the size by the two sums.
 */
namespace Curbside.Engine;

/// <summary>Distances from the four edges of a rectangle, inwards.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    /// <summary>
    /// A bare number applies to all four edges, so 8 becomes (8, 8, 8, 8).
    /// </summary>
    public static implicit operator Insets(float all) => new(all, all);

    public static Insets operator *(Insets a, float factor) =>
        new(a.Left * factor, a.Top * factor, a.Right * factor, a.Bottom * factor);
}
