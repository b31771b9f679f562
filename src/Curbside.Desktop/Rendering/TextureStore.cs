using System.Buffers;
using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;
using Texture = Curbside.Engine.Drawing.Texture;

namespace Curbside.Desktop.Rendering;

/// <summary>The graphics card's copies of the engine's textures, each made when it is first drawn.</summary>
public sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    /// <summary>After a call to release, pages get this long to show that they are still in use.</summary>
    const int GraceFrames = 3 * Time.FramesPerSecond;

    /// <summary>
    /// Up to this height the art is seen at half its size or less, and three quarters of each page can stay on disk.
    /// </summary>
    const int SmallScreenHeight = 1000;

    const int StripBytes = 1 << 20;

    readonly Dictionary<Texture, Entry> entries = [];
    readonly List<AtlasPage> arriving = [];
    long frame, releaseAt = -1;
    int skippedLevels;

    public int Count => entries.Count;

    public void BeginFrame()
    {
        if (++frame == releaseAt)
            KeepOnlyRecent(GraceFrames / 2);

        var skipped = Screen.Height <= SmallScreenHeight ? 1 : 0;
        if (skipped != skippedLevels)
            KeepOnlyRecent(0);
        skippedLevels = skipped;
    }

    /// <summary>Frees the pages that were not drawn in so many frames.</summary>
    public void KeepOnlyRecent(int frames)
    {
        foreach (var (texture, entry) in entries)
            if (texture is AtlasPage && entry.LastDrawn < frame - frames)
            {
                entry.Copy.Dispose();
                entries.Remove(texture);
            }
    }

    public void ReleaseUnused() => releaseAt = frame + GraceFrames;

    /// <summary>
    /// Unpacks side by side the pages that a frame is the first to draw: opening a window can bring several, and unpacking them
    /// one after the other would make one long frame.
    /// </summary>
    public void Prepare(ReadOnlySpan<QuadBatcher.Run> runs)
    {
        foreach (var run in runs)
            if (run.Texture is AtlasPage page && !entries.ContainsKey(page) && !arriving.Contains(page))
                arriving.Add(page);
        if (arriving.Count > 1)
        {
            var levels = arriving.Select(page => Levels(page.Width >> skippedLevels, page.Height >> skippedLevels)).ToArray();
            var unpacked = new byte[arriving.Count][];
            Parallel.For(0, arriving.Count, i => unpacked[i] = Unpack(arriving[i], levels[i]));
            for (var i = 0; i < arriving.Count; i++)
                entries[arriving[i]] = new Entry(Upload(arriving[i], levels[i], unpacked[i]));
        }

        arriving.Clear();
    }

    public Texture2D Get(Texture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
            entries[texture] = entry =
                new Entry(texture is AtlasPage page ? Load(page) : new(device, texture.Width, texture.Height));
        if (texture is GlyphAtlas glyphs)
            Update(entry.Copy, glyphs);

        entry.LastDrawn = frame;
        return entry.Copy;
    }

    public void Dispose()
    {
        foreach (var (texture, entry) in entries)
        {
            entry.Copy.Dispose();
            (texture as GlyphAtlas)?.Clear();
        }

        entries.Clear();
    }

    static void Update(Texture2D copy, GlyphAtlas glyphs)
    {
        foreach (var (x, y, width, height, coverage) in glyphs.Uploads)
            copy.SetData(0, new Xna.Rectangle(x, y, width, height), Array.ConvertAll(coverage, a => a * 0x01010101u), 0,
                coverage.Length);
        glyphs.Uploads.Clear();
    }

    /// <summary>The sizes of the mipmap levels, from the largest down to 1 x 1.</summary>
    static (int Width, int Height)[] Levels(int width, int height) =>
        [.. Enumerable.Range(0, 1 + BitOperations.Log2((uint)Math.Max(width, height)))
            .Select(level => (Math.Max(1, width >> level), Math.Max(1, height >> level)))];

    /// <summary>The pixels of the levels that are kept, smallest first, as the file holds them.</summary>
    static byte[] Unpack(AtlasPage page, (int Width, int Height)[] levels)
    {
        var bytes = GC.AllocateUninitializedArray<byte>(levels.Sum(level => level.Width * level.Height * 4));
        using var pixels = new ZLibStream(File.OpenRead(page.Path), CompressionMode.Decompress);
        pixels.ReadExactly(bytes);
        return bytes;
    }

    Texture2D Upload(AtlasPage page, (int Width, int Height)[] levels, byte[] unpacked)
    {
        var copy = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        if (copy.LevelCount != levels.Length)
            throw new InvalidOperationException($"{page.Path} has {copy.LevelCount} levels on the graphics card, not {levels.Length}.");

        for (int level = levels.Length - 1, start = 0; level >= 0; level--)
        {
            var size = levels[level].Width * levels[level].Height * 4;
            copy.SetData(level, null, unpacked, start, size);
            start += size;
        }

        return copy;
    }

    /// <summary>Unpacks strip by strip, so that a page never lies in memory twice.</summary>
    Texture2D Load(AtlasPage page)
    {
        var copy = new Texture2D(device, page.Width >> skippedLevels, page.Height >> skippedLevels, mipmap: true,
            SurfaceFormat.Color);
        using var pixels = new ZLibStream(File.OpenRead(page.Path), CompressionMode.Decompress);
        var strip = ArrayPool<byte>.Shared.Rent(StripBytes);
        for (var level = copy.LevelCount - 1; level >= 0; level--)
        {
            var (width, height) = (Math.Max(1, copy.Width >> level), Math.Max(1, copy.Height >> level));
            for (int top = 0, rows; top < height; top += rows)
            {
                rows = Math.Min(height - top, StripBytes / (width * 4));
                pixels.ReadExactly(strip, 0, rows * width * 4);
                copy.SetData(level, new Xna.Rectangle(0, top, width, rows), strip, 0, rows * width * 4);
            }
        }

        ArrayPool<byte>.Shared.Return(strip);
        return copy;
    }

    sealed class Entry(Texture2D copy)
    {
        public Texture2D Copy => copy;
        public long LastDrawn { get; set; }
    }
}
