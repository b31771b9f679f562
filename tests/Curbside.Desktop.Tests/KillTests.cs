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
            var (onDisk, caughtWriting) = (DateTime.MinValue, 0);
            for (var kill = 0; kill < kills; kill++)
            {
                var saves = RunUntilKilled(kill == 0 ? "New Player" : "Existing Player", afterSaves: random.Next(1, 40));

                // What the next start will read: the save, or the one before it if the save is damaged.
                var found = Read(SavePath) ?? Read(SavePath + ".bak");
                Assert.True(found is not null, $"Kill {kill}: no save could be read.");
                Assert.True(found.TimeStamp >= onDisk, $"Kill {kill}: the save went back in time.");

                // Of the saves that this run finished, the last or the one before it must be on disk.
                if (saves >= 2)
                    Assert.True(found.TimeStamp > onDisk, $"Kill {kill}: {saves} saves were made, and none kept.");
                onDisk = found.TimeStamp;
                caughtWriting += File.Exists(SavePath + ".new") ? 1 : 0;
            }

            // The last kill is followed by a start that ends as a player's would.
            QuitAndRestart(times: 1, isNew: false);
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

        /// <summary>Starts the game, lets it save, kills it at a random moment, and answers how many saves it finished.</summary>
        int RunUntilKilled(string loaded, int afterSaves)
        {
            using var game = new GameProcess(display, folder, SavingAllTheTime);
            game.WaitFor(Saved, afterSaves);
            Thread.Sleep(random.Next(20));
            game.Kill();

            Assert.Contains(loaded, game.Log);
            Assert.Empty(game.Errors);
            return game.Count(Saved);
        }

        static ParentDataModel? Read(string savePath)
        {
            try
            {
                using var stream = File.OpenRead(savePath);
                return SaveContainer.Read(stream);
            }
            catch (Exception) // Missing or damaged: the decoder can fail in many ways.
            {
                return null;
            }
        }
    }
}
