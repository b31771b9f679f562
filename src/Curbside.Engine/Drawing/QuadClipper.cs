/*
 * Cuts a convex quad by the window's four sides in turn, passing the polygon between two stack
 * buffers, then splits what remains into quads for the list.
 */
namespace Curbside.Engine.Drawing;

/// <summary>Cuts quads to a rectangle, so that clipping costs the renderer no draw call.</summary>
static class QuadClipper
{
    /// <summary>
    /// Each of the four cuts adds at most one corner to a convex polygon, so eight is the most that
    /// a quad reaches.
    /// </summary>
    const int MostCorners = 12;

    public static void AddClipped(QuadList quads, Texture texture, in Quad quad, Rect window)
    {
        Span<Vertex> polygon = stackalloc Vertex[MostCorners], cut = stackalloc Vertex[MostCorners];
        (polygon[0], polygon[1], polygon[2], polygon[3]) = quad;

        var count = Cut(polygon[..4], cut, Vector2.UnitX, window.X);
        // Negating both direction and limit turns "at least" into "at most": -x >= -Right means x
        // <= Right.
        count = Cut(cut[..count], polygon, -Vector2.UnitX, -window.Right);
        count = Cut(polygon[..count], cut, Vector2.UnitY, window.Y);
        count = Cut(cut[..count], polygon, -Vector2.UnitY, -window.Top);

        // Fans out from corner 0. Five corners give 0, 1, 2, 3 and 0, 3, 4, 4, the second a
        // triangle; fewer than three give nothing.
        for (var i = 1; i + 1 < count; i += 2)
            quads.Add(texture, new Quad(polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, count - 1)]));
    }

    /// <summary>
    /// Keeps the part of a polygon that lies at least <paramref name="limit"/> along <paramref name="inwards"/>.
    /// </summary>
    static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> result, Vector2 inwards, float limit)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, inwards) - limit, Vector2.Dot(to.Position, inwards) - limit);
            if (fromDepth >= 0)
                result[count++] = from;
            if (fromDepth >= 0 != toDepth >= 0)
            {
                // Only one of the depths is negative, so the divisor is not zero: depths 3 and -1
                // cross at 0.75. The colour is not blended, as Painter gives all corners of a quad
                // one tint.
                var t = fromDepth / (fromDepth - toDepth);
                result[count++] = new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), from.Color);
            }
        }

        return count;
    }
}
