namespace Curbside.Content.Baking;

/// <summary>The baked folder. It lists the files it was given, and never deletes any other.</summary>
sealed class OutputFolder(string root)
{
    const string Manifest = ".files";

    /// <summary>Writes what changed and removes what is no longer baked. Unchanged files keep their time.</summary>
    public void Update(IReadOnlyCollection<BakedFile> files)
    {
        var paths = files.Select(file => file.Path).Order(StringComparer.Ordinal).ToList();
        var before = File.Exists(Locate(Manifest)) ? File.ReadAllLines(Locate(Manifest)) : [];
        foreach (var stale in before.Except(paths).Select(Locate).Where(File.Exists))
            File.Delete(stale);

        Write(new BakedFile(Manifest, string.Join('\n', paths)));
        Parallel.ForEach(files, Write);
    }

    void Write(BakedFile file)
    {
        var path = Locate(file.Path);
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Bytes))
            AtomicFile.Write(path, file.Bytes);
    }

    string Locate(string path) => Path.GetFullPath(Path.Combine(root, path));
}
