using System.Diagnostics;
using System.Runtime.Versioning;
using Curbside.Game.Core.Saving;

namespace Curbside.Desktop.Tests;

[UnsupportedOSPlatform("windows")] // As every test that needs a display of its own.
public sealed class DiskTroubleTests : IDisposable
{
    const string Saved = "Saved PlayerData to File", Failed = "could not be saved", Told = "The player has been told";

    static readonly string[] SavingOften = ["--autosave", "0.05"];

    readonly string folder = Directory.CreateTempSubdirectory("curbside-disk-").FullName;

    public enum Trouble { FullDisk, ReadOnlyFolder, UnchangeableSave }

    SaveFile Save => new(folder);

    string SaveFolder => Path.GetDirectoryName(Save.FilePath)!;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Trouble.FullDisk)]
    [InlineData(Trouble.ReadOnlyFolder)]
    [InlineData(Trouble.UnchangeableSave)]
    public void A_save_that_cannot_be_written_is_logged_the_old_ones_stay_and_the_player_is_told_once(Trouble trouble)
    {
        using var display = VirtualDisplay.Open();
        // Root writes into any folder, and only a disk of the test's own can be filled without harm.
        using var disk = trouble == Trouble.FullDisk || (trouble == Trouble.ReadOnlyFolder && Environment.IsPrivilegedProcess)
            ? SmallDisk.MountAt(SaveFolder)
            : null;
        Unchangeable? unchangeable = null;
        byte[] kept, keptBackup;

        using (var game = new GameProcess(display, folder, SavingOften))
        {
            game.WaitFor(Saved, times: 2);
            Obstruct(isBlocked: true, game);
            game.WaitFor(Failed);
            (kept, keptBackup) = (File.ReadAllBytes(Save.FilePath), File.ReadAllBytes(Save.BackupPath));
            game.WaitFor(Failed, times: 3);
            game.WaitFor(Told);

            Assert.Equal(0, game.Quit());
            Assert.All(game.Errors, line => Assert.Contains(Failed, line));
            Assert.Equal(1, game.Count(Told));
        }
        Assert.Equal(kept, File.ReadAllBytes(Save.FilePath));
        Assert.Equal(keptBackup, File.ReadAllBytes(Save.BackupPath));
        Assert.False(File.Exists(Save.FilePath + ".new"), "A half-written save was left behind.");

        Obstruct(isBlocked: false);
        using (var game = new GameProcess(display, folder, SavingOften))
        {
            game.WaitFor(Saved, times: 2);
            Assert.Equal(0, game.Quit());
            Assert.Contains("Existing Player", game.Log);
            Assert.Empty(game.Errors);
        }
        Assert.NotEqual(kept, File.ReadAllBytes(Save.FilePath));

        void Obstruct(bool isBlocked, GameProcess? game = null)
        {
            if (trouble == Trouble.UnchangeableSave)
                Change(isBlocked, game);
            else if (trouble == Trouble.FullDisk)
                disk!.Fill(isBlocked, game);
            else if (disk is not null)
                disk.Remount(isBlocked ? "ro" : "rw", game);
            else
                File.SetUnixFileMode(SaveFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute
                    | (isBlocked ? UnixFileMode.None : UnixFileMode.UserWrite));
        }

        void Change(bool isBlocked, GameProcess? game)
        {
            if (!isBlocked)
            {
                unchangeable?.Dispose();
                return;
            }

            // Between the game's two renames there is no save.
            game!.WhileStoppedUntil(() =>
            {
                if (!File.Exists(Save.FilePath))
                    return false;
                unchangeable = Unchangeable.Make(Save.FilePath);
                return true;
            });
            Needs.Machine(unchangeable is not null, "This machine cannot make a file unchangeable.");
        }
    }

    /// <summary>A small memory disk mounted for the test alone.</summary>
    sealed class SmallDisk : IDisposable
    {
        readonly string folder;

        SmallDisk(string folder) => this.folder = folder;

        string Filler => Path.Combine(folder, "filler");

        /// <summary>Skips the test where disks cannot be mounted, as for anyone but root, except under CI.</summary>
        public static SmallDisk MountAt(string folder)
        {
            Directory.CreateDirectory(folder);
            Needs.Machine(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess, "Only root can mount a small disk.");
            Needs.Machine(Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", folder), "This machine mounts no disk.");
            return new SmallDisk(folder);
        }

        /// <summary>
        /// Fills the disk to the last byte, or frees it again. A running game is caught between its saves: filled while a draft
        /// stands, the disk would free the old backup's room when the draft takes its place, and the next draft would fit there.
        /// </summary>
        public void Fill(bool isFull, GameProcess? game)
        {
            if (!isFull)
            {
                File.Delete(Filler);
                return;
            }

            bool FilledBetweenSaves()
            {
                if (Directory.EnumerateFiles(folder).Any(file => file.EndsWith(".new") || file.EndsWith(".tmp")))
                    return false;
                FillUp();
                return true;
            }

            Assert.True(game is null ? FilledBetweenSaves() : game.WhileStoppedUntil(FilledBetweenSaves), "Fill the disk");
        }

        void FillUp()
        {
            using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            try
            {
                while (true)
                    filler.Write(new byte[4096]);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        /// <summary>A disk with a file open for writing cannot be made read-only, so a running game is caught between its saves.</summary>
        public void Remount(string mode, GameProcess? game)
        {
            bool Remounted() => Run("mount", "-o", $"remount,{mode}", folder);
            Assert.True(game is null ? Remounted() : game.WhileStoppedUntil(Remounted), $"Remount {mode}");
        }

        public void Dispose() => Run("umount", "--lazy", folder);

        static bool Run(string program, params string[] arguments)
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
    }
}
