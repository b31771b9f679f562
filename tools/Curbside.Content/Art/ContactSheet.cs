/*
 * Draws sprites into one PNG, each with its name beneath it. Arrange first gives every sprite a
 * cell, flowing left to right into rows; Save then sizes the sheet to those cells, rasterizes the
 * sprites in parallel and paints picture, label and, on request, pivot marks.
 */
using SkiaSharp;

namespace Curbside.Content.Art;

/// <summary>Labelled rows of sprites, for looking at art without starting the game.</summary>
sealed class ContactSheet(float zoom, SKColor background, bool markPivots)
{
    const int RowWidth = 1800;
    const int Gap = 12;
    const int LabelHeight = 18;

    /// <summary>
    /// The list must not be empty, since the sheet's size is the maximum over its cells.
    /// </summary>
    public void Save(IReadOnlyList<Sprite> sprites, string file)
    {
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(FontStep.Read(FontStep.SemiBold)));
        using var font = new SKFont(typeface, 13);
        var cells = Arrange(sprites, font);
        // Kept in order because the pictures are zipped with sprites and cells by position;
        // nothing is drawn until the list is made below.
        var pictures = sprites.AsParallel().AsOrdered().Select(sprite => Rasterizer.Draw(sprite, sprite.Box.PixelsAt(zoom)));

        using var sheet = new SKBitmap(cells.Max(cell => cell.Right) + Gap, cells.Max(cell => cell.Bottom) + LabelHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        background.ToHsl(out _, out _, out var lightness);
        using var ink = new SKPaint { Color = lightness > 45 ? SKColors.Black : SKColors.White, IsAntialias = true };
        canvas.Clear(background);
        foreach (var (sprite, cell, picture) in sprites.Zip(cells, pictures.ToList()))
        {
            // A long name can make the cell wider than its picture, which is therefore centred in
            // it.
            var place = SKRect.Create(cell.MidX - picture.Width / 2, cell.Top, picture.Width, picture.Height);
            using (picture)
                canvas.DrawBitmap(picture, place, SKSamplingOptions.Default);
            canvas.DrawText(sprite.Name, cell.MidX, cell.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
            if (markPivots)
                MarkPivot(canvas, sprite.Box, place);
        }

        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    List<SKRectI> Arrange(IEnumerable<Sprite> sprites, SKFont font)
    {
        var cells = new List<SKRectI>();
        var (x, top, bottom) = (Gap, Gap, Gap);
        foreach (var sprite in sprites)
        {
            var size = sprite.Box.PixelsAt(zoom);
            var width = Math.Max(size.Width, (int)font.MeasureText(sprite.Name));
            // A sprite wider than a whole row stays put when it is the first, instead of leaving
            // an empty row above it. Otherwise the next row starts below the tallest cell and its
            // label: bottom 112 gives top 142.
            if (x > Gap && x + width > RowWidth)
                (x, top) = (Gap, bottom + LabelHeight + Gap);

            cells.Add(SKRectI.Create(x, top, width, size.Height));
            x += width + Gap;
            bottom = Math.Max(bottom, top + size.Height);
        }
        return cells;
    }

    void MarkPivot(SKCanvas canvas, ViewBox box, SKRect place)
    {
        using var pen = new SKPaint { Color = SKColors.Magenta, IsStroke = true };
        // The pivot is the origin of the drawing's coordinates: with a box left of -20 and a zoom
        // of 2, it lies 40 pixels right of the picture's edge.
        var (x, y) = (place.Left - box.Left * zoom, place.Top - box.Top * zoom);
        canvas.DrawLine(x - 7, y, x + 7, y, pen);
        canvas.DrawLine(x, y - 7, x, y + 7, pen);
        pen.Color = pen.Color.WithAlpha(70);
        canvas.DrawRect(place, pen);
    }
}
