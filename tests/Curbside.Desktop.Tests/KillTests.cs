using System.Diagnostics;
using Curbside.Game.Core.Saving;

namespace Curbside.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    const int Kills = 200;
    const string Saved = "Saved PlayerData to File";

    /// <summary>An autosave each frame, so that a kill at any moment may well fall inside a write.</summary>
    static readonly string[] SavingAllTheTime = ["--autosave", "0.01"];

    [Fact]
    public void Killed_at_random_moments_while_it_saves_it_comes_back_with_its_last_save_or_the_one_before()
    {
        using var display = VirtualDisplay.Open();
        var players = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        var caughtWriting = 0;

        // Each player has a folder of their own and is killed again and again, a share of the kills each.
        Parallel.For(0, players, new ParallelOptions { MaxDegreeOfParallelism = players }, player =>
        {
            var kills = Kills / players + (player < Kills % players ? 1 : 0);
            var caught = new Player(display, new Random(player)).KillAndRestart(kills);
            Interlocked.Add(ref caughtWriting, caught);
        });

        output.WriteLine($"{caughtWriting} of {Kills} kills left a save half written.");
        Assert.True(caughtWriting > 0, "No kill fell inside a write, so the test proved nothing.");
    }

    sealed class Player(VirtualDisplay display, Random random) : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("curbside-killed-").FullName;

        string LogPath => Path.Combine(folder, "Curbside.log");
        string SavePath => new SaveFile(folder).FilePath;

        /// <summary>Kills the game as many times as asked, and answers how many kills fell inside a write.</summary>
        public int KillAndRestart(int kills)
        {
            using var _ = this;
            var (onDisk, caughtWriting) = (DateTime.MinValue, 0);
            for (var kill = 0; kill < kills; kill++)
            {
                var (log, saves) = RunUntilKilled(afterSaves: random.Next(1, 40));
                Assert.Contains(kill == 0 ? "New Player" : "Existing Player", log);
                AssertNoError(log);

                // What the next start will read: the save, or the one before it if the save is damaged.
                var found = ReadSave(SavePath) ?? ReadSave(SavePath + ".bak");
                Assert.True(found is not null, $"Kill {kill}: no save could be read.");
                Assert.True(found.TimeStamp >= onDisk, $"Kill {kill}: the save went back in time.");

                // Of the saves that this run finished, the last or the one before it must be on disk.
                if (saves >= 2)
                    Assert.True(found.TimeStamp > onDisk, $"Kill {kill}: {saves} saves were made, and none kept.");
                onDisk = found.TimeStamp;
                caughtWriting += File.Exists(SavePath + ".new") ? 1 : 0;
            }

            // The last kill is followed by a start that ends as a player's would.
            File.Delete(LogPath);
            using var game = Start();
            Patience.Until(() => ReadLog(LogPath).Contains(Saved), "a save");
            Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
            game.WaitForExit();
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("Existing Player", ReadLog(LogPath));
            AssertNoError(ReadLog(LogPath));
            return caughtWriting;
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);

        /// <summary>Starts the game, lets it save, and kills it at a random moment.</summary>
        (string Log, int Saves) RunUntilKilled(int afterSaves)
        {
            File.Delete(LogPath);
            using var game = Start();
            Patience.Until(() => game.HasExited || Count(ReadLog(LogPath)) >= afterSaves, "saves");
            Assert.False(game.HasExited, $"The game stopped by itself: {ReadLog(LogPath)}");
            Thread.Sleep(random.Next(20));

            game.Kill();
            game.WaitForExit();
            var log = ReadLog(LogPath);
            return (log, Count(log));

            static int Count(string log) => log.Split(Saved).Length - 1;
        }

        Process Start()
        {
            var game = RealGame.StartProcess(folder, display.Name, SavingAllTheTime);
            game.ErrorDataReceived += (_, _) => { }; // Only the log is read; the pipe must not fill up.
            game.BeginErrorReadLine();
            return game;
        }

        static void AssertNoError(string log) =>
            Assert.DoesNotContain(log.Split('\n'), line => line.Contains(" Error: ") || line.Contains(" Critical: "));

        static string ReadLog(string path)
        {
            if (!File.Exists(path))
                return "";

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream).ReadToEnd();
        }

        static ParentDataModel? ReadSave(string savePath)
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
