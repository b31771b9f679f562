using System.Text;
using System.Text.Json;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;

namespace Curbside.Playtest.Benchmarks;

/// <summary>What reading the tables and writing a late game's save cost, each against doing as much with plain files.</summary>
static class StartupBench
{
    const int Rounds = 40, SaveRounds = 30;
    static readonly string[] Tables = ["booth", "supply", "collector"];

    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        using (TestGame.Empty())
        {
            // The first round is a player's one load, a cold one; the best round holds the reading itself to account.
            var tables = Tables.Select(name => (name, Path.Combine(Assets.Folder, "balancing", name + ".json"))).ToList();
            var (load, bare) = Bench.SideBySide(Rounds, runs: 1, () => tables.ForEach(Load),
                () => tables.ForEach(table => ReadEveryToken(table.Item2)));
            yield return ("balancing_load_ms", load[0]);
            yield return ("balancing_warm_ms", load.Min());
            yield return ("balancing_bare_ms", bare.Min());
            yield return ("balancing_vs_bare", load.Min() / bare.Min());
        }

        // The bare save is the same state as text, written as safely: what the save adds to that is its seal, its container
        // and its backup.
        using var game = TestGame.Late();
        var copy = Path.Combine(game.DataFolder, "bare", "PlayerData.json");
        void Bare() => SafeFile.Write(copy, Encoding.UTF8.GetBytes(SaveJson.Write(GameData.Main)));
        Bench.SideBySide(SaveRounds, runs: 1, PersistData.Live.Save, Bare); // Warms both up.
        var (save, written) = Bench.SideBySide(SaveRounds, runs: 1, PersistData.Live.Save, Bare);
        yield return ("save_ms", save.Min());
        yield return ("save_bare_ms", written.Min());
        yield return ("save_vs_bare", save.Min() / written.Min());
    }

    /// <summary>A table read as the game reads it, bypassing the content's cache of files read once.</summary>
    static void Load((string Name, string Path) table) => _ = new BalancingTable(table.Name, BalancingFile.Read(table.Path));

    /// <summary>A table's file read and walked through to its end, with nothing kept.</summary>
    static void ReadEveryToken(string path)
    {
        var reader = new Utf8JsonReader(File.ReadAllBytes(path));
        if (reader.Read())
            reader.Skip();
    }
}
