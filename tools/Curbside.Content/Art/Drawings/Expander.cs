using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Curbside.Content.Art.Drawings;

/// <summary>Turns one picture into plain SVG: layers chosen, placeholders filled, includes and classes written out.</summary>
/// <remarks>
/// Gradients, clips and the like are copied where they are referred to, with the values that hold there and under a new id.
/// So an included element brings along what it needs, and the ids of different files never meet.
/// </remarks>
sealed partial class Expander(ArtFolder art)
{
    const int MaxNesting = 32;

    static readonly string[] NotDrawn =
        ["defs", "linearGradient", "radialGradient", "pattern", "clipPath", "mask", "filter", "symbol", "marker", "title"];

    static readonly string[] FrameAttributes = ["viewBox", "x", "y", "width", "height", "preserveAspectRatio", "version"];

    readonly XElement definitions = new("defs");
    readonly Dictionary<string, string> definitionIds = [];
    readonly Stack<XElement> referrers = [];

    /// <summary>The values that hold within an element, or null when its condition leaves it out.</summary>
    public static Values? Enter(XElement element, Values outer) => Drawing.Reading(element, () =>
        !outer.Satisfy((string?)element.Attribute("data-if") ?? "") ? null
        : element.Attribute("data-set") is { } set ? outer.Set(set.Value)
        : outer);

    /// <param name="values">The values within the picture.</param>
    public string Markup(XElement picture, Values values)
    {
        var body = Unframe(Copy(picture, values));
        if (picture.Parent is { } root)
        {
            var inherited = Unframe(Drawing.Reading(root, () => CopyTag(root, values)));
            inherited.Add(body);
            body = inherited;
        }
        return definitions.ToString(SaveOptions.DisableFormatting) + body.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>What an element's <c>data-include</c> names, or null when it has none.</summary>
    public XElement? Included(XElement from, Values values)
    {
        if (from.Attribute("data-include") is not { } include)
            return null;

        var address = values.Fill(include.Value);
        var (path, id) = address.Split('#', 2) is [var before, var after] ? (before, after) : (address, null);
        var part = path == "" ? FindInScope(from, id ?? "")
            : id is null ? art.Find(path)?.Root
            : art.Find(path)?.Find(id, from);
        return part ?? throw new FormatException($"Unknown include '{address}'.");
    }

    XElement? Expand(XElement element, Values outer) => Enter(element, outer) is { } values ? Copy(element, values) : null;

    XElement Copy(XElement element, Values values) => Drawing.Reading(element, () =>
    {
        var copy = CopyTag(element, values);
        if (Included(element, values) is { } part)
            copy.Add(Include(element, part, values));
        foreach (var child in element.Elements().Where(child => !NotDrawn.Contains(child.Name.LocalName)))
            copy.Add(Expand(child, values));
        return copy;
    });

    XElement CopyTag(XElement element, Values values)
    {
        var copy = new XElement(element.Name.LocalName);
        foreach (var attribute in element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            var name = attribute.Name.LocalName;
            if (name is "id" or "class" || name.StartsWith("data-", StringComparison.Ordinal))
                continue;

            // An empty cell of a table leaves the attribute unset.
            if (values.Fill(attribute.Value) is { Length: > 0 } value)
                copy.SetAttributeValue(name, Relink(element, name, value, values));
        }
        StyleClasses.Apply(copy, values.Fill((string?)element.Attribute("class") ?? ""));
        return copy;
    }

    XElement? Include(XElement from, XElement part, Values values)
    {
        var copy = Follow(from, part, values);
        return copy?.Name.LocalName is "svg" or "symbol" ? Unframe(copy) : copy;
    }

    string Relink(XElement from, string attribute, string value, Values values) => attribute == "href" && value[0] == '#'
        ? $"#{Define(from, value[1..], values)}"
        : Url.Replace(value, url => Define(from, url.Groups["id"].Value, values) is { } id ? $"url(#{id})" : "none");

    string? Define(XElement from, string id, Values values)
    {
        var target = FindInScope(from, id) ?? throw new FormatException($"Nothing has the id '{id}'.");
        if (Follow(from, target, values) is not { } definition)
            return null;

        var text = definition.ToString(SaveOptions.DisableFormatting);
        if (definitionIds.TryAdd(text, $"d{definitionIds.Count}"))
        {
            definition.SetAttributeValue("id", definitionIds[text]);
            definitions.Add(definition);
        }
        return definitionIds[text];
    }

    /// <summary>An id may be handed to a part as a value, so the files that include it are searched after its own.</summary>
    XElement? FindInScope(XElement from, string id) =>
        referrers.Prepend(from).Select(place => Drawing.Of(place).Find(id, place)).FirstOrDefault(found => found is not null);

    XElement? Follow(XElement from, XElement target, Values values)
    {
        if (referrers.Count == MaxNesting)
            throw new FormatException("The element includes or refers to itself.");

        referrers.Push(from);
        var copy = Expand(target, values);
        referrers.Pop();
        return copy;
    }

    /// <summary>Makes a picture a plain group, so that its origin is that of whatever holds it.</summary>
    static XElement Unframe(XElement picture)
    {
        picture.Name = "g";
        picture.Attributes().Where(attribute => FrameAttributes.Contains(attribute.Name.LocalName)).Remove();
        return picture;
    }

    [GeneratedRegex(@"url\(#(?<id>[^)]+)\)")]
    private static partial Regex Url { get; }
}
