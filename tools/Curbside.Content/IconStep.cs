using System.Buffers.Binary;
using Curbside.Content.Baking;
using SkiaSharp;
using Svg.Skia;

namespace Curbside.Content;

/// <summary>
/// Draws the program's icon: a picture that the window shows at run time, and an icon file, with a drawing for each size that
/// the desktop asks for, that the build puts into the Windows program.
/// </summary>
static class IconStep
{
    public const string Source = "icon/curbside.svg";
    public const string Picture = "icon/curbside.png", IconFile = "icon/curbside.ico";

    static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    public static IEnumerable<BakedFile> Bake(BakeContext context)
    {
        var path = Path.Combine(context.Source, Source);
        if (!File.Exists(path))
            return []; // A folder of other sources only; the game's own build cannot do without the icon.

        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new ContentException(path, 0, "The icon cannot be drawn.");
        var drawings = Sizes.Select(size => Draw(picture, size)).ToArray();
        return [new BakedFile(Picture, drawings[^1]), new BakedFile(IconFile, IconContainer(drawings))];
    }

    static byte[] Draw(SKPicture picture, int size)
    {
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
            canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
            canvas.DrawPicture(picture);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An icon file whose entries are PNG pictures: a header, a directory of six words each, then the pictures.</summary>
    static byte[] IconContainer(byte[][] pngs)
    {
        const int HeaderBytes = 6, EntryBytes = 16;
        var file = new byte[HeaderBytes + EntryBytes * pngs.Length + pngs.Sum(png => png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1); // An icon, not a cursor.
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pngs.Length);
        var offset = HeaderBytes + EntryBytes * pngs.Length;
        for (var i = 0; i < pngs.Length; i++)
        {
            var entry = span[(HeaderBytes + EntryBytes * i)..];
            entry[0] = entry[1] = (byte)(Sizes[i] % 256); // 256 is written as 0.
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // Colour planes.
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // Bits a pixel.
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)pngs[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            pngs[i].CopyTo(span[offset..]);
            offset += pngs[i].Length;
        }

        return file;
    }
}
