using System.Runtime.CompilerServices;

namespace Curbside.Engine.Text;

/// <summary>The glyphs drawn so far, rasterised near the size at which they are seen. It starts afresh when it is full.</summary>
public sealed class GlyphAtlas() : Texture(Side, Side)
{
    /// <summary>How far an outline reaches beyond its glyph, in ems.</summary>
    public const float OutlineWidth = 0.115f;

    const int Side = 2048, Gap = 2;

    /// <summary>About as many rows times reach as are worth a thread of their own.</summary>
    const int BandWork = 400;

    readonly Dictionary<(Typeface, char, int, bool), Entry> entries = [];
    readonly List<Upload> uploads = [];
    int x, y, shelfHeight;
    bool isFull;

    /// <summary>Coverage that the renderer has yet to copy to its texture; it clears the list.</summary>
    public List<Upload> Uploads => uploads;

    /// <summary>Forgets every glyph, as a new renderer needs.</summary>
    public void Clear()
    {
        entries.Clear();
        uploads.Clear();
        (x, y, shelfHeight, isFull) = (0, 0, 0, false);
    }

    /// <summary>
    /// The raster size for text seen at a size. Sizes go in steps, so that growing text needs few; small text is rasterised up
    /// to twice as large, which filtering turns into smooth edges at any position.
    /// </summary>
    internal static int RasterSize(float pixelsPerEm)
    {
        var wanted = Math.Clamp(pixelsPerEm < 32 ? pixelsPerEm * 1.3f : pixelsPerEm, 8, 180);
        return (int)MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2);
    }

    internal void BeginFrame()
    {
        if (isFull)
            Clear();
    }

    internal Entry Get(Typeface typeface, char character, int rasterSize, bool outline)
    {
        var key = (typeface, character, rasterSize, outline);
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = Add(typeface, character, rasterSize, outline ? OutlineWidth * rasterSize : 0);
        return entry;
    }

    Entry Add(Typeface typeface, char character, int rasterSize, float radius)
    {
        var (coverage, glyphWidth, glyphHeight, offset) = typeface.Rasterize(character, rasterSize);
        if (coverage.Length == 0)
            return default;

        var margin = (int)MathF.Ceiling(radius) + Gap;
        var (width, height) = (glyphWidth + 2 * margin, glyphHeight + 2 * margin);
        if (x + width > Side)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        isFull |= y + height > Side;
        if (isFull)
            return default;

        uploads.Add(new Upload(x, y, width, height, Spread(coverage, glyphWidth, glyphHeight, margin, radius)));

        // The quad stops a pixel inside the clear margin, where filtering cannot reach a neighbour.
        var uv = new Rect((x + 1f) / Side, (y + height - 1f) / Side, (width - 2f) / Side, (2f - height) / Side);
        var corner = (offset - new Vector2(margin - 1)) / rasterSize;
        (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        return new Entry(uv, new Rect(corner.X, corner.Y, (width - 2f) / rasterSize, (height - 2f) / rasterSize));
    }

    /// <summary>Copies coverage into a margin, stamping a disc on every edge pixel: an outline with round joins.</summary>
    /// <remarks>
    /// Compiled for speed at its first call: a window's new text comes while the game is young, when it would still run slowly.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static byte[] Spread(byte[] coverage, int width, int height, int margin, float radius)
    {
        var stride = width + 2 * margin;
        var rows = height + 2 * margin;
        var result = new byte[stride * rows];
        for (var row = 0; row < height; row++)
            coverage.AsSpan(row * width, width).CopyTo(result.AsSpan((row + margin) * stride + margin));
        if (radius <= 0)
            return result;

        // A large outline costs milliseconds, and a new window brings dozens: bands of rows are stamped side by side. Each
        // keeps the largest value that reaches a pixel of its own, so the order of the stamps does not matter.
        var reach = (int)MathF.Ceiling(radius);
        var bands = Math.Clamp(rows * reach / BandWork, 1, Environment.ProcessorCount);
        var bandRows = (rows + bands - 1) / bands;
        var (distances, spans) = Disc(reach, radius);
        if (bands == 1)
            StampBand(0);
        else
            Parallel.For(0, bands, StampBand);
        return result;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void StampBand(int band)
        {
            var (top, bottom) = (band * bandRows, Math.Min(rows, (band + 1) * bandRows));
            for (var row = Math.Max(0, top - reach - margin); row < Math.Min(height, bottom + reach - margin); row++)
                for (var column = 0; column < width; column++)
                    if (At(column, row) is > 0 and var value && IsOnEdge(column, row))
                        Stamp(row + margin, column + margin, radius + value / 255f, top, bottom);
        }

        byte At(int column, int row) => (uint)column < width && (uint)row < height ? coverage[row * width + column] : (byte)0;

        bool IsOnEdge(int column, int row) =>
            (At(column - 1, row) & At(column + 1, row) & At(column, row - 1) & At(column, row + 1)) != 255;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        void Stamp(int centerRow, int centerColumn, float size, int top, int bottom)
        {
            for (var dy = Math.Max(-reach, top - centerRow); dy <= Math.Min(reach, bottom - 1 - centerRow); dy++)
            {
                var span = spans[dy + reach];
                var line = result.AsSpan((centerRow + dy) * stride + centerColumn - span, 2 * span + 1);
                var distance = distances.AsSpan((dy + reach) * (2 * reach + 1) + reach - span, 2 * span + 1);
                for (var i = 0; i < line.Length; i++)
                    if (line[i] < 255)
                        line[i] = Math.Max(line[i], (byte)(255 * Maths.Clamp01(size - distance[i])));
            }
        }
    }

    /// <summary>
    /// The distance of each pixel of a stamp from its centre, and for each row how far from the centre column a stamp can
    /// still reach: no stamp is larger than the radius and one pixel.
    /// </summary>
    static (float[] Distances, int[] Spans) Disc(int reach, float radius)
    {
        var side = 2 * reach + 1;
        var (distances, spans) = (new float[side * side], new int[side]);
        for (var dy = -reach; dy <= reach; dy++)
            for (var dx = -reach; dx <= reach; dx++)
            {
                var distance = distances[(dy + reach) * side + dx + reach] = MathF.Sqrt(dx * dx + dy * dy);
                if (distance < radius + 1)
                    spans[dy + reach] = Math.Max(spans[dy + reach], Math.Abs(dx));
            }

        return (distances, spans);
    }

    /// <summary>A rectangle of the atlas, counted from its top left, with one byte of coverage a pixel.</summary>
    public readonly record struct Upload(int X, int Y, int Width, int Height, byte[] Coverage);

    /// <param name="Box">From the pen, in ems; empty for a blank.</param>
    internal readonly record struct Entry(Rect Uv, Rect Box);
}
