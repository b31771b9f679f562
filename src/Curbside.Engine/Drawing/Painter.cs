/*
 * Serves one draw item at a time: Begin sets the target list, matrix, clip and opacity, and must
 * run before anything is drawn. The Sprite methods choose between a plain patch, nine slices and a
 * radial sector, each of which builds quads in screen pixels with a packed tint. They end in Emit,
 * which drops, cuts or adds each quad.
 */
namespace Curbside.Engine.Drawing;

/// <summary>Turns what a node draws in its own space into clipped quads on the screen.</summary>
public sealed class Painter
{
    QuadList quads = null!;
    Matrix3x2 matrix;
    Rect? clip;
    float opacity;

    /// <summary>Screen pixels per unit of the node's space.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));

    /// <summary>
    /// Lets a node skip work for parts that the clip or the screen would hide.
    /// </summary>
    public bool CanSee(Rect local) => local.Transform(matrix).Overlaps(clip ?? Screen.Bounds);

    /// <summary>
    /// Draws a sprite over an area; a sliced one keeps its borders at <paramref name="borderScale"/> units a pixel.
    /// </summary>
    public void Sprite(Sprite sprite, Rect area, Color color, float borderScale = 1, float fill = 1,
        FillMode mode = FillMode.FromLeft)
    {
        if (fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var tint = Tint(color);
        // A radial fill draws the picture unsliced, even if the sprite has borders.
        if (fill < 1 && mode == FillMode.Radial)
        {
            Sector(sprite, area, tint, fill);
            return;
        }

        var outerClip = clip;
        if (fill < 1)
        {
            var kept = mode == FillMode.FromLeft
                ? area with { Width = area.Width * fill } : area with { Height = area.Height * fill };
            // Narrowing the clip cuts the picture instead of squeezing it: at a fill of 0.3 from
            // the left, an area 100 wide shows only its first 30 units. The node's own clip is put
            // back at the end, since later calls share the field.
            clip = kept.Transform(matrix).Intersect(clip ?? Screen.Bounds);
        }

        if (sprite.IsSliced)
            Slices(sprite, area, tint, borderScale);
        else
            Patch(sprite.Texture, sprite.Uv, area, tint, matrix);
        clip = outerClip;
    }

    /// <summary>Draws a sprite with a placement of its own inside the node.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color, in Matrix3x2 placement) =>
        Patch(sprite.Texture, sprite.Uv, area, Tint(color), placement * matrix);

    internal void Begin(QuadList target, in DrawItem item) =>
        (quads, matrix, clip, opacity) = (target, item.Matrix, item.Clip, item.Opacity);

    internal uint Tint(Color color) => color.WithAlpha(color.A * opacity).Pack();

    internal void Patch(Texture texture, Rect uv, Rect area, uint tint) => Patch(texture, uv, area, tint, matrix);

    void Patch(Texture texture, Rect uv, Rect area, uint tint, in Matrix3x2 toScreen)
    {
        // The matrix rows are the images of the x and y axes, so the edges follow any rotation or
        // skew. Corners go from the area's minimum along x, then up, then back.
        var corner = Vector2.Transform(area.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        Emit(texture, new Quad(
            new(corner, uv.Min, tint),
            new(corner + across, new(uv.Right, uv.Y), tint),
            new(corner + across + up, uv.Max, tint),
            new(corner + up, new(uv.X, uv.Top), tint)));
    }

    void Slices(Sprite sprite, Rect area, uint tint, float borderScale)
    {
        // The border is measured in the sprite's pixels. With 20 left and right, a width of 30 and
        // a borderScale of 1, the scale drops to 0.75: each border takes 15 and the middle column
        // vanishes. A direction without borders divides by zero to infinity, which the minimum
        // passes over.
        var (source, uv) = (sprite.Border, sprite.Uv);

        // Too small an area shrinks all borders alike, which keeps round corners round.
        var scale = MathF.Min(borderScale, MathF.Min(area.Width / source.Horizontal, area.Height / source.Vertical));
        var border = source * scale;
        var texel = uv.Size / sprite.Bounds.Size;

        ReadOnlySpan<Vector2> places =
        [
            area.Min, area.Min + new Vector2(border.Left, border.Bottom), area.Max - new Vector2(border.Right, border.Top),
                area.Max,
        ];
        ReadOnlySpan<Vector2> texels =
        [
            uv.Min, uv.Min + new Vector2(source.Left, source.Bottom) * texel,
                uv.Max - new Vector2(source.Right, source.Top) * texel, uv.Max,
        ];

        // Rows or columns without extent emit nothing.
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                if (places[column + 1].X > places[column].X && places[row + 1].Y > places[row].Y)
                    Emit(sprite.Texture, new Quad(
                        Corner(places, texels, column, row), Corner(places, texels, column + 1, row),
                        Corner(places, texels, column + 1, row + 1), Corner(places, texels, column, row + 1)));

        // Neighbours compute shared corners alike, so no crack opens between them.
        Vertex Corner(ReadOnlySpan<Vector2> at, ReadOnlySpan<Vector2> from, int column, int row) =>
            new(Vector2.Transform(new(at[column].X, at[row].Y), matrix), new(from[column].X, from[row].Y), tint);
    }

    void Sector(Sprite sprite, Rect area, uint tint, float fill)
    {
        var center = At(Vector2.Zero);
        // Steps of 45 degrees end at the box's corners and the middles of its sides, so each piece
        // has one straight outer edge. A fill of 0.3 is 108 degrees and gives pieces 0 to 45, 45
        // to 90 and 90 to 108. Repeating the last corner makes the quad a triangle.
        for (var from = 0f; from < fill * 360; from += 45)
        {
            var end = OnEdge(MathF.Min(from + 45, fill * 360));
            Emit(sprite.Texture, new Quad(center, OnEdge(from), end, end));
        }

        Vertex OnEdge(float clockwise)
        {
            // Dividing by twice the larger component puts the point on the edge of a box from -0.5
            // to 0.5: 45 degrees clockwise lands on (0.5, 0.5).
            var direction = Maths.Direction(90 - clockwise);
            return At(direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))));
        }

        // One offset serves both area and texture, which keeps the picture in place as the fill
        // changes.
        Vertex At(Vector2 offset) =>
            new(Vector2.Transform(area.Center + offset * area.Size, matrix), sprite.Uv.Center + offset * sprite.Uv.Size, tint);
    }

    void Emit(Texture texture, in Quad quad)
    {
        var bounds = quad.Bounds;
        if (!bounds.Overlaps(clip ?? Screen.Bounds))
            return;

        // Without a clip, a quad that crosses the screen's edge is added uncut.
        if (clip is { } window && !(window.Contains(bounds.Min) && window.Contains(bounds.Max)))
            QuadClipper.AddClipped(quads, texture, quad, window);
        else
            quads.Add(texture, quad);
    }
}
