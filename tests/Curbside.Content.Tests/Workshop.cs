/*
 * Gives each test source, baked and cache folders under one temporary root. A test writes sources
 * with `Write` or `Draw`, calls `Bake`, and only then reads results, as the baked files do not
 * exist before. `Texel` finds a sprite through `Index` and takes its bytes from `Page`, while
 * `Samples` skips the 44 bytes of WAV header.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using Curbside.Content.Baking;

namespace Curbside.Content.Tests;

/// <summary>A temporary content folder, and its baked form read as the game reads it.</summary>
sealed class Workshop : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("curbside-workshop-");

    public string Source(string path) => Path.Combine(root.FullName, "source", path);

    public string Baked(string path) => Path.Combine(root.FullName, "baked", path);

    public string Cache => Path.Combine(root.FullName, "cache");

    public void Write(string path, string text) => AtomicFile.Write(Source(path), new BakedFile(path, text).Bytes);

    public void Draw(string name, string body, string attributes = "", string? box = "0 0 10 10") => Write($"art/{name}.svg",
        $"<svg xmlns='http://www.w3.org/2000/svg' {(box is null ? "" : $"viewBox='{box}'")} {attributes}>\n{body}</svg>");

    /// <summary>
    /// The cache folder stays the same between calls, so a second bake can reuse what the first
    /// stored.
    /// </summary>
    public void Bake() => ContentBuild.Run(Source(""), Baked(""), new BakeCache(Cache));

    /// <summary>
    /// Fails unless the bake throws and exactly one content error is found within the exception.
    /// </summary>
    public string BakeError() => Assert.Single(ContentException.Within(Assert.ThrowsAny<Exception>(Bake))).BuildMessage;

    public Dictionary<string, string[]> Index() =>
        File.ReadLines(Baked("sprites.tsv")).Select(line => line.Split('\t')).ToDictionary(columns => columns[0]);

    public byte[] Page(string sprite)
    {
        using var zlib = new ZLibStream(File.OpenRead(Baked($"pages/{Index()[sprite][2]}.page")), CompressionMode.Decompress);
        var bytes = new MemoryStream();
        zlib.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>A texel as "rrggbbaa", counted from the sprite's top left.</summary>
    public string Texel(string sprite, int x = 5, int y = 5, int level = 0)
    {
        var place = Array.ConvertAll(Index()[sprite][3..7], int.Parse);
        var (width, height, left, top) = (place[0], place[1], place[2], place[3]);
        // Levels lie from smallest to largest, so the place is counted back from the end: level 1
        // of an 8 by 8 page begins 64 + 16 = 80 texels before it. Whatever precedes the texels
        // must be a multiple of four bytes long.
        var fromEnd = Enumerable.Range(0, level + 1).Sum(larger => (width >> larger) * (height >> larger));
        var texel = Page(sprite).Length / 4 - fromEnd + ((top >> level) + y) * (width >> level) + (left >> level) + x;
        return Convert.ToHexStringLower(Page(sprite), texel * 4, 4);
    }

    /// <summary>The left channel of a sound.</summary>
    public double[] Samples(string sound) =>
    [
        .. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Baked($"sounds/{sound}.wav")).AsSpan(44)).ToArray()
            .Chunk(2).Select(frame => frame[0] / 32768.0),
    ];

    public void Dispose() => root.Delete(recursive: true);
}
