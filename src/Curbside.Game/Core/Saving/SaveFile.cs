using System.Globalization;
using Curbside.Game.Core.State;
using Newtonsoft.Json;

namespace Curbside.Game.Core.Saving;

/// <summary>
/// The save on disk, the one before it, and older ones that no later session writes: the save that a session started from
/// stays until a later session has started cleanly from a newer one, and with it a few of the sessions and days before.
/// Wherever a write is cut off one of them is whole, and a damaged file is set aside, never written over.
/// </summary>
public sealed class SaveFile(string dataFolder)
{
    const string FolderName = "UserData", FileName = "PlayerData.dat", OlderFolderName = "Backups", OlderPrefix = "PlayerData-";
    const string StampFormat = "yyyyMMdd-HHmmss";

    /// <summary>How many older saves are kept: those of the last sessions, and then the last of each day before.</summary>
    const int OlderKept = 8, OlderKeptBySession = 4;

    /// <summary>Damaged files that could not be moved yet. Nothing is written until they are out of harm's way.</summary>
    readonly List<string> damaged = [];

    public string Folder => Path.Combine(dataFolder, FolderName);
    public string FilePath => Path.Combine(Folder, FileName);
    public string BackupPath => FilePath + ".bak";

    /// <summary>Where the saves that sessions started from are kept.</summary>
    public string OlderFolder => Path.Combine(Folder, OlderFolderName);

    /// <summary>The saves that sessions started from, newest first. Other files in their folder are not theirs.</summary>
    public IEnumerable<string> OlderSaves => Directory.Exists(OlderFolder)
        ? Directory.GetFiles(OlderFolder, $"{OlderPrefix}*.dat").Where(path => StampOf(path) is not null)
            .OrderDescending(StringComparer.Ordinal)
        : [];

    string DraftPath => FilePath + ".new";

    /// <summary>
    /// Hands the newest save that is whole to <paramref name="load"/>: the save, else the backup, else the older ones. A file
    /// that cannot be read, that is damaged or that <paramref name="load"/> throws on is set aside. False if none could be loaded.
    /// </summary>
    public bool TryLoad(Action<ParentDataModel> load)
    {
        Tidy(() => SafeFile.MakeFolder(Folder));
        foreach (var path in Candidates())
        {
            if (TryRead(path, load) is not { } loaded)
                continue;

            Tidy(() => Remember(path, loaded));
            return true;
        }
        return false;
    }

    /// <summary>Writes a save in full beside the old one, then puts it in its place; the old one becomes the backup.</summary>
    public void Write(ParentDataModel save)
    {
        SetDamagedAside();
        SafeFile.MakeFolder(Folder);
        var sealedSave = save with { GameDataJson = SaveSeal.Close(save.GameDataJson) };
        SafeFile.WriteDraft(DraftPath, stream => SaveContainer.Write(stream, sealedSave));
        KeepAsBackup();
        SafeFile.Replace(DraftPath, FilePath);
        SafeFile.SyncFolder(Folder);
    }

    IEnumerable<string> Candidates()
    {
        yield return FilePath;
        yield return BackupPath;
        foreach (var older in OlderSaves)
            yield return older;
    }

    /// <summary>The file's bytes and record once <paramref name="load"/> has taken it; null if there is none or it is damaged.</summary>
    (byte[] Bytes, ParentDataModel Save)? TryRead(string path, Action<ParentDataModel>? load)
    {
        try
        {
            if (SafeFile.Read(path) is not { } bytes)
                return null;

            var save = Decode(bytes);
            var json = SaveSeal.Open(save.GameDataJson, out var isSealed);
            var body = SaveJson.Parse(json);
            save = save with { GameDataJson = SaveInspection.Check(body, isSealed) ? body.ToString(Formatting.None) : json };
            load?.Invoke(save);
            return (bytes, save);
        }
        catch (Exception failure) // A damaged file can fail in more ways than the decoder, the inspection and the merge could list.
        {
            Log.Error($"The save {path} cannot be read: {failure.Message}");
            damaged.Add(path);
        }

        Tidy(SetDamagedAside);
        return null;
    }

    /// <summary>Keeps what a session starts from where no save of it can reach, and the backup only while it is whole.</summary>
    void Remember(string loadedPath, (byte[] Bytes, ParentDataModel Save) loaded)
    {
        var cleanStart = loadedPath == FilePath;
        if (cleanStart && Path.Exists(BackupPath))
            TryRead(BackupPath, load: null);

        if (Path.GetDirectoryName(loadedPath) != OlderFolder && !IsNewestOlderSave(loaded.Bytes))
            SafeFile.Write(NameForOlder(loaded.Save.TimeStamp), loaded.Bytes);

        if (cleanStart)
            ForgetOlder();
    }

    bool IsNewestOlderSave(byte[] bytes) => OlderSaves.FirstOrDefault() is { } newest && File.ReadAllBytes(newest).SequenceEqual(bytes);

    /// <summary>
    /// Named by when the save was written, and after every older save kept: a clock that was once set ahead must not make
    /// the copies of later sessions sort, and so be forgotten, before those of the sessions that it misled.
    /// </summary>
    string NameForOlder(DateTime written)
    {
        var after = OlderSaves.FirstOrDefault() is { } newest ? StampOf(newest)!.Value.AddSeconds(1) : DateTime.MinValue;
        var stamp = written > after ? written : after;
        return Path.Combine(OlderFolder, $"{OlderPrefix}{stamp.ToString(StampFormat, CultureInfo.InvariantCulture)}.dat");
    }

    static DateTime? StampOf(string path) =>
        DateTime.TryParseExact(Path.GetFileNameWithoutExtension(path)[OlderPrefix.Length..], StampFormat,
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var stamp)
            ? stamp
            : null;

    /// <summary>Keeps the saves of the last few sessions, then the last of each day before them, up to eight in all.</summary>
    void ForgetOlder()
    {
        var older = OlderSaves.ToList();
        var kept = older.Take(OlderKeptBySession).ToHashSet();
        foreach (var day in older.Skip(OlderKeptBySession).GroupBy(DayOf).TakeWhile(_ => kept.Count < OlderKept))
            kept.Add(day.First());

        foreach (var path in older.Where(path => !kept.Contains(path)))
            File.Delete(path);
    }

    static string DayOf(string path) => Path.GetFileName(path)[OlderPrefix.Length..][..8];

    /// <summary>Makes the save the backup, where it can. Where it cannot, the new save still takes its place.</summary>
    void KeepAsBackup()
    {
        try
        {
            if (!File.Exists(FilePath))
                return;
            if (Directory.Exists(BackupPath))
                SafeFile.SetAside(BackupPath, "in-the-way");
            File.Move(FilePath, BackupPath, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save could not become the backup: {failure.Message}");
        }
    }

    void SetDamagedAside()
    {
        while (damaged is [var path, ..])
        {
            if (Path.Exists(path))
                Log.Warning($"The damaged save is kept as {SafeFile.SetAside(path, "damaged")}.");
            damaged.RemoveAt(0);
        }
    }

    /// <summary>Housekeeping that a read-only or full disk may refuse: the game goes on without it.</summary>
    static void Tidy(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The saves could not be put in order: {failure.Message}");
        }
    }

    static ParentDataModel Decode(byte[] bytes) => SaveContainer.Read(new MemoryStream(bytes, writable: false));
}
