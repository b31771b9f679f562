using System.Buffers;
using System.IO.Compression;
using System.Runtime.InteropServices;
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

    /// <summary>Kept pages unpacked at once, in the background: each holds all its pixels in memory until it is uploaded.</summary>
    const int FetchesAtOnce = 2;

    readonly Dictionary<Texture, Entry> entries = [];
    readonly List<AtlasPage> arriving = [];
    readonly Dictionary<AtlasPage, Fetch> fetching = [];
    readonly List<AtlasPage> missing = [];
    IReadOnlySet<Texture> kept = new HashSet<Texture>();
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

    /// <summary>Frees the pages that were not drawn in so many frames, apart from the kept ones unless none is to stay.</summary>
    public void KeepOnlyRecent(int frames)
    {
        foreach (var (texture, entry) in entries)
            if (texture is AtlasPage && entry.LastDrawn < frame - frames && (frames == 0 || !kept.Contains(texture)))
            {
                entry.Copy.Dispose();
                entries.Remove(texture);
            }

        if (frames == 0)
            kept = new HashSet<Texture>(); // So that the kept pages are fetched again.
    }

    public void ReleaseUnused() => releaseAt = frame + GraceFrames;

    /// <summary>
    /// Brings in the pages that are to be kept: they are unpacked in the background, and one is uploaded a frame, so that the
    /// frames of the loading screen carry the work.
    /// </summary>
    public void FetchKept(IReadOnlySet<Texture> pages)
    {
        if (pages != kept)
        {
            kept = pages;
            missing.Clear();
            missing.AddRange(pages.OfType<AtlasPage>().Where(page => !entries.ContainsKey(page)));
        }

        foreach (var (page, fetch) in fetching)
            if (fetch.Pixels.IsCompleted)
            {
                Finish(page);
                break;
            }

        while (missing.Count > 0 && fetching.Count < FetchesAtOnce)
        {
            var page = missing[^1];
            missing.RemoveAt(missing.Count - 1);
            if (entries.ContainsKey(page) || fetching.ContainsKey(page))
                continue;

            var levels = Levels(page.Width >> skippedLevels, page.Height >> skippedLevels);
            fetching[page] = new Fetch(levels, Task.Run(() => Unpack(page, levels)));
        }
    }

    /// <summary>
    /// Unpacks side by side the pages that a frame is the first to draw: opening a window can bring several, and unpacking them
    /// one after the other would make one long frame.
    /// </summary>
    public void Prepare(ReadOnlySpan<QuadBatcher.Run> runs)
    {
        foreach (var run in runs)
            if (run.Texture is AtlasPage page && !entries.ContainsKey(page) && !Finish(page) && !arriving.Contains(page))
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
        fetching.Clear();
    }

    /// <summary>
    /// Copies the new glyphs in one call for each run of them side by side on a shelf: a window full of new text brings dozens,
    /// and every call costs the graphics driver the same time again. Between the glyphs of a run lies only unused atlas.
    /// </summary>
    static void Update(Texture2D copy, GlyphAtlas glyphs)
    {
        var uploads = CollectionsMarshal.AsSpan(glyphs.Uploads);
        for (int first = 0, end; first < uploads.Length; first = end)
        {
            var (left, top, right, bottom) = (uploads[first].X, uploads[first].Y, uploads[first].X, uploads[first].Y);
            for (end = first; end < uploads.Length && uploads[end].Y == top && uploads[end].X == right; end++)
                (right, bottom) = (right + uploads[end].Width, Math.Max(bottom, top + uploads[end].Height));

            var (width, height) = (right - left, bottom - top);
            var pixels = ArrayPool<uint>.Shared.Rent(width * height);
            Array.Clear(pixels, 0, width * height);
            foreach (var (x, _, glyphWidth, glyphHeight, coverage) in uploads[first..end])
                for (var row = 0; row < glyphHeight; row++)
                    for (var column = 0; column < glyphWidth; column++)
                        pixels[row * width + x - left + column] = coverage[row * glyphWidth + column] * 0x01010101u;
            copy.SetData(0, new Xna.Rectangle(left, top, width, height), pixels, 0, width * height);
            ArrayPool<uint>.Shared.Return(pixels);
        }

        glyphs.Uploads.Clear();
    }

    /// <summary>
    /// Uploads a page that is being fetched, waiting for its pixels if need be, and answers whether there was one. Pixels
    /// unpacked for another window size are dropped.
    /// </summary>
    bool Finish(AtlasPage page)
    {
        if (!fetching.Remove(page, out var fetch))
            return false;

        var pixels = fetch.Pixels.GetAwaiter().GetResult();
        if (fetch.Levels[0] != (page.Width >> skippedLevels, page.Height >> skippedLevels))
        {
            if (kept.Contains(page))
                missing.Add(page);
            return false;
        }

        entries[page] = new Entry(Upload(page, fetch.Levels, pixels)) { LastDrawn = frame };
        return true;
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

    readonly record struct Fetch((int Width, int Height)[] Levels, Task<byte[]> Pixels);

    sealed class Entry(Texture2D copy)
    {
        public Texture2D Copy => copy;
        public long LastDrawn { get; set; }
    }
}
