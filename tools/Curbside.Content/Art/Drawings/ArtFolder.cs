/*
 * Finds the SVG files of a folder and turns them into sprites with their settings checked and
 * their markup expanded. Load reads the files in parallel: SpritesOf pairs each row of a file's
 * table with each picture in it, Describe reads the settings, and an Expander produces the markup.
 * The results are then checked for duplicate names and sorted. Parsed drawings are kept in a
 * shared dictionary, which also serves Find.
 */
using System.Collections.Concurrent;
using System.IO.Enumeration;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Curbside.Content.Art.Drawings;

/// <summary>The drawings under <c>art/</c>, and the sprites that they make.</summary>
sealed partial class ArtFolder(string folder)
{
    readonly string root = Path.GetFullPath(folder);
    /// <summary>
    /// Keyed by full path, so that Load and Find share one parsed drawing; a file that does not
    /// exist is remembered as null.
    /// </summary>
    readonly ConcurrentDictionary<string, Drawing?> drawings = [];

    /// <summary>The sprites in name order: all, or those whose name or sheet matches a wildcard pattern.</summary>
    public IReadOnlyList<Sprite> Load(string[]? patterns = null)
    {
        bool Wanted(string name) => patterns?.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name)) ?? true;

        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories) : [];
        // The white sprite has no file of its own here, so it is added by hand, under the same
        // filter as the others.
        var sprites = new ConcurrentBag<Sprite>(Wanted(Sprite.White.Name) || Wanted(Sprite.White.Sheet) ? [Sprite.White] : []);
        var errors = new ConcurrentBag<ContentException>();
        // Files whose names start with an underscore make no sprites themselves, but Find can
        // still open them.
        Parallel.ForEach(files.Where(file => !Path.GetFileName(file).StartsWith('_')), file =>
        {
            try
            {
                foreach (var sprite in SpritesOf(Open(file)!, Wanted))
                    sprites.Add(sprite);
            }
            catch (ContentException error)
            {
                // Errors are collected rather than thrown, so that one run reports the mistakes of
                // all files.
                errors.Add(error);
            }
        });

        if (!errors.IsEmpty)
            throw new AggregateException(errors);
        // Without patterns the white sprite is always there, so this is reached only when patterns
        // were given.
        if (sprites.IsEmpty)
            throw new ContentException(root, 0, $"No sprite or sheet matches {string.Join(" or ", patterns!)}.");

        // Slices are left out when namesakes are compared, because arrays are equal only by
        // reference and would make identical rows look different.
        var unique = sprites.GroupBy(sprite => sprite.Name).Select(TheOnlyOne);
        return [.. unique.OrderBy(sprite => NameOrder(sprite.Name), StringComparer.Ordinal)];
    }

    /// <summary>The drawing at a path from the art folder, given without its extension.</summary>
    public Drawing? Find(string path) => Open(Path.GetFullPath(Path.Combine(root, path + ".svg")));

    Drawing? Open(string file) => drawings.GetOrAdd(file, _ => File.Exists(file) ? new Drawing(file) : null);

    IEnumerable<Sprite> SpritesOf(Drawing drawing, Func<string, bool> wanted)
    {
        if (!drawing.Pictures.Any())
            throw Drawing.Error(drawing.Root, "The file has neither a viewBox nor an <svg data-name> child.");

        // A root that is itself the picture is entered once; a nested picture is entered with the
        // values that its root yields. Null from either step drops that row for the picture.
        // Markup is expanded last, so sprites that the filter rejects do not cost that work.
        return from row in FamilyTables.Rows(drawing.File)
               from picture in drawing.Pictures
               let outer = picture == drawing.Root ? row : Expander.Enter(drawing.Root, row)
               let values = outer is null ? null : Expander.Enter(picture, outer)
               where values is not null
               let sprite = Drawing.Reading(picture, () => Describe(drawing, picture, values))
               where wanted(sprite.Name) || wanted(sprite.Sheet)
               select sprite with { Markup = new Expander(this).Markup(picture, values) };
    }

    Sprite Describe(Drawing drawing, XElement picture, Values values)
    {
        var included = picture.Attribute("viewBox") is null ? new Expander(this).Included(picture, values) : null;
        // The nearest source wins: the picture, then the drawing it includes, then the file's
        // root. Placeholders are filled from the row's values after the choice.
        string? Setting(string name) => (picture.Attribute(name) ?? included?.Attribute(name) ?? drawing.Root.Attribute(name))
            is { } found ? values.Fill(found.Value) : null;
        float[]? Numbers(string name) =>
            Setting(name)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();

        var name = Setting("data-name") ?? Path.GetFileNameWithoutExtension(drawing.File);
        // For a file directly in the root, the first part of the path is its own name, whose dot
        // then fails the sheet name check.
        var sheet = Setting("data-sheet") ?? Path.GetRelativePath(root, drawing.File).Split(Path.DirectorySeparatorChar)[0];
        if (!SheetName.IsMatch(sheet))
            throw new FormatException($"'{sheet}' is no sheet name: a drawing needs a folder or a data-sheet of plain letters.");
        if (Numbers("viewBox") is not [var left, var top, > 0 and var width, > 0 and var height])
            throw new FormatException("The viewBox must be four numbers: left, top, width, height.");
        if ((Numbers("data-scale") ?? [1]) is not [> 0 and var scale])
            throw new FormatException("The data-scale must be a number above 0.");

        // A missing slice is allowed and stays null, unlike the viewBox, which has no default.
        var slice = Numbers("data-slice");
        if (slice is not (null or [>= 0, >= 0, >= 0, >= 0]))
            throw new FormatException("The data-slice must be four numbers: left, top, right, bottom.");

        var box = new ViewBox(left, top, width, height);
        // The markup stays empty until the caller has filtered by name and sheet.
        return new Sprite(name, sheet, box, scale, slice, Markup: "", drawing.File, Drawing.LineOf(picture));
    }

    /// <summary>A picture that ignores its file's table comes out the same for each row; other repeats are mistakes.</summary>
    static Sprite TheOnlyOne(IEnumerable<Sprite> namesakes) =>
        namesakes.DistinctBy(sprite => sprite with { Slice = null }).OrderBy(sprite => sprite.File).ToList() switch
        {
            [var first, var second, ..] => throw first.Error($"The sprite name '{first.Name}' is also used in {second.File}."),
            var one => one[0],
        };

    /// <summary>Sorts stage 2 before stage 10.</summary>
    static string NameOrder(string name) => $"{Digits.Replace(name, number => number.Value.PadLeft(8, '0'))} {name}";

    /// <summary>
    /// Letters, digits, underscores, spaces and hyphens pass; dots and slashes do not.
    /// </summary>
    [GeneratedRegex(@"^[\w -]+$")]
    private static partial Regex SheetName { get; }

    /// <summary>
    /// Each run of digits is padded to eight places for sorting, so 2 becomes 00000002 and precedes
    /// 00000010.
    /// </summary>
    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits { get; }
}
