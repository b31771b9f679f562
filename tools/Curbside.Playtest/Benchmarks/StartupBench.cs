using System.Text.Json;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.Saving;

namespace Curbside.Playtest.Benchmarks;

/// <summary>What reading the tables and writing a late game's save cost, each against doing the same with bare files.</summary>
static class StartupBench
{
    const int Rounds = 7;
    static readonly string[] Tables = ["booth", "supply", "collector"];

    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        using (TestGame.Empty())
        {
            // The first round is a player's one load, a cold one; the best round holds the reading itself to account.
            var paths = Tables.Select(name => Path.Combine(Assets.Folder, "balancing", name + ".json")).ToList();
            var (load, bare) = Bench.SideBySide(Rounds, runs: 1,
                () => paths.ForEach(path => _ = new BalancingTable(Path.GetFileNameWithoutExtension(path), BalancingFile.Read(path))),
                () => paths.ForEach(ReadEveryToken));
            yield return ("balancing_load_ms", load[0]);
            yield return ("balancing_warm_ms", load.Min());
            yield return ("balancing_bare_ms", bare.Min());
            yield return ("balancing_vs_bare", load.Min() / bare.Min());
        }

        using var game = TestGame.Late();
        PersistData.Live.Save();
        var (bytes, copy) = (SafeFile.Read(game.SaveFile.FilePath)!, Path.Combine(game.DataFolder, "bare", "PlayerData.dat"));
        Bench.SideBySide(Rounds, runs: 5, PersistData.Live.Save, () => SafeFile.Write(copy, bytes)); // Warms both up.
        var (save, write) = Bench.SideBySide(Rounds, runs: 5, PersistData.Live.Save, () => SafeFile.Write(copy, bytes));
        yield return ("save_ms", save.Min());
        yield return ("save_bare_ms", write.Min());
        yield return ("save_vs_bare", save.Min() / write.Min());
    }

    /// <summary>A table's file read and walked through to its end, with nothing kept.</summary>
    static void ReadEveryToken(string path)
    {
        var reader = new Utf8JsonReader(File.ReadAllBytes(path));
        if (reader.Read())
            reader.Skip();
    }
}
