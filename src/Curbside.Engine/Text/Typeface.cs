using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Curbside.Engine.Text;

/// <summary>One weight of a font. All its measures are in ems, and need no display.</summary>
public sealed class Typeface
{
    const float Reference = 2048;

    readonly IFontSource source;
    readonly Dictionary<char, Glyph> glyphs = [];
    readonly float sourceSizePerEm;

    public Typeface(byte[] trueType)
    {
        source = new StbTrueTypeSharpLoader(default).Load(trueType);

        // The rasteriser sizes by the distance from ascender to descender; the capital's height gives the em.
        source.GetGlyphMetrics(source.GetGlyphId('H') ?? 0, Reference, out _, out _, out var top, out _, out _);
        sourceSizePerEm = CapHeight / (-top / Reference);
    }

    public static float CapHeight => 0.714f;

    public float Advance(char character) => Find(character).Advance;

    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += Advance(character);
        return width;
    }

    /// <summary>A glyph's coverage, top row first, and where its lower left corner lies from the pen, in pixels.</summary>
    internal (byte[] Coverage, int Width, int Height, Vector2 Offset) Rasterize(char character, float pixelsPerEm)
    {
        var (id, size) = (Find(character).Id, pixelsPerEm * sourceSizePerEm);
        source.GetGlyphMetrics(id, size, out _, out var left, out var top, out var right, out var bottom);
        var (width, height) = (right - left, bottom - top);
        var coverage = new byte[width * height];
        if (coverage.Length > 0)
            source.RasterizeGlyphBitmap(id, size, coverage, 0, width, height, width);
        return (coverage, width, height, new Vector2(left, -bottom));
    }

    Glyph Find(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var id = source.GetGlyphId(character) ?? source.GetGlyphId('?') ?? 0;
            source.GetGlyphMetrics(id, Reference * sourceSizePerEm, out var advance, out _, out _, out _, out _);
            glyphs[character] = glyph = new Glyph(id, advance / Reference);
        }

        return glyph;
    }

    readonly record struct Glyph(int Id, float Advance);
}
