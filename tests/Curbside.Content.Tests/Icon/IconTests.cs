/*
 * Bakes a drawing that is half empty and half red, then reads the icon file by its byte layout and
 * decodes the picture behind each directory entry.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Curbside.Content.Tests.Icon;

public sealed class IconTests : IDisposable
{
    readonly Workshop workshop = new();

    public void Dispose() => workshop.Dispose();

    [Fact]
    public void The_icon_file_holds_a_drawing_for_every_size_and_the_window_gets_the_largest()
    {
        workshop.Write(IconStep.Source,
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><rect x='5' width='5' height='10' fill='#ff0000'/></svg>");
        workshop.Bake();

        var file = File.ReadAllBytes(workshop.Baked(IconStep.IconFile));
        // The count stands at byte 4 and the 16-byte entries start at byte 6, so entry 2 lies at
        // 38. A side is one byte, in which 256 is written as 0.
        var entries = Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4))).Select(i => 6 + 16 * i)
            .Select(at => (Side: file[at] == 0 ? 256 : file[at], Length: BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 8)),
                Offset: BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 12))))
            .ToList();
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], entries.Select(entry => entry.Side));
        Assert.All(entries, entry =>
        {
            using var picture = SKBitmap.Decode(file.AsSpan(entry.Offset, entry.Length));
            Assert.Equal((entry.Side, entry.Side), (picture.Width, picture.Height));
            // Red covers x from 5 to 10 of 10, so at side 16 pixel 4 is empty and pixel 12 is red.
            Assert.Equal((SKColors.Empty, SKColors.Red),
                (picture.GetPixel(entry.Side / 4, entry.Side / 2), picture.GetPixel(entry.Side * 3 / 4, entry.Side / 2)));
        });
        Assert.Equal(file[entries[^1].Offset..][..entries[^1].Length], File.ReadAllBytes(workshop.Baked(IconStep.Picture)));
    }
}
