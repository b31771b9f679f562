using System.Diagnostics;
using System.Runtime.Versioning;
using Curbside.Game.Core.Saving;

namespace Curbside.Desktop.Tests;

[UnsupportedOSPlatform("windows")] // As every test that needs a display of its own.
public sealed class DiskTroubleTests : IDisposable
{
    const string Saved = "Saved PlayerData to File", Failed = "could not be saved";

    static readonly string[] SavingOften = ["--autosave", "0.05"];

    readonly string folder = Directory.CreateTempSubdirectory("curbside-disk-").FullName;

    public enum Trouble { FullDisk, ReadOnlyFolder }

    SaveFile Save => new(folder);

    string SaveFolder => Path.GetDirectoryName(Save.FilePath)!;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Trouble.FullDisk)]
    [InlineData(Trouble.ReadOnlyFolder)]
    public void A_save_that_cannot_be_written_is_logged_the_old_one_stays_and_the_game_goes_on(Trouble trouble)
    {
        using var display = VirtualDisplay.Open();
        // Root writes into any folder, and only a disk of the test's own can be filled without harm.
        using var disk = trouble == Trouble.FullDisk || Environment.IsPrivilegedProcess ? SmallDisk.MountAt(SaveFolder) : null;
        byte[] kept;

        using (var game = new GameProcess(display, folder, SavingOften))
        {
            game.WaitFor(Saved);
            Obstruct(isBlocked: true);
            game.WaitFor(Failed);
            kept = File.ReadAllBytes(Save.FilePath);
            game.WaitFor(Failed, times: 3);

            Assert.Equal(0, game.Quit());
            Assert.All(game.Errors, line => Assert.Contains(Failed, line));
        }
        Assert.Equal(kept, File.ReadAllBytes(Save.FilePath));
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

        void Obstruct(bool isBlocked)
        {
            if (trouble == Trouble.FullDisk)
                disk!.Fill(isBlocked);
            else if (disk is not null)
                disk.Remount(isBlocked ? "ro" : "rw");
            else
                File.SetUnixFileMode(SaveFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute
                    | (isBlocked ? UnixFileMode.None : UnixFileMode.UserWrite));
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

        /// <summary>Fills the disk to the last byte, or frees it again.</summary>
        public void Fill(bool isFull)
        {
            if (!isFull)
            {
                File.Delete(Filler);
                return;
            }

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

        public void Remount(string mode) => Assert.True(Run("mount", "-o", $"remount,{mode}", folder), $"Remount {mode}");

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
