/*
 * Packs a page's four-byte pixels and all their smaller versions into one compressed stream, by
 * halving until a single pixel is left.
 */
using System.IO.Compression;

namespace Curbside.Content.Art.Atlas;

static class MipChain
{
    /// <summary>One zlib stream of a picture's halvings, from a single pixel up, so that a small window can stop early.</summary>
    public static byte[] Encode(byte[] pixels, int width, int height)
    {
        // A stack is enumerated from the last push back, which puts the smallest level first.
        var levels = new Stack<byte[]>([pixels]);
        while (width > 1 || height > 1)
        {
            (pixels, width, height) = Halve(pixels, width, height);
            levels.Push(pixels);
        }

        var file = new MemoryStream();
        // The stream must be closed before the bytes are taken, or the compressed tail would be
        // missing.
        using (var zlib = new ZLibStream(file, new ZLibCompressionOptions { CompressionLevel = 3 }))
        {
            foreach (var level in levels)
                zlib.Write(level);
        }
        return file.ToArray();
    }

    static (byte[] Pixels, int Width, int Height) Halve(byte[] source, int sourceWidth, int sourceHeight)
    {
        var (width, height) = (Math.Max(sourceWidth / 2, 1), Math.Max(sourceHeight / 2, 1));
        // A side of one pixel has no neighbour, so an offset of 0 averages the pixel with itself.
        var (right, below) = (sourceWidth > 1 ? 4 : 0, sourceHeight > 1 ? sourceWidth * 4 : 0);
        var half = new byte[width * height * 4];
        for (int y = 0, to = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Times 8 is two source pixels of 4 bytes: in a source 4 wide, x = 1, y = 1 gives
                // byte 40, which is column 2 of row 2.
                var pixel = (y * sourceWidth + x) * 8;
                for (var i = pixel; i < pixel + 4; i++)
                    half[to++] = (byte)((source[i] + source[i + right] + source[i + below] + source[i + below + right] + 2) / 4);
            }
        }
        return (half, width, height);
    }
}
