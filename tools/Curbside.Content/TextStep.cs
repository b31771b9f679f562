using System.Text.Json;
using Curbside.Content.Baking;

namespace Curbside.Content;

/// <summary>Passes the languages on as they are, once they are known to parse.</summary>
static class TextStep
{
    public static IEnumerable<BakedFile> Bake(BakeContext context) => context.Files("text", "*.json").Select(Check);

    static BakedFile Check(string file)
    {
        try
        {
            JsonDocument.Parse(File.ReadAllText(file)).Dispose();
            return new BakedFile($"text/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        }
        catch (JsonException error)
        {
            throw new ContentException(file, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }
}
