using System.Globalization;

namespace Curbside.Engine.Hosting;

/// <summary>The index of a baked content folder. It holds no pixels: the renderer loads a page when it is first drawn.</summary>
public sealed class ContentLibrary
{
    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<string, object> files = [];
    readonly ILookup<string, Sprite> sheets;

    public ContentLibrary(string folder)
    {
        Folder = folder;
        var pages = new Dictionary<string, AtlasPage>();
        foreach (var line in File.ReadLines(Path.Combine(folder, "sprites.tsv")))
        {
            var sprite = ReadSprite(line.Split('\t'), pages);
            sprites.Add(sprite.Name, sprite);
        }

        sheets = sprites.Values.ToLookup(sprite => sprite.Sheet);
        Regular = new Typeface(File.ReadAllBytes(Path.Combine(folder, "fonts", "OpenSans-SemiBold.ttf")));
        Bold = new Typeface(File.ReadAllBytes(Path.Combine(folder, "fonts", "OpenSans-ExtraBold.ttf")));
    }

    /// <summary>Where the build puts the content: beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "Content");

    public string Folder { get; }
    public Typeface Regular { get; }
    public Typeface Bold { get; }
    public GlyphAtlas Glyphs { get; } = new();
    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    /// <summary>
    /// The pages of the sheets that can be wanted at any moment: the renderer loads them ahead, while the loading screen is up,
    /// and keeps them, so that opening a window for the first time does not wait for its art.
    /// </summary>
    public IReadOnlySet<Texture> Kept { get; private set; } = new HashSet<Texture>();

    /// <summary>Sets the sheets whose pages are loaded ahead and kept, in place of those before.</summary>
    public void Keep(params IEnumerable<string> sheetNames)
    {
        var pages = new HashSet<Texture>();
        foreach (var name in sheetNames)
            pages.UnionWith(sheets.Contains(name) ? sheets[name].Select(sprite => sprite.Texture)
                : throw new ArgumentException($"There is no sheet \"{name}\".", nameof(sheetNames)));
        Kept = pages;
    }

    /// <summary>A plain white square, for tinted fills.</summary>
    public Sprite White => field ??= sprites["white"];

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    public IEnumerable<Sprite> Sheet(string name) => sheets[name];

    /// <summary>What a reader makes of a file that never changes. The result is shared, and must not be changed either.</summary>
    public T ReadOnce<T>(string path, Func<string, T> read) where T : class =>
        (T)(files.TryGetValue(path, out var known) ? known : files[path] = read(path));

    Sprite ReadSprite(string[] cells, Dictionary<string, AtlasPage> pages)
    {
        var n = Array.ConvertAll(cells[3..], cell => float.Parse(cell, CultureInfo.InvariantCulture));
        if (!pages.TryGetValue(cells[2], out var page))
            pages[cells[2]] = page = new AtlasPage(Path.Combine(Folder, "pages", cells[2] + ".page"), (int)n[0], (int)n[1]);

        // Pages and drawings count y downwards; the engine counts it upwards.
        var uv = new Rect(n[2] / n[0], (n[3] + n[5]) / n[1], n[4] / n[0], -n[5] / n[1]);
        var bounds = new Rect(n[6], -(n[7] + n[9]), n[8], n[9]);
        return new Sprite(cells[0], cells[1], page, uv, bounds, new Insets(n[10], n[11], n[12], n[13]));
    }
}
