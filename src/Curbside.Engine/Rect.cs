/*
 * Stores a corner and a size and derives the other edges from them, so the results of Between,
 * Around and Intersect are all turned back into that form.
 */
namespace Curbside.Engine;

/// <summary>An upright rectangle; y points up, so (<see cref="X"/>, <see cref="Y"/>) is its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap, although Contains
    /// counts points on the edge as inside.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Max is raised to at least min, so disjoint rectangles give size zero, not a negative
        // one: X spans 0 to 2 and 5 to 9 give 5 to 5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Shrink(Insets by) => new(X + by.Left, Y + by.Bottom, Width - by.Horizontal, Height - by.Vertical);

    /// <summary>The upright rectangle that holds this one after it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Adds up how far each transformed side reaches along x and y; a quarter turn makes a 4 by
        // 2 rectangle 2 by 4.
        var extent = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), Vector2.Abs(extent));
    }
}
