/*
 * Describes a rectangle in SVG units and gives its size in pixels at a scale, rounding each side
 * up to at least one pixel.
 */
using SkiaSharp;

namespace Curbside.Content.Art;

readonly record struct ViewBox(float Left, float Top, float Width, float Height)
{
    public SKSizeI PixelsAt(float scale) => new(WholePixels(Width * scale), WholePixels(Height * scale));

    // The allowance keeps 100 x 1.1 from becoming 111.
    static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
}
