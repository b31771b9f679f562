namespace Curbside.Game.Core.Saving;

/// <summary>The save on disk and the one before it. Wherever a write is cut off, one of the two is whole.</summary>
public sealed class SaveFile(string dataFolder)
{
    const string Folder = "UserData", FileName = "PlayerData.dat";

    /// <summary>Unreadable files that could not be moved yet. Nothing is written until they are out of harm's way.</summary>
    readonly List<string> unreadable = [];

    public string FilePath { get; } = Path.Combine(dataFolder, Folder, FileName);
    public string BackupPath => FilePath + ".bak";

    /// <summary>
    /// Hands the save to <paramref name="load"/>, or failing that the backup. A file that cannot be read, or that
    /// <paramref name="load"/> throws on, is set aside. False if neither could be loaded.
    /// </summary>
    public bool TryLoad(Action<ParentDataModel> load) => TryLoad(FilePath, load) || TryLoad(BackupPath, load);

    public void Write(ParentDataModel save)
    {
        SetUnreadableAside();
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);

        var draft = FilePath + ".new";
        try
        {
            using var stream = File.Create(draft);
            SaveContainer.Write(stream, save);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // On a full disk the half-written draft would keep the space that the next try needs.
            try
            {
                File.Delete(draft);
            }
            catch (IOException)
            {
            }
            throw;
        }

        if (File.Exists(FilePath))
            File.Replace(draft, FilePath, BackupPath);
        else
            File.Move(draft, FilePath);
    }

    bool TryLoad(string path, Action<ParentDataModel> load)
    {
        if (!File.Exists(path))
            return false;

        try
        {
            load(Read(path));
            return true;
        }
        catch (Exception failure) // A damaged file can fail in more ways than the decoder and the merge could list.
        {
            Log.Error($"The save {path} cannot be read: {failure.Message}");
            unreadable.Add(path);
        }

        try
        {
            SetUnreadableAside();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save {path} cannot be set aside: {failure.Message}");
        }
        return false;
    }

    static ParentDataModel Read(string path)
    {
        using var stream = File.OpenRead(path);
        return SaveContainer.Read(stream);
    }

    void SetUnreadableAside()
    {
        while (unreadable is [var path, ..])
        {
            if (File.Exists(path))
            {
                var kept = UnusedNameFor(path);
                File.Move(path, kept);
                Log.Warning($"The unreadable save is kept as {kept}.");
            }
            unreadable.RemoveAt(0);
        }
    }

    static string UnusedNameFor(string path)
    {
        var stem = $"{path}.unreadable-{Clock.UtcNow:yyyyMMdd-HHmmss}";
        return Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}-{number}").First(name => !Path.Exists(name));
    }
}
