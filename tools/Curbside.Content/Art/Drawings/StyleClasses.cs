/*
 * Supplies the presentation attributes behind a fixed set of class names and writes them onto an
 * element as ordinary attributes, so the finished SVG needs no style sheet. Expander calls Apply
 * once an element's own attributes are copied, and that order lets them win. The plum used here is
 * also the colour that Values mixes in for dark tones.
 */
using System.Xml.Linq;

namespace Curbside.Content.Art.Drawings;

/// <summary>The outlines and shading that all drawings share.</summary>
static class StyleClasses
{
    public const string Plum = "#3b2a4a";

    static readonly Dictionary<string, (string Name, string Value)[]> Classes = new()
    {
        ["ink"] = Outline("5"),
        ["ink4"] = Outline("4"),
        ["ink3"] = Outline("3"),
        ["shade"] = Wash(Plum, "0.14"),
        ["shine"] = Wash("#ffffff", "0.35"),
        ["shadow"] = Wash(Plum, "0.18"),
    };

    /// <summary>Gives an element those attributes of its classes that it does not set itself.</summary>
    public static void Apply(XElement element, string classes)
    {
        foreach (var style in classes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var attributes = Classes.GetValueOrDefault(style) ?? throw new FormatException($"Unknown class '{style}'.");
            foreach (var (name, value) in attributes)
            {
                // An element with its own fill-opacity gets no opacity from a class, since SVG
                // would multiply the two. Attributes of an earlier class count as set too: "ink
                // shade" keeps the plum stroke and ignores the "none" of shade.
                var overridden = element.Attribute(name) ?? (name == "opacity" ? element.Attribute("fill-opacity") : null);
                if (overridden is null)
                    element.SetAttributeValue(name, value);
            }
        }
    }

    static (string, string)[] Outline(string width) =>
        [("stroke", Plum), ("stroke-width", width), ("stroke-linejoin", "round"), ("stroke-linecap", "round")];

    static (string, string)[] Wash(string colour, string opacity) => [("fill", colour), ("opacity", opacity), ("stroke", "none")];
}
