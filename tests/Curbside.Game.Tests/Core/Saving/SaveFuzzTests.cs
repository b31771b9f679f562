using System.Diagnostics;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Tests.Core.Saving;

/// <summary>
/// A save that a game wrote in play, damaged in every way a disk, a stray write or a hand can damage it, again and again, and with
/// it one of the files that guard it: the older saves, the preferences, the cloud's copy, or the folder of the saves itself,
/// kept elsewhere by a link that may be pointed at another folder while the game runs, or shared with another data folder,
/// whose own files the game leaves as they are. Each start reaches the market, saves,
/// keeps every damaged file, and ends with a save that holds at least the progress of the last good one.
/// </summary>
public sealed class SaveFuzzTests(ITestOutputHelper output)
{
    const int Starts = 300;

    enum Damage
    {
        Truncated, FlippedBit, WrongKind, NotFinite, Negative, RenamedKey, RemovedSection, Unsealed, FolderInPlace, PipeInPlace,
    }

    /// <summary>What may stand among the files that guard the save.</summary>
    enum Guard
    {
        None, PipeAsOlder, EndlessLinkAsOlder, FarFutureStranger, WellFormedStranger, DamagedOlder, DanglingLinkAsOlder,
        PreferencesFlippedBit, PreferencesNoUtf8, CloudSaveDamaged, CloudSaveOfNoWorld, SavesElsewhere, SavesLinkRepointed,
        SavesOfAnotherDataFolder,
    }

    [Fact]
    public void No_damage_to_a_save_costs_progress_or_the_damaged_file()
    {
        var random = new Random(20);
        using var game = new TestGame();
        game.WithSave(LateGame.State(game.Now, world: 12)).Launch().Wait(30);
        game.Quit();
        var good = File.ReadAllBytes(game.SaveFile.FilePath);
        var progress = Progress(good);
        game.Log.AllowErrors("cannot be read");
        game.Log.AllowErrors("could not be applied"); // A cloud copy of a world that does not exist, which is refused whole.
        var seen = new Dictionary<Damage, int>();
        var guards = new Dictionary<Guard, int>();
        var (elsewhere, decoy, other) = (game.DataFolder + ".saves", game.DataFolder + ".decoy", game.DataFolder + ".other");
        using var cleanUp = new FoldersGone(elsewhere, decoy, other);

        for (var start = 0; start < Starts; start++)
        {
            PutSavesBack(game, elsewhere, decoy, other);
            var damage = (Damage)random.Next(Enum.GetValues<Damage>().Length);
            seen[damage] = seen.GetValueOrDefault(damage) + 1;
            var saves = game.SaveFile;
            Directory.Delete(saves.Folder, recursive: true);
            Directory.CreateDirectory(saves.Folder);
            var onBackup = random.Next(4) == 0;
            var damaged = Damaged(good, damage, random);
            File.WriteAllBytes(saves.FilePath, onBackup ? good : damaged);
            File.WriteAllBytes(saves.BackupPath, onBackup ? damaged : good);
            var target = onBackup ? saves.BackupPath : saves.FilePath;
            Obstruct(damage, target);
            var guard = (Guard)random.Next(Enum.GetValues<Guard>().Length);
            guards[guard] = guards.GetValueOrDefault(guard) + 1;
            var disturbed = Disturb(guard, game.DataFolder, saves, good, random);
            Dictionary<string, string>? otherBefore = null;
            if (guard is Guard.SavesElsewhere or Guard.SavesLinkRepointed)
            {
                Directory.Move(saves.Folder, elsewhere);
                Directory.CreateSymbolicLink(saves.Folder, elsewhere);
            }
            else if (guard == Guard.SavesOfAnotherDataFolder) // Shared, as two data folders may share their saves by a link.
            {
                var shared = Path.Combine(other, Path.GetFileName(saves.Folder));
                Directory.CreateDirectory(other);
                File.WriteAllText(Path.Combine(other, "Preferences.json"), "{}");
                Directory.Move(saves.Folder, shared);
                Directory.CreateSymbolicLink(saves.Folder, Path.Combine("..", Path.GetFileName(other), Path.GetFileName(saves.Folder)));
                otherBefore = Contents(other, but: shared);
            }
            if (SafeFile.IsLink(saves.Folder))
                game.SaveFolder = SafeFile.WhereItLeads(saves.Folder); // As the program finds it at its start.

            var linesBefore = game.Log.Lines.Count;
            game.Launch();
            Assert.True(game.IsInWorld, $"Start {start} ({damage}, {guard}) did not reach the market.");
            if (guard == Guard.SavesLinkRepointed)
            {
                CopyFolder(elsewhere, decoy);
                var decoyBefore = Contents(decoy);
                Directory.Delete(saves.Folder);
                Directory.CreateSymbolicLink(saves.Folder, decoy);
                game.Wait(25);
                game.Quit();
                Assert.Equal(decoyBefore, Contents(decoy));
                Directory.Delete(saves.Folder);
                Directory.CreateSymbolicLink(saves.Folder, elsewhere);
            }
            game.Quit();
            if (otherBefore is not null)
                Assert.Equal(otherBefore, Contents(other, but: Path.Combine(other, Path.GetFileName(saves.Folder))));
            Assert.True(game.Log.Lines.Skip(linesBefore).Any(line => line.Contains("Saved PlayerData to File")),
                $"Start {start} ({damage}, {guard}) did not save.");
            if (disturbed is not null)
                Assert.NotEmpty(Directory.GetFileSystemEntries(Path.GetDirectoryName(disturbed)!, Path.GetFileName(disturbed) + ".*-*"));

            // What the game found damaged is kept; what it could use, it uses, and saves over in time.
            var found = game.Log.Lines.Skip(linesBefore).Any(line => line.Contains($"{target} cannot be read"));
            var kept = Directory.GetFiles(saves.Folder, "*", SearchOption.AllDirectories).Select(path => SafeFile.Read(path)!).ToList();
            Assert.True(!found || kept.Exists(bytes => bytes.SequenceEqual(damaged)), $"Start {start} ({damage}) lost the damaged file.");
            if (damage is Damage.FolderInPlace or Damage.PipeInPlace)
                Assert.NotEmpty(Directory.GetFileSystemEntries(saves.Folder, Path.GetFileName(target) + ".*-*"));
            Assert.True(Progress(File.ReadAllBytes(saves.FilePath)).IsAtLeast(progress), $"Start {start} ({damage}) lost progress.");
        }

        output.WriteLine(string.Join(", ", seen.Select(kind => $"{kind.Key} {kind.Value}")));
        output.WriteLine(string.Join(", ", guards.Select(kind => $"{kind.Key} {kind.Value}")));
    }

    /// <summary>Brings the saves back into the data folder, where the last start had them elsewhere.</summary>
    static void PutSavesBack(TestGame game, params string[] others)
    {
        var folder = game.SaveFile.Folder;
        if (SafeFile.IsLink(folder))
        {
            Directory.Delete(folder);
            Directory.CreateDirectory(folder);
        }
        foreach (var other in others.Where(Directory.Exists))
            Directory.Delete(other, recursive: true);
        game.SaveFolder = null;
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var path in Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(SafeFile.IsPlainFile))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
    }

    /// <summary>Every plain file below a folder, with its bytes, but for those below <paramref name="but"/>.</summary>
    static Dictionary<string, string> Contents(string under, string? but = null) =>
        Directory.GetFiles(under, "*", SearchOption.AllDirectories).Where(SafeFile.IsPlainFile)
            .Where(path => but is null || !path.StartsWith(but + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .ToDictionary(path => Path.GetRelativePath(under, path), path => Convert.ToBase64String(File.ReadAllBytes(path)));

    sealed class FoldersGone(params string[] folders) : IDisposable
    {
        public void Dispose()
        {
            foreach (var folder in folders.Where(Directory.Exists))
                Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Puts a stranger among the files that guard the save, and answers where, if it must be kept aside.</summary>
    static string? Disturb(Guard guard, string dataFolder, SaveFile saves, byte[] good, Random random)
    {
        var (cloud, preferences) = (Path.Combine(dataFolder, "CloudSave.json"), Path.Combine(dataFolder, "Preferences.json"));
        File.Delete(cloud);
        Directory.CreateDirectory(saves.OlderFolder);
        var older = Path.Combine(saves.OlderFolder, $"PlayerData-2026{random.Next(1, 13):00}01-000000.dat");
        switch (guard)
        {
            case Guard.PipeAsOlder:
                using (var fifo = Process.Start("mkfifo", [older]))
                    fifo.WaitForExit();
                return older;
            case Guard.EndlessLinkAsOlder:
                File.CreateSymbolicLink(older, "/dev/zero");
                return older;
            case Guard.DanglingLinkAsOlder:
                File.CreateSymbolicLink(older, Path.Combine(dataFolder, "gone"));
                return older;
            case Guard.FarFutureStranger:
                older = Path.Combine(saves.OlderFolder, "PlayerData-99991231-235959.dat");
                File.WriteAllBytes(older, good[..random.Next(good.Length)]);
                return older;
            case Guard.WellFormedStranger:
                File.WriteAllText(older, "a note that is no save");
                return older;
            case Guard.DamagedOlder:
                File.WriteAllBytes(older, good[..random.Next(1, good.Length)]);
                return older;
            case Guard.PreferencesFlippedBit or Guard.PreferencesNoUtf8:
                var bytes = File.ReadAllBytes(preferences);
                var at = random.Next(bytes.Length);
                bytes[at] = guard == Guard.PreferencesNoUtf8 ? (byte)(0x80 | random.Next(0x40)) : (byte)(bytes[at] ^ (1 << random.Next(8)));
                File.WriteAllBytes(preferences, bytes);
                return IsWhole(bytes) ? null : preferences;
            case Guard.CloudSaveDamaged:
                File.WriteAllText(cloud, random.Next(3) switch
                {
                    0 => "{\"Data\": {\"Value\"",
                    1 => "[1, 2, 3]",
                    _ => "{\"Data\": \"{\\\"TotalCoinsGame\\\":\"}", // Whole as a file, its record cut off.
                });
                return cloud;
            case Guard.CloudSaveOfNoWorld: // Further on, so that the back end answers with it; and refused.
                File.WriteAllText(cloud, SaveJson.Write(new JObject
                {
                    ["Data"] = SaveJson.Write(new { TotalCoinsGame = 1e300, Coins = 5, Gems = 0, CurrentWorldID = random.Next(2) * 31 }),
                }));
                return null;
            default:
                return null;
        }
    }

    /// <summary>Whether the preferences still read as the game writes them, which a flipped bit can leave so.</summary>
    static bool IsWhole(byte[] json)
    {
        try
        {
            return System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(json) is not null;
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    static byte[] Damaged(byte[] good, Damage damage, Random random)
    {
        var bytes = good.ToArray();
        switch (damage)
        {
            case Damage.Truncated:
                return bytes[..random.Next(bytes.Length)];
            case Damage.FlippedBit:
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            case Damage.FolderInPlace or Damage.PipeInPlace:
                return bytes;
        }

        var save = SaveContainer.Read(new MemoryStream(good));
        var body = (JObject)SaveJson.Parse(SaveSeal.Open(save.GameDataJson));
        var values = body.Descendants().OfType<JValue>().ToList();
        var numbers = values.Where(value => value.Type is JTokenType.Integer or JTokenType.Float).ToList();
        var value = damage is Damage.NotFinite or Damage.Negative ? numbers[random.Next(numbers.Count)] : values[random.Next(values.Count)];
        switch (damage)
        {
            case Damage.WrongKind:
                value.Replace(value.Type == JTokenType.String ? new JValue(7) : new JValue("seven"));
                break;
            case Damage.NotFinite:
                value.Replace(new JValue(random.Next(2) == 0 ? "NaN" : "Infinity"));
                break;
            case Damage.Negative:
                value.Replace(new JValue(-1 - Math.Abs(value.Value<double>())));
                break;
            case Damage.RenamedKey:
                var property = body.Descendants().OfType<JProperty>().ElementAt(random.Next(body.Descendants().OfType<JProperty>().Count()));
                property.Replace(new JProperty(property.Name + "x", property.Value));
                break;
            case Damage.RemovedSection:
                body.Properties().ElementAt(random.Next(body.Count)).Remove();
                break;
        }

        // A change after the game wrote the save leaves the old seal, which no longer fits; an older save has none, and there
        // the damage alone must give it away. A section that an older save lacks is no damage there, and loads as before.
        var json = body.ToString(Formatting.None);
        var seal = save.GameDataJson[(save.GameDataJson.LastIndexOf(",\"Checksum\"", StringComparison.Ordinal) + 1)..];
        var unsealed = damage == Damage.Unsealed || (damage != Damage.RemovedSection && random.Next(2) == 0);
        var stream = new MemoryStream();
        SaveContainer.Write(stream, save with { GameDataJson = unsealed ? json : $"{json[..^1]},{seal}" });
        return stream.ToArray();
    }

    static void Obstruct(Damage damage, string target)
    {
        if (damage is not (Damage.FolderInPlace or Damage.PipeInPlace))
            return;

        File.Delete(target);
        if (damage == Damage.FolderInPlace)
            Directory.CreateDirectory(Path.Combine(target, "inside"));
        else
            using (var fifo = Process.Start("mkfifo", [target]))
                fifo.WaitForExit();
    }

    /// <summary>What a player would count as progress: the world, the quests, the trucks, the stations and the purse.</summary>
    static Standing Progress(byte[] file)
    {
        var body = JObject.Parse(SaveSeal.Open(SaveContainer.Read(new MemoryStream(file)).GameDataJson));
        return new(
            (int)body["CurrentWorldID"]!,
            (int)body["MaxQuestID"]!,
            ((JObject)body["Booths"]!).Properties().Sum(booth => (int)booth.Value["Level"]!),
            (int)body["CoinCollect"]!["Level"]! + (int)body["CoinBalloon"]!["Level"]!,
            (double)body["TotalCoinsGame"]!,
            (int)body["Gems"]! + (int)body["UpgradeCurrency"]!);
    }

    sealed record Standing(int World, int Quest, int TruckLevels, int StationLevels, double Earned, int Gems)
    {
        public bool IsAtLeast(Standing other) => World >= other.World && Quest >= other.Quest && TruckLevels >= other.TruckLevels
            && StationLevels >= other.StationLevels && Earned >= other.Earned && Gems >= other.Gems;
    }
}
