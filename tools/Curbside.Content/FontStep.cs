/*
 * Copies two fonts out of the tool's own assembly into the baked folder, without reading the
 * source folder.
 */
using Curbside.Content.Baking;

namespace Curbside.Content;

static class FontStep
{
    /// <summary>
    /// Each name is both that of the embedded resource and that of the baked file, so it must match
    /// the resource exactly.
    /// </summary>
    public const string SemiBold = "OpenSans-SemiBold.ttf";
    public const string ExtraBold = "OpenSans-ExtraBold.ttf";

    public static IEnumerable<BakedFile> Bake(BakeContext context) =>
        new[] { SemiBold, ExtraBold }.Select(font => new BakedFile($"fonts/{font}", Read(font)));

    public static byte[] Read(string font)
    {
        using var stream = typeof(FontStep).Assembly.GetManifestResourceStream(font)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
