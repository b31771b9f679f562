/*
 * Carries one quad's corners; Bounds takes the extremes of all four, so it encloses a rotated or
 * skewed quad too.
 */
namespace Curbside.Engine.Drawing;

/// <summary>Four corners, going round.</summary>
public readonly record struct Quad(Vertex A, Vertex B, Vertex C, Vertex D)
{
    public Rect Bounds => Rect.Between(
        Vector2.MinNative(Vector2.MinNative(A.Position, B.Position), Vector2.MinNative(C.Position, D.Position)),
        Vector2.MaxNative(Vector2.MaxNative(A.Position, B.Position), Vector2.MaxNative(C.Position, D.Position)));
}
