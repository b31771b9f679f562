using System.Runtime.InteropServices;
using System.Text;

namespace Curbside.Engine.Hosting;

/// <summary>
/// Files that a crash, a full disk or a stranger in their place must not cost: a write leaves the old content or the new, a
/// read never waits, and what is in the way is moved aside, never deleted.
/// </summary>
public static partial class SafeFile
{
    /// <summary>Replaces a file so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Host.CheckDataFolder();
        var folder = Path.GetDirectoryName(path)!;
        MakeFolder(folder);
        var draft = path + ".tmp";
        WriteDraft(draft, content);
        Host.CheckDataFolder(); // It may have changed hands while the draft was written, and the replacing goes by its path.
        Replace(draft, path);
        SyncFolder(folder);
    }

    /// <summary>
    /// The whole content of a file; null where there is none, and nothing for something other than a plain file with content
    /// in its place. A pipe, a device, a link or a folder is never opened: a pipe would keep its reader waiting for good, and a
    /// link may lead to a device that never ends.
    /// </summary>
    /// <exception cref="InvalidDataException">It is larger than <paramref name="maxBytes"/>.</exception>
    public static byte[]? Read(string path, long maxBytes = 256 << 20)
    {
        if (IsLink(path) || Directory.Exists(path))
            return [];
        var file = new FileInfo(path);
        if (!file.Exists)
            return null;
        if (file.Length > maxBytes)
            throw new InvalidDataException($"{path} holds {file.Length} bytes, more than such a file ever does.");
        return file.Length == 0 ? [] : File.ReadAllBytes(path); // Pipes and devices have no length.
    }

    /// <summary>
    /// Whether a plain file with content stands at a path: not a folder, a link, or what has no length, such as a pipe or a
    /// device. An empty file counts as none of them either, since it cannot be told from a pipe without opening it.
    /// </summary>
    public static bool IsPlainFile(string path) => new FileInfo(path) is { Exists: true, Length: > 0 } && !IsLink(path);

    /// <summary>Whether a link stands at a path, whatever it leads to, if anywhere.</summary>
    public static bool IsLink(string path) =>
        new FileInfo(path) is { Exists: true } file && file.Attributes.HasFlag(FileAttributes.ReparsePoint)
        || new DirectoryInfo(path) is { Exists: true } folder && folder.LinkTarget is not null;

    /// <summary>The text of a file, as <see cref="Read"/> reads it: null where there is none, empty for a pipe or a device.</summary>
    public static string? ReadText(string path, long maxBytes = 16 << 20) =>
        Read(path, maxBytes) is { } bytes ? new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd() : null;

    /// <summary>Makes a folder, first moving aside whatever stands in its place.</summary>
    public static void MakeFolder(string folder)
    {
        if (File.Exists(folder))
            SetAside(folder, "in-the-way");
        Directory.CreateDirectory(folder);
    }

    /// <summary>Writes a new file in full and makes sure it is on the disk. A failed one is removed, not left half written.</summary>
    public static void WriteDraft(string draft, ReadOnlySpan<byte> content)
    {
        var bytes = content.ToArray();
        WriteDraft(draft, stream => stream.Write(bytes));
    }

    /// <inheritdoc cref="WriteDraft(string, ReadOnlySpan{byte})"/>
    /// <param name="write">Writes the content straight into the file, with no copy of it in memory first.</param>
    public static void WriteDraft(string draft, Action<Stream> write)
    {
        ClearWay(draft);
        try
        {
            using var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write);
            write(stream);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft); // On a full disk it would keep the space that the next try needs.
            throw;
        }
    }

    /// <summary>Puts a finished draft in the place of <paramref name="path"/> in one step, moving aside a folder in the way.</summary>
    public static void Replace(string draft, string path)
    {
        if (Directory.Exists(path))
            SetAside(path, "in-the-way");
        try
        {
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>The most that <see cref="SetAside"/> or a draft adds to a name, for all but a path's ten thousandth stranger.</summary>
    public const string LongestAside = ".in-the-way-00000000-000000-9999";

    /// <summary>Moves a file or folder to a free name beside it that says why, and gives that name.</summary>
    /// <param name="now">The time for its name, where no game is running to tell it.</param>
    public static string SetAside(string path, string why, DateTime? now = null)
    {
        var stem = $"{path}.{why}-{now ?? Stage.Running?.Host.Clock.GetUtcNow().UtcDateTime ?? DateTime.UtcNow:yyyyMMdd-HHmmss}";
        var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}-{number}").First(name => !Path.Exists(name));
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept); // A link is moved itself, not what it leads to.
        return kept;
    }

    /// <summary>Writes a folder's list of names to the disk, so that a file renamed in it stays renamed after a power cut.</summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) // There a rename is on the disk once it has returned.
            return;

        var handle = Posix.Open(folder, Posix.ReadOnly);
        if (handle < 0)
            return;
        Posix.Fsync(handle);
        Posix.Close(handle);
    }

    /// <summary>
    /// Removes what an earlier write of the game left at a name, and moves aside whatever else stands there: a folder, a link,
    /// a pipe or a device.
    /// </summary>
    static void ClearWay(string path)
    {
        if (IsPlainFile(path))
            File.Delete(path);
        else if (Path.Exists(path) || IsLink(path))
            SetAside(path, "in-the-way");
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Where a folder is, every link on the way followed; on Windows, the last name's link or junction alone.</summary>
    /// <exception cref="IOException">The folder cannot be found.</exception>
    public static string WhereItLeads(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (OperatingSystem.IsWindows())
            return new DirectoryInfo(full).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? full;

        var found = Posix.RealPath(full, 0);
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

    static partial class Posix
    {
        [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        public static partial nint RealPath(string path, nint resolved);

        public const int ReadOnly = 0;

        [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "fsync")]
        public static partial int Fsync(int handle);

        [LibraryImport("libc", EntryPoint = "close")]
        public static partial int Close(int handle);
    }
}
