using SkiaSharp;

namespace Curbside.Content.Art;

/// <summary>One picture, with every include, layer and placeholder resolved.</summary>
/// <param name="Box">The view box, in SVG units.</param>
/// <param name="Slice">The nine-slice borders (left, top, right, bottom), if it has them.</param>
/// <param name="Markup">Plain SVG elements that draw it.</param>
/// <param name="File">The source to blame for a mistake.</param>
sealed record Sprite(string Name, string Sheet, ViewBox Box, float Scale, float[]? Slice, string Markup, string File, int Line)
{
    /// <summary>The sprite of plain fills.</summary>
    public static Sprite White { get; } = new("white", "UI", new ViewBox(-4, -4, 8, 8), Scale: 1, Slice: null,
        """<rect x="-4" y="-4" width="8" height="8" fill="#fff"/>""", File: "the built-in sprites", Line: 0);

    public SKSizeI Pixels => Box.PixelsAt(Scale);

    public ContentException Error(string message) => new(File, Line, message);
}
