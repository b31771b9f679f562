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
            claim.SaveFolder = WhereItLeads(saves);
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
            var found = WhereItLeads(folder);
            Probe(found);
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
    static void Probe(string folder)
    {
        var probe = Path.Combine(folder, $"{Environment.ProcessId}-{Guid.NewGuid():N}.probe");
        new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
    }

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

    /// <summary>The longest name of a file that the game keeps in the data folder itself.</summary>
    const string LongestFileName = "BackendAnswers.json";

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

    /// <summary>Where a folder is, every link on the way followed.</summary>
    static string WhereItLeads(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (OperatingSystem.IsWindows()) // Where the last name is a link or a junction; those before it stay as they are.
            return new DirectoryInfo(full).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? full;

        var found = RealPath(full, 0);
        if (found == 0)
            throw new IOException($"{folder} cannot be found: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            return Marshal.PtrToStringUTF8(found)!;
        }
        finally
        {
            Marshal.FreeHGlobal(found); // The system's own free, which is what made it.
        }
    }

    const int Exclusive = 2, WithoutWaiting = 4;

    /// <summary>So that a program that the game starts, such as a browser, does not go on holding the claim.</summary>
    static int NotInherited => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Windows keeps a file that is open this way from being opened again, or deleted.</summary>
    static FileStream? ClaimByFile(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, "Curbside.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static SafeFileHandle? ClaimFolder(string folder)
    {
        var descriptor = Open(folder, NotInherited);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException($"{folder} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        if (Lock(descriptor, Exclusive | WithoutWaiting) == 0)
            return handle;

        handle.Dispose();
        return null;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock")]
    private static partial int Lock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint RealPath(string path, nint resolved);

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
