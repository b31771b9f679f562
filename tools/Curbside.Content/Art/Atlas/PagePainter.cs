using System.Runtime.InteropServices;
using static Curbside.Content.Art.Atlas.PageLayout;

namespace Curbside.Content.Art.Atlas;

static class PagePainter
{
    /// <summary>The page's premultiplied RGBA bytes, top row first.</summary>
    public static byte[] Paint(PageLayout layout)
    {
        var page = new byte[layout.Width * layout.Height * 4];
        Parallel.ForEach(layout.Placements, placed =>
            Paint(MemoryMarshal.Cast<byte, uint>(page.AsSpan()), layout, placed.Sprite, placed.X, placed.Y));
        return page;
    }

    static void Paint(Span<uint> page, PageLayout layout, Sprite sprite, int atX, int atY)
    {
        using var bitmap = Rasterizer.Draw(sprite, sprite.Pixels);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        var (width, height) = (bitmap.Width, bitmap.Height);

        // Repeating an edge into the padding keeps filtering from fading it, which would show as a seam.
        bool Extruded(int first, int step, int count) =>
            sprite.Slice is not null || IsCutOff([.. Enumerable.Range(0, count).Select(i => pixels[first + i * step] >> 24)]);
        var left = Extruded(0, width, height) ? Math.Max(-Padding, -atX) : 0;
        var top = Extruded(0, 1, width) ? Math.Max(-Padding, -atY) : 0;
        var right = Extruded(width - 1, width, height) ? Math.Min(Padded(width), layout.Width - atX) : width;
        var bottom = Extruded(pixels.Length - width, 1, width) ? Math.Min(Padded(height), layout.Height - atY) : height;

        for (var y = top; y < bottom; y++)
        {
            var row = Math.Clamp(y, 0, height - 1) * width;
            for (var x = left; x < right; x++)
                page[(atY + y) * layout.Width + atX + x] = pixels[row + Math.Clamp(x, 0, width - 1)];
        }
    }

    /// <summary>Whether the picture runs on past this edge, rather than just touching it with a curve.</summary>
    static bool IsCutOff(uint[] alphas) => alphas.All(alpha => alpha > 0) || alphas.Count(alpha => alpha == 255) >= Padding;

    static int Padded(int length) => (length + Padding - 1) / Padding * Padding + Padding;
}
