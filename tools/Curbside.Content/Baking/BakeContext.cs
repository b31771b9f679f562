namespace Curbside.Content.Baking;

sealed record BakeContext(string Source, BakeCache Cache)
{
    /// <summary>The matching files of one of the source folders, in name order.</summary>
    public IEnumerable<string> Files(string folder, string pattern)
    {
        var path = Path.Combine(Source, folder);
        return Directory.Exists(path) ? Directory.GetFiles(path, pattern).Order(StringComparer.Ordinal) : [];
    }
}
