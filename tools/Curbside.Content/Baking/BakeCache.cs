/*
 * Stores each list of baked files as one zip archive, named by a hash of the inputs that led to
 * it. GetOrBake returns a stored list if it can read one, and otherwise bakes and stores. Reading
 * an entry renews its write time, which is what Prune goes by when it deletes entries unused for a
 * week. File access runs through IfPossible, so a cache that fails acts like an empty one.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Curbside.Content.Baking;

/// <summary>Baked files by the hash of their inputs, shared by every checkout. Losing it only costs time.</summary>
sealed class BakeCache(string folder)
{
    const string Extension = ".baked";
    static readonly TimeSpan KeepUnused = TimeSpan.FromDays(7);

    public static BakeCache FromEnvironment() => new(
        Environment.GetEnvironmentVariable("CURBSIDE_CONTENT_CACHE") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(Path.GetTempPath(), "curbside-content"));

    /// <param name="inputs">Everything that the result depends on.</param>
    public IReadOnlyList<BakedFile> GetOrBake(IEnumerable<string> inputs, Func<IReadOnlyList<BakedFile>> bake)
    {
        // Changed inputs lead to another entry, and the old one waits for Prune. An input left out
        // of the list would bring back an outdated result.
        var entry = Path.Combine(folder, Hash(inputs) + Extension);
        IReadOnlyList<BakedFile>? kept = null;
        IfPossible(() => kept = Read(entry));
        if (kept is not null)
            return kept;

        // Baking stays outside IfPossible, so that its exceptions, file errors included, reach the
        // caller.
        var baked = bake();
        IfPossible(() => AtomicFile.Write(entry, Bundle(baked)));
        return baked;
    }

    public void Prune() => IfPossible(() =>
    {
        // A folder that does not exist yet throws here, which IfPossible ignores. An entry that
        // cannot be deleted ends the pass, leaving the rest for a later one.
        foreach (var entry in new DirectoryInfo(folder).GetFiles("*" + Extension))
        {
            if (DateTime.UtcNow - entry.LastWriteTimeUtc > KeepUnused)
                entry.Delete();
        }
    });

    static string Hash(IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The closing zero character keeps the borders between inputs: "ab", "c" and "a", "bc"
        // hash differently. The order of the inputs counts as well.
        foreach (var input in inputs)
            hash.AppendData(Encoding.UTF8.GetBytes(input + '\0'));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    static List<BakedFile> Read(string entry)
    {
        // Marks the entry as used. If there is none, this throws, and GetOrBake goes on to bake.
        File.SetLastWriteTimeUtc(entry, DateTime.UtcNow);
        using var archive = ZipFile.OpenRead(entry);
        return [.. archive.Entries.Select(file =>
        {
            using var stream = file.Open();
            var bytes = new byte[file.Length];
            stream.ReadExactly(bytes);
            return new BakedFile(file.FullName, bytes);
        })];
    }

    static byte[] Bundle(IEnumerable<BakedFile> files)
    {
        var bundle = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes may only be taken
        // after this block. ToArray still works on the stream that this closes.
        using (var archive = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                using var stream = archive.CreateEntry(file.Path, CompressionLevel.NoCompression).Open();
                stream.Write(file.Bytes);
            }
        }
        return bundle.ToArray();
    }

    static void IfPossible(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // A missing, damaged or read-only cache must not fail the build.
        }
    }
}
