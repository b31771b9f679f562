using System.Diagnostics;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Tests.Core.Saving;

/// <summary>
/// A save that a game wrote in play, damaged in every way a disk, a stray write or a hand can damage it, again and again: each
/// start reaches the market, keeps every damaged file, and ends with a save that holds at least the progress of the last good one.
/// </summary>
public sealed class SaveFuzzTests(ITestOutputHelper output)
{
    const int Starts = 300;

    enum Damage
    {
        Truncated, FlippedBit, WrongKind, NotFinite, Negative, RenamedKey, RemovedSection, Unsealed, FolderInPlace, PipeInPlace,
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
        var seen = new Dictionary<Damage, int>();

        for (var start = 0; start < Starts; start++)
        {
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

            var linesBefore = game.Log.Lines.Count;
            game.Launch();
            Assert.True(game.IsInWorld, $"Start {start} ({damage}) did not reach the market.");
            game.Quit();

            // What the game found damaged is kept; what it could use, it uses, and saves over in time.
            var found = game.Log.Lines.Skip(linesBefore).Any(line => line.Contains($"{target} cannot be read"));
            var kept = Directory.GetFiles(saves.Folder, "*", SearchOption.AllDirectories).Select(path => SafeFile.Read(path)!).ToList();
            Assert.True(!found || kept.Exists(bytes => bytes.SequenceEqual(damaged)), $"Start {start} ({damage}) lost the damaged file.");
            if (damage is Damage.FolderInPlace or Damage.PipeInPlace)
                Assert.NotEmpty(Directory.GetFileSystemEntries(saves.Folder, Path.GetFileName(target) + ".*-*"));
            Assert.True(Progress(File.ReadAllBytes(saves.FilePath)).IsAtLeast(progress), $"Start {start} ({damage}) lost progress.");
        }

        output.WriteLine(string.Join(", ", seen.Select(kind => $"{kind.Key} {kind.Value}")));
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
