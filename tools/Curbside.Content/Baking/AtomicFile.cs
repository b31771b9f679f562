namespace Curbside.Content.Baking;

static class AtomicFile
{
    /// <summary>Replaces a file in one step: no reader sees half of it, and hard links keep the old one.</summary>
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
