using System.Globalization;
using Curbside.Game.Core.State;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Core.Saving;

/// <summary>
/// The save on disk, the one before it, and older ones that no later session writes: the save that a session started from
/// stays until a later session has started cleanly from a newer one, and with it a few of the sessions and days before.
/// Wherever a write is cut off one of them is whole, and a damaged file is set aside, never written over.
/// </summary>
/// <param name="folder">Where the saves are, where not in the data folder's own folder for them.</param>
public sealed class SaveFile(string dataFolder, string? folder = null)
{
    const string FolderName = "UserData", FileName = "PlayerData.dat", OlderFolderName = "Backups", OlderPrefix = "PlayerData-";
    const string StampFormat = "yyyyMMdd-HHmmss";

    /// <summary>Begins the line of the log that tells which save a start loaded: the one written at the time that follows.</summary>
    public const string LoadedLine = "Loaded the save written at ";

    /// <summary>The last name that a later one can still follow.</summary>
    static readonly DateTime LatestStamp = new(9999, 12, 31, 23, 59, 58, DateTimeKind.Utc);

    /// <summary>Far more than any save holds: a larger file is no save.</summary>
    const long MaxBytes = 256 << 20;

    /// <summary>How many older saves are kept: those of the last sessions, and then the last of each day before.</summary>
    const int OlderKept = 8, OlderKeptBySession = 4;

    /// <summary>Damaged files that could not be moved yet. Nothing is written until they are out of harm's way.</summary>
    readonly List<string> damaged = [];

    public string Folder => folder ?? Path.Combine(dataFolder, FolderName);
    public string FilePath => Path.Combine(Folder, FileName);
    public string BackupPath => FilePath + ".bak";

    /// <summary>Where the saves that sessions started from are kept.</summary>
    public string OlderFolder => Path.Combine(Folder, OlderFolderName);

    /// <summary>
    /// The saves that sessions started from, newest first, by their names; whether each is whole is another matter. Other
    /// files in their folder are not theirs.
    /// </summary>
    public IEnumerable<string> OlderSaves
    {
        get
        {
            try
            {
                return Directory.Exists(OlderFolder)
                    ? Directory.GetFiles(OlderFolder, $"{OlderPrefix}*.dat").Where(path => StampOf(path) is not null)
                        .OrderDescending(StringComparer.Ordinal).ToList()
                    : [];
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The older saves cannot be listed: {failure.Message}");
                return [];
            }
        }
    }

    string DraftPath => FilePath + ".new";

    /// <summary>
    /// The latest number of the save, the backup and the draft that the last <see cref="TryLoad"/> found; the next save is
    /// numbered after it, so that a draft that it leaves is told from each of them.
    /// </summary>
    public long LatestNumber { get; private set; }

    /// <summary>The longest path that the game may write in a folder of saves.</summary>
    public static string LongestPathIn(string folder) =>
        Path.Combine(folder, OlderFolderName, $"{OlderPrefix}{new string('0', StampFormat.Length)}.dat{SafeFile.LongestAside}");

    /// <summary>
    /// Hands the newest save that is whole to <paramref name="load"/>: the save (or a whole draft that a cut-off write left
    /// newer than it), else the backup, else the older ones. A file that cannot be read, that is damaged or that
    /// <paramref name="load"/> throws on is set aside. False if none could be loaded. Whatever goes wrong in putting the
    /// saves in order afterwards costs nothing but a line in the log.
    /// </summary>
    public bool TryLoad(Action<ParentDataModel> load)
    {
        Tidy(() => SafeFile.MakeFolder(Folder));
        var (save, backup, draft) = (WrittenAt(FilePath), WrittenAt(BackupPath), LookAtDraft());
        LatestNumber = SaveCount.Latest(draft?.Number ?? 0, save?.Number ?? 0, backup?.Number ?? 0);
        var isDraftNewer = draft is { } written && (save is null || written.IsLaterThan(save.Value))
            && (backup is null || written.IsLaterThan(backup.Value));
        if (draft is not null && !isDraftNewer)
            Log.Info($"The draft {DraftPath} is older than the save, and is left for the next save to write over.");

        foreach (var path in Candidates(isDraftNewer))
        {
            if (TryRead(path, load, mustBeSealed: path == DraftPath) is not { } loaded)
                continue;

            Log.Info($"{LoadedLine}{loaded.Save.TimeStamp:o} from {path}");
            Tidy(() => Remember(path, loaded));
            return true;
        }
        return false;
    }

    /// <summary>Writes a save in full beside the old one, then puts it in its place; the old one becomes the backup.</summary>
    public void Write(ParentDataModel save)
    {
        Host.CheckDataFolder();
        SetDamagedAside();
        SafeFile.MakeFolder(Folder);
        var sealedSave = save with { GameDataJson = SaveSeal.Close(save.GameDataJson) };
        SafeFile.WriteDraft(DraftPath, stream => SaveContainer.Write(stream, sealedSave));
        Host.CheckDataFolder(); // It may have changed hands while the draft was written, and the steps left go by its path.
        PutDraftInPlace();
    }

    IEnumerable<string> Candidates(bool isDraftNewer)
    {
        if (isDraftNewer)
            yield return DraftPath;
        yield return FilePath;
        yield return BackupPath;
        foreach (var older in OlderSaves)
            yield return older;
    }

    /// <summary>
    /// When the draft that a write left was written, where it is whole: a write was cut off between making the save the backup
    /// and the draft the save, or just before. A draft that a write cut off before its end, or an empty one, holds nothing that
    /// the save and its backup do not, and the next save takes its place; one that is damaged otherwise is set aside. Whether
    /// a whole draft passes the load's inspection, the load finds out.
    /// </summary>
    Written? LookAtDraft()
    {
        byte[]? bytes = null;
        try
        {
            if (!File.Exists(DraftPath) || SafeFile.IsLink(DraftPath))
                return null;
            if (!SafeFile.IsPlainFile(DraftPath))
            {
                Log.Info($"The draft {DraftPath} holds nothing: a write was cut off before it began.");
                return null;
            }
            bytes = SafeFile.Read(DraftPath, MaxBytes)!;
            return Written.Of(DraftPath, Decode(bytes));
        }
        catch (EndOfStreamException) when (bytes is not [.., SaveContainer.EndOfSave])
        {
            Log.Info($"The draft {DraftPath} was cut off as it was written, and the next save takes its place.");
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error($"The save {DraftPath} cannot be read: {failure.Message}");
            damaged.Add(DraftPath);
            Tidy(SetDamagedAside);
        }
        return null;
    }

    /// <summary>When the game wrote a save, by its number and its container; null where there is none that can be read.</summary>
    static Written? WrittenAt(string path)
    {
        try
        {
            return SafeFile.Read(path, MaxBytes) is { Length: > 0 } bytes ? Written.Of(path, Decode(bytes)) : null;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>When a save was written: by its number, which no clock can set back, and by the wall clock.</summary>
    /// <param name="Number">0 where it is unknown: in a save from before the numbers, or below 1.</param>
    readonly record struct Written(DateTime Stamp, long Number)
    {
        /// <summary>Throws where the body is not what its seal was made of.</summary>
        public static Written Of(string path, ParentDataModel save)
        {
            var number = SaveJson.Parse(SaveSeal.Open(save.GameDataJson))["SaveNumber"]?.Value<long>() ?? 0;
            if (number < 0)
                Log.Warning($"The save {path} is numbered {number}, which no count of saves reaches; its number is read as unknown.");
            return new Written(save.TimeStamp, SaveCount.Known(number));
        }

        /// <summary>
        /// By the numbers where both saves have one and they differ. A numbered save was written after every save that has
        /// none: the game numbers each one it writes, after every number beside it. Else by the wall clock, which can have
        /// been set back since.
        /// </summary>
        public bool IsLaterThan(Written other) => (Number, other.Number) switch
        {
            ( > 0, > 0) when Number != other.Number => SaveCount.IsAfter(Number, other.Number),
            ( > 0, 0) => true,
            (0, > 0) => false,
            _ => Stamp > other.Stamp,
        };
    }

    /// <summary>The file's bytes and record once <paramref name="load"/> has taken it; null if there is none or it is damaged.</summary>
    (byte[] Bytes, ParentDataModel Save)? TryRead(string path, Action<ParentDataModel>? load, bool mustBeSealed = false)
    {
        try
        {
            if (SafeFile.Read(path, MaxBytes) is not { } bytes)
                return null;

            var save = Inspect(bytes, mustBeSealed);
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

    /// <summary>The save in a file's bytes, held to what the game writes; throws where it is damaged.</summary>
    static ParentDataModel Inspect(byte[] bytes, bool mustBeSealed)
    {
        var save = Decode(bytes);
        var json = SaveSeal.Open(save.GameDataJson, out var isSealed);
        if (mustBeSealed && !isSealed)
            throw new InvalidDataException("A draft of this game's is always sealed, and this one is not.");
        var body = SaveJson.Parse(json);
        return save with { GameDataJson = SaveInspection.Check(body, isSealed) ? body.ToString(Formatting.None) : json };
    }

    /// <summary>Keeps what a session starts from where no save of it can reach, and the backup only while it is whole.</summary>
    void Remember(string loadedPath, (byte[] Bytes, ParentDataModel Save) loaded)
    {
        // A damaged save or backup is set aside before the draft and the saves after it take their places.
        if (loadedPath == DraftPath && Path.Exists(FilePath))
            Tidy(() => TryRead(FilePath, load: null));
        if ((loadedPath == DraftPath || loadedPath == FilePath) && Path.Exists(BackupPath))
            Tidy(() => TryRead(BackupPath, load: null));
        if (loadedPath == DraftPath)
            Tidy(PutDraftInPlace);

        Tidy(SetStrangersAside);
        if (Path.GetDirectoryName(loadedPath) != OlderFolder)
            Tidy(() => KeepAsOlder(loaded));
        Tidy(ForgetOlder);
    }

    /// <summary>The draft becomes the save, and the save, where there is one, the backup.</summary>
    void PutDraftInPlace()
    {
        KeepAsBackup();
        SafeFile.Replace(DraftPath, FilePath);
        SafeFile.SyncFolder(Folder);
    }

    /// <summary>
    /// Sets aside whatever stands among the older saves that the game did not write whole: a damaged copy, a link, a pipe, a
    /// stranger's file under a copy's name. Only what is left there is ever named after, or forgotten.
    /// </summary>
    void SetStrangersAside()
    {
        foreach (var path in OlderSaves)
        {
            if (!SafeFile.IsPlainFile(path))
            {
                Log.Warning($"{path} is no save, and is kept as {SafeFile.SetAside(path, "in-the-way")}.");
                continue;
            }
            try
            {
                Inspect(SafeFile.Read(path, MaxBytes)!, mustBeSealed: false);
            }
            catch (Exception failure) // The same as for a save that a session would start from.
            {
                Log.Warning($"The older save {path} is damaged ({failure.Message}), and is kept as {SafeFile.SetAside(path, "damaged")}.");
            }
        }
    }

    /// <summary>Copies the save that this session starts from among the older ones, unless the newest of them is the same.</summary>
    void KeepAsOlder((byte[] Bytes, ParentDataModel Save) loaded)
    {
        var newest = OlderSaves.FirstOrDefault();
        if (newest is not null && SafeFile.Read(newest, MaxBytes) is { } bytes && bytes.AsSpan().SequenceEqual(loaded.Bytes))
            return;

        if (NameForOlder(loaded.Save.TimeStamp, newest) is not { } name)
        {
            Log.Warning($"No name is left for another older save after {newest}.");
            return;
        }
        try
        {
            SafeFile.Write(name, loaded.Bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that refuses new files is kept for what it holds, and a new one takes its place.
            Log.Warning($"The older saves cannot be added to ({failure.Message}); their folder is kept as {SafeFile.SetAside(OlderFolder, "in-the-way")}.");
            SafeFile.Write(name, loaded.Bytes);
        }
    }

    /// <summary>
    /// Named by when the save was written, and after every older save kept: a clock that was once set ahead must not make
    /// the copies of later sessions sort, and so be forgotten, before those of the sessions that it misled. Where no name is
    /// left after the newest, as after a copy named for the last second there is, by when it was written alone. Null where
    /// that name is taken too.
    /// </summary>
    string? NameForOlder(DateTime written, string? newest)
    {
        var stamp = newest is not null && StampOf(newest) is { } last && written <= last && last < LatestStamp
            ? last.AddSeconds(1)
            : written;
        var name = Path.Combine(OlderFolder, $"{OlderPrefix}{stamp.ToString(StampFormat, CultureInfo.InvariantCulture)}.dat");
        return Path.Exists(name) || SafeFile.IsLink(name) ? null : name;
    }

    static DateTime? StampOf(string path) =>
        DateTime.TryParseExact(Path.GetFileNameWithoutExtension(path)[OlderPrefix.Length..], StampFormat,
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var stamp)
            ? stamp
            : null;

    /// <summary>
    /// Keeps the saves of the last few sessions, then the last of each day before them, up to eight in all. Only copies that
    /// were found whole are forgotten: anything else was set aside before.
    /// </summary>
    void ForgetOlder()
    {
        var older = OlderSaves.ToList();
        var kept = older.Take(OlderKeptBySession).ToHashSet();
        foreach (var day in older.Skip(OlderKeptBySession).GroupBy(DayOf).TakeWhile(_ => kept.Count < OlderKept))
            kept.Add(day.First());

        foreach (var path in older.Where(path => !kept.Contains(path)))
        {
            if (SafeFile.IsPlainFile(path))
                File.Delete(path);
        }
    }

    static string DayOf(string path) => Path.GetFileName(path)[OlderPrefix.Length..][..8];

    /// <summary>Makes the save the backup, where it can. Where it cannot, the new save still takes its place.</summary>
    void KeepAsBackup()
    {
        try
        {
            if (!File.Exists(FilePath))
                return;
            if (Directory.Exists(BackupPath) || SafeFile.IsLink(BackupPath))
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
            if (Path.Exists(path) || SafeFile.IsLink(path))
                Log.Warning($"The damaged save is kept as {SafeFile.SetAside(path, "damaged")}.");
            damaged.RemoveAt(0);
        }
    }

    /// <summary>Housekeeping that a read-only or full disk, or a stranger among the saves, may refuse: the game goes on without it.</summary>
    static void Tidy(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Warning($"The saves could not be put in order: {failure.Message}");
        }
    }

    static ParentDataModel Decode(byte[] bytes) => SaveContainer.Read(new MemoryStream(bytes, writable: false));
}
