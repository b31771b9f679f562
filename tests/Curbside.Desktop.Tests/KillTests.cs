using System.Globalization;
using Curbside.Game.Core.Saving;

namespace Curbside.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    const int Kills = 200;
    const string Saved = "Saved PlayerData to File";

    /// <summary>An autosave each frame, so that a kill at any moment may well fall inside a write.</summary>
    static readonly string[] SavingAllTheTime = ["--autosave", "0.01"];

    /// <summary>Games at once, each with a folder of its own.</summary>
    static int Players => Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    [Fact]
    public void Killed_at_random_moments_while_it_saves_it_comes_back_with_its_last_save_or_the_one_before()
    {
        using var display = VirtualDisplay.Open();
        var caughtWriting = 0;

        Parallel.For(0, Players, new ParallelOptions { MaxDegreeOfParallelism = Players }, player =>
        {
            var kills = Kills / Players + (player < Kills % Players ? 1 : 0);
            var caught = new Player(display, new Random(player)).KillAndRestart(kills);
            Interlocked.Add(ref caughtWriting, caught);
        });

        output.WriteLine($"{caughtWriting} of {Kills} kills left a save half written.");
        Assert.True(caughtWriting > 0, "No kill fell inside a write, so the test proved nothing.");
    }

    [Fact]
    public void Asked_to_quit_again_and_again_it_always_ends_and_leaves_its_folder_to_the_next_start()
    {
        using var display = VirtualDisplay.Open();

        // Now and then the software renderer never returned from closing its display.
        Parallel.For(0, Players, new ParallelOptions { MaxDegreeOfParallelism = Players }, player =>
        {
            using var quitter = new Player(display, new Random(player));
            quitter.QuitAndRestart(times: 6, isNew: true);
        });
    }

    sealed class Player(VirtualDisplay display, Random random) : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("curbside-killed-").FullName;

        string SavePath => new SaveFile(folder).FilePath;

        /// <summary>Kills the game as many times as asked, and answers how many kills fell inside a write.</summary>
        public int KillAndRestart(int kills)
        {
            using var _ = this;
            var (onDisk, killedAt, caughtWriting) = (new List<DateTime>(), DateTime.MinValue, 0);
            // The last kill is followed by a start that ends as a player's would.
            for (var kill = 0; kill <= kills; kill++)
            {
                using var game = new GameProcess(display, folder, SavingAllTheTime);
                game.WaitFor(Saved, times: random.Next(1, 40));
                if (kill < kills)
                {
                    Thread.Sleep(random.Next(20));
                    game.Kill();
                }
                else
                {
                    Assert.Equal(0, game.Quit());
                }

                Assert.Empty(game.Errors);
                var lines = game.Log.Split('\n');
                if (kill == 0)
                {
                    Assert.Contains("New Player", game.Log);
                }
                else
                {
                    // Of the saves on disk at the kill, the newest or the one before it. The newest may have been finished
                    // too late to be logged.
                    Assert.Contains("Existing Player", game.Log);
                    var loaded = LoadedSave(lines);
                    var (newest, before) = (onDisk[^1], onDisk[Math.Max(0, onDisk.Count - 2)]);
                    Assert.True(loaded == newest || loaded == before || (loaded > newest && loaded <= killedAt),
                        $"Kill {kill - 1}: the next start loaded the save of {loaded:o}, not {before:o} or {newest:o}.");
                    onDisk = [loaded];
                }

                onDisk.AddRange(lines.Where(line => line.EndsWith(Saved)).Select(TimeOf));
                killedAt = DateTime.UtcNow;
                caughtWriting += File.Exists(SavePath + ".new") ? 1 : 0;
            }
            return caughtWriting;
        }

        /// <summary>Starts the game, lets it save, and asks it to quit at a random moment, as many times as asked.</summary>
        public void QuitAndRestart(int times, bool isNew)
        {
            for (var quit = 0; quit < times; quit++)
            {
                using var game = new GameProcess(display, folder, SavingAllTheTime);
                game.WaitFor(Saved);
                Thread.Sleep(random.Next(300));

                Assert.Equal(0, game.Quit());
                Assert.Contains(isNew && quit == 0 ? "New Player" : "Existing Player", game.Log);
                Assert.Empty(game.Errors);
            }
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);

        /// <summary>The time stamp of the save that a start has loaded, which is the time of the frame that wrote it.</summary>
        static DateTime LoadedSave(IEnumerable<string> lines)
        {
            var line = lines.First(line => line.Contains(SaveFile.LoadedLine));
            return DateTime.Parse(line.Split(SaveFile.LoadedLine)[1].Split(' ')[0], CultureInfo.InvariantCulture,
                DateTimeStyles.RoundtripKind);
        }

        /// <summary>The time of a line of the log, which is the time of its frame, and of a save made in it.</summary>
        static DateTime TimeOf(string line) =>
            DateTime.Parse(line[..line.IndexOf(' ')], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
    }
}
