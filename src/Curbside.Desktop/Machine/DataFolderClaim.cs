using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Curbside.Desktop.Machine;

/// <summary>
/// Keeps a second copy of the game away from a data folder. The claim is a lock that the system holds for the process and
/// drops when it ends, however it ends; on Linux and macOS it is on the folder itself, which no one deletes from under it.
/// A folder can still be moved away while the game runs, and a copy put at its path, which another copy of the game may
/// then claim: where the system tells where a folder is now (Linux), the claim knows when its folder is no longer there.
/// </summary>
public sealed partial class DataFolderClaim : IDisposable
{
    readonly IDisposable lockHeld;
    readonly int descriptor;
    readonly string? heldAt;

    DataFolderClaim(IDisposable lockHeld, int descriptor = -1)
    {
        (this.lockHeld, this.descriptor) = (lockHeld, descriptor);
        heldAt = WhereNow();
    }

    /// <summary>Whether the folder that this claim holds still stands at the path that it was claimed by.</summary>
    public bool IsStillAtItsPath() => heldAt is null || WhereNow() == heldAt;

    public void Dispose() => lockHeld.Dispose();

    /// <summary>Where the claimed folder stands now; null where the system does not tell.</summary>
    string? WhereNow()
    {
        if (descriptor < 0 || !OperatingSystem.IsLinux())
            return null; // Windows does not let a folder with a file open in it be moved.
        try
        {
            return new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    const int Exclusive = 2, WithoutWaiting = 4;

    /// <summary>So that a program that the game starts, such as a browser, does not go on holding the claim.</summary>
    static int NotInherited => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    public static DataFolderClaim Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"Curbside cannot write to its data folder {folder}.", exception);
        }

        var claim = OperatingSystem.IsWindows()
            ? ClaimByFile(folder) is { } file ? new DataFolderClaim(file) : null
            : ClaimFolder(folder) is { } handle ? new DataFolderClaim(handle, (int)handle.DangerousGetHandle()) : null;
        return claim ?? throw new CannotStartException($"Curbside is already running with the data folder {folder}.");
    }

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
            throw new CannotStartException($"Curbside cannot open its data folder {folder}.");
        if (Lock(descriptor, Exclusive | WithoutWaiting) == 0)
            return handle;

        handle.Dispose();
        return null;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock")]
    private static partial int Lock(int descriptor, int operation);
}
