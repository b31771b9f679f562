using System.Xml;
using System.Xml.Linq;

namespace Curbside.Content.Art.Drawings;

/// <summary>An SVG file as it was written.</summary>
sealed class Drawing
{
    readonly ILookup<string?, XElement> named;

    public Drawing(string file)
    {
        File = file;
        try
        {
            using var stream = System.IO.File.OpenRead(file);
            Root = XElement.Load(stream, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
        Root.AddAnnotation(this);
        named = Root.Descendants()
            .ToLookup(element => (string?)element.Attribute("id") ?? (string?)element.Attribute("data-name"));
    }

    public string File { get; }

    public XElement Root { get; }

    /// <summary>The elements that become sprites: the root, or the named pictures in a root that has no box.</summary>
    public IEnumerable<XElement> Pictures => Root.Attribute("viewBox") is null
        ? Root.Elements().Where(child => child.Name.LocalName == "svg" && child.Attribute("data-name") is not null)
        : [Root];

    public static Drawing Of(XElement element) => element.AncestorsAndSelf().Last().Annotation<Drawing>()!;

    public static int LineOf(XElement element) => ((IXmlLineInfo)element).LineNumber;

    public static ContentException Error(XElement element, string message) => new(Of(element).File, LineOf(element), message);

    /// <summary>Does something with an element, and blames the element for any text that turns out malformed.</summary>
    public static T Reading<T>(XElement element, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException error)
        {
            throw Error(element, error.Message);
        }
    }

    /// <summary>The element with an id. Pictures of one file may each use the same id, so the nearest is taken.</summary>
    public XElement? Find(string id, XElement near) =>
        named[id].MaxBy(found => found.Ancestors().Intersect(near.Ancestors()).Count());
}
