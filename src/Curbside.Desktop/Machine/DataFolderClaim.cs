using System.Runtime.InteropServices;
using System.Text;
using Curbside.Game.Core.Saving;
using Microsoft.Win32.SafeHandles;

namespace Curbside.Desktop.Machine;

/// <summary>
/// Keeps a second copy of the game away from a data folder and from the folder of its saves, however either is reached: by
/// a link, a second link to the same saves, or a second mount. The claim is a lock that the system holds for the process and
/// drops when it ends, however it ends; on Linux and macOS it is on each folder itself, which no one deletes from under it.
/// Both folders are found once, links followed, and the game writes into them by where they were found, so a link pointed
/// elsewhere while the game runs leads no write of it into another folder. A folder can still be moved away while the game
/// runs, and a copy put in its place, which another copy of the game may then claim: where the system tells where a folder
/// is now (Linux), the claim knows when a folder of its own is no longer there.
/// </summary>
public sealed partial class DataFolderClaim : IDisposable
{
    readonly List<Held> held = [];

    DataFolderClaim(string dataFolder) => DataFolder = SaveFolder = dataFolder;

    /// <summary>The data folder, where it was found at the start.</summary>
    public string DataFolder { get; }

    /// <summary>The folder of the saves, where it was found at the start.</summary>
    public string SaveFolder { get; private set; }

    /// <summary>Whether each folder that this claim holds still stands where it was found.</summary>
    public bool IsStillAtItsPath() => held.All(folder => folder.IsWhereItWas());

    /// <summary>Whether the data folder itself still stands where it was found, whatever became of the saves' folder.</summary>
    public bool IsDataFolderAtItsPath() => held.Where(folder => folder.At == DataFolder).All(folder => folder.IsWhereItWas());

    public void Dispose() => held.ForEach(folder => folder.Lock.Dispose());

    /// <param name="folder">The data folder, as the player names it.</param>
    /// <exception cref="CannotStartException">The folder cannot be written, or another copy of the game holds it.</exception>
    public static DataFolderClaim Take(string folder)
    {
        var claim = new DataFolderClaim(Writable(folder));
        try
        {
            claim.Hold(claim.DataFolder, folder);
            var saves = new SaveFile(claim.DataFolder).Folder;
            SafeFile.MakeFolder(saves); // A file in its way is kept aside, as the load would.
            claim.SaveFolder = SafeFile.WhereItLeads(saves);
            if (claim.SaveFolder != claim.DataFolder)
                claim.Hold(claim.SaveFolder, folder);
            FitsEveryName(claim.DataFolder, claim.SaveFolder, folder);
            return claim;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw CannotWrite(folder, failure);
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    /// <summary>Makes the folder, shows that a file can be made in it, and answers where it is.</summary>
    static string Writable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var found = SafeFile.WhereItLeads(folder);
            Probe(found, $"{Environment.ProcessId}-{Guid.NewGuid():N}.probe");
            return found;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(folder, failure);
        }
    }

    /// <summary>
    /// Makes and removes a file of a name that nothing else has: a new file alone, so that no link put there in advance is
    /// followed, and nothing that stands there is touched.
    /// </summary>
    /// <exception cref="IOException">Something stands at the name already, or the folder cannot be written.</exception>
    public static void Probe(string folder, string name) =>
        new FileStream(Path.Combine(folder, name), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
            .Dispose();

    /// <summary>
    /// Refuses a folder so deep that the longest name that the game writes in it would not fit the system's paths: the game
    /// would start, and then fail at every save.
    /// </summary>
    static void FitsEveryName(string dataFolder, string saveFolder, string named)
    {
        var longest = new[] { SaveFile.LongestPathIn(saveFolder), Path.Combine(dataFolder, LongestFileName + SafeFile.LongestAside) }
            .MaxBy(Encoding.UTF8.GetByteCount)!;
        if (Encoding.UTF8.GetByteCount(longest) > LongestPathBytes)
            throw CannotWrite(named, new PathTooLongException($"{longest} would be longer than this system's paths."));
    }

    /// <summary>The longest name of a file that the game keeps in the data folder itself, as its draft is named.</summary>
    const string LongestFileName = "BackendAnswers.json.tmp";

    /// <summary>The longest path, in bytes, that the system opens, less the one that ends it.</summary>
    static int LongestPathBytes => OperatingSystem.IsWindows() ? short.MaxValue - 1 : OperatingSystem.IsMacOS() ? 1023 : 4095;

    static CannotStartException CannotWrite(string folder, Exception failure) =>
        new($"Curbside cannot write to its data folder {folder}.", failure);

    static CannotStartException AlreadyRunning(string folder) => new($"Curbside is already running with the data folder {folder}.");

    void Hold(string folder, string named)
    {
        if (OperatingSystem.IsWindows())
            held.Add(new Held(ClaimByFile(folder) ?? throw AlreadyRunning(named), folder));
        else if (ClaimFolder(folder) is { } handle)
            held.Add(new Held(handle, folder, (int)handle.DangerousGetHandle()));
        else
            throw AlreadyRunning(named);
    }

    const int Exclusive = 2, WithoutWaiting = 4;

    /// <summary>So that a program that the game starts, such as a browser, does not go on holding the claim.</summary>
    static int NotInherited => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>
    /// Windows keeps a file that is open this way from being opened again, or deleted. Null where another process has it
    /// open; any other failure, such as a folder that cannot be written, is thrown.
    /// </summary>
    static FileStream? ClaimByFile(string folder)
    {
        const int SharingViolation = 32, LockViolation = 33;
        try
        {
            return new FileStream(Path.Combine(folder, "Curbside.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when ((exception.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            return null;
        }
    }

    /// <summary>
    /// Null where another process holds the folder. A folder on a file system that keeps no locks is thrown as one that
    /// cannot be written: the game could not keep a second copy off its saves.
    /// </summary>
    static SafeFileHandle? ClaimFolder(string folder)
    {
        var descriptor = Open(folder, NotInherited);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException($"{folder} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        if (Lock(descriptor, Exclusive | WithoutWaiting) == 0)
            return handle;

        var (error, message) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        handle.Dispose();
        return error == (OperatingSystem.IsMacOS() ? 35 : 11) // Would block: another holds it.
            ? null
            : throw new IOException($"{folder} cannot be locked: {message}");
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);

    /// <summary>A folder held, and where it was found.</summary>
    /// <param name="Descriptor">The folder open, where the system can tell where it is now; -1 where it cannot.</param>
    sealed record Held(IDisposable Lock, string At, int Descriptor = -1)
    {
        public bool IsWhereItWas() => WhereNow() is not { } now || now == At;

        /// <summary>Where the held folder stands now; null where the system does not tell.</summary>
        string? WhereNow()
        {
            if (Descriptor < 0 || !OperatingSystem.IsLinux())
                return null; // Windows does not let a folder with a file open in it be moved.
            try
            {
                return new FileInfo($"/proc/self/fd/{Descriptor}").LinkTarget;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }
}
