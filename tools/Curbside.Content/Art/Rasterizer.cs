/*
 * Wraps a sprite's markup in an SVG root whose view box is the sprite's box, has Svg.Skia turn it
 * into a picture, and plays that onto a new bitmap. With preserveAspectRatio at "none" each axis
 * stretches on its own, so the box fills the bitmap even where rounding changed its proportions.
 * The caller owns the returned bitmap and must dispose of it.
 */
using SkiaSharp;
using Svg.Skia;

namespace Curbside.Content.Art;

static class Rasterizer
{
    /// <summary>Draws a sprite's box onto a premultiplied RGBA bitmap of the given size.</summary>
    public static SKBitmap Draw(Sprite sprite, SKSizeI size)
    {
        var (left, top, width, height) = sprite.Box;
        using var svg = new SKSvg();
        var picture = svg.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.Width}" height="{size.Height}"
                 viewBox="{left} {top} {width} {height}" preserveAspectRatio="none">{sprite.Markup}</svg>
            """) ?? throw sprite.Error($"The sprite '{sprite.Name}' cannot be drawn.");

        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
