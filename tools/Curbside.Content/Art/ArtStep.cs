/*
 * Turns the drawings of the source's art folder into atlas pages and one text index that tells
 * where each sprite lies. Sprites are grouped by sheet, and each sheet goes through the cache on
 * its own, in parallel, to be packed and painted only when no cached result fits its fingerprints.
 * The sheets' pieces of the index are joined at the end.
 */
using System.Text;
using Curbside.Content.Art.Atlas;
using Curbside.Content.Art.Drawings;
using Curbside.Content.Baking;
using Svg.Skia;

namespace Curbside.Content.Art;

static class ArtStep
{
    const string Index = "sprites.tsv";

    /// <summary>Raise the number when the same sprites would bake differently, so that cached sheets are not used.</summary>
    static readonly string Revision = $"art 2, {typeof(SKSvg).Assembly.FullName}";

    public static IEnumerable<BakedFile> Bake(BakeContext context)
    {
        var sheets = new ArtFolder(Path.Combine(context.Source, "art")).Load().GroupBy(sprite => sprite.Sheet).ToArray();
        // One slot per sheet keeps the output in sheet order, whichever bake finishes first.
        var baked = new IReadOnlyList<BakedFile>[sheets.Length];
        Parallel.For(0, sheets.Length, i => baked[i] =
            context.Cache.GetOrBake(sheets[i].Select(Fingerprint).Prepend(Revision), () => BakeSheet([.. sheets[i]])));

        // Each sheet brings its own lines of the index.
        var isIndex = baked.SelectMany(files => files).ToLookup(file => file.Path == Index);
        return [.. isIndex[false], new BakedFile(Index, [.. isIndex[true].SelectMany(file => file.Bytes)])];
    }

    /// <summary>
    /// Whatever alters a sprite's pixels or index line must appear here, or a stale sheet would be
    /// taken from the cache.
    /// </summary>
    static string Fingerprint(Sprite sprite) =>
        $"{sprite.Name} {sprite.Sheet} {sprite.Box} {sprite.Scale} {string.Join(' ', sprite.Slice ?? [])} {sprite.Markup}";

    static List<BakedFile> BakeSheet(Sprite[] sprites)
    {
        var files = new List<BakedFile>();
        var index = new StringBuilder();
        foreach (var (number, layout) in PagePacker.Pack(sprites).Index())
        {
            var page = $"{sprites[0].Sheet}-{number}";
            var pixels = PagePainter.Paint(layout);
            files.Add(new BakedFile($"pages/{page}.page", MipChain.Encode(pixels, layout.Width, layout.Height)));
            foreach (var (sprite, x, y) in layout.Placements)
            {
                var (left, top, width, height) = sprite.Box;
                // Every line has 17 fields, as a sprite without a slice writes four zeros.
                index.AppendJoin('\t', sprite.Name, sprite.Sheet, page, layout.Width, layout.Height,
                    x, y, sprite.Pixels.Width, sprite.Pixels.Height, left, top, width, height);
                index.Append('\t').AppendJoin('\t', sprite.Slice ?? [0, 0, 0, 0]).Append('\n');
            }
        }
        return [.. files, new BakedFile(Index, index.ToString())];
    }
}
