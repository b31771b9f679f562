/*
 * Starts the built game as a separate process on a temporary data folder and judges it from
 * outside, by its log lines, exit code and the saves it leaves. Tests that expect play lay out the
 * folder with SaveFile, open a virtual display, wait for the market line and then for saves, and
 * read the files once the game has quit. Tests that expect a refusal pass an empty display to
 * Refusal, which demands a failing exit and a single line of error output. Run and Exits call the
 * system tools that .NET has no direct method for, such as mkfifo and mount.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;

namespace Curbside.Desktop.Tests;

/// <summary>The real program, with strangers in its data folder and trouble around it.</summary>
[UnsupportedOSPlatform("windows")] // As every test that needs a display of its own.
public sealed class SaveFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder, and
    /// Dispose removes it with whatever the game left inside.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("curbside-folder-").FullName;

    /// <summary>
    /// A pipe is the harsher stranger: opening one to read blocks until somebody opens it to write,
    /// so a game that merely tried to load it would hang.
    /// </summary>
    public enum Stranger { PipeAsSave, FolderAsSave, FolderAsDraft, FolderAsBackup, PipeAsBackup, FileAsSaveFolder, PipeAsCloudSave }

    SaveFile Files => new(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Stranger.PipeAsSave, 6)]
    [InlineData(Stranger.FolderAsSave, 6)]
    [InlineData(Stranger.FolderAsDraft, 7)]
    [InlineData(Stranger.FolderAsBackup, 7)]
    [InlineData(Stranger.PipeAsBackup, 7)]
    [InlineData(Stranger.FileAsSaveFolder, 1)]
    [InlineData(Stranger.PipeAsCloudSave, 7)]
    public void Whatever_stands_where_a_save_belongs_is_moved_aside_never_waited_for(Stranger stranger, int world)
    {
        using var display = VirtualDisplay.Open();
        // The order sets the expected worlds. The second write leaves 7 as the save and 6 as the
        // backup, so displacing the save gives 6, displacing the draft, backup or cloud save gives
        // 7, and losing the whole save folder gives a new game in world 1.
        Files.Write(Saves.Of(6));
        Files.Write(Saves.Of(7));
        var path = stranger switch
        {
            Stranger.PipeAsSave or Stranger.FolderAsSave => Files.FilePath,
            Stranger.FolderAsDraft => Files.FilePath + ".new",
            Stranger.FolderAsBackup or Stranger.PipeAsBackup => Files.BackupPath,
            Stranger.PipeAsCloudSave => Path.Combine(folder, "CloudSave.json"),
            _ => Files.Folder,
        };
        if (stranger == Stranger.FileAsSaveFolder)
        {
            // The folder has to go before a file can take its name, and both saves go with it.
            Directory.Delete(path, recursive: true);
            File.WriteAllText(path, "a note");
        }
        else
        {
            // Deleting a file that isn't there does nothing, so a draft or cloud save needs no
            // check first. A save that is there must go, because mkfifo refuses a name in use.
            File.Delete(path);
            // The folder gets another one inside it, so that a plain delete, which only removes
            // empty folders, can't clear it away.
            if (stranger is Stranger.PipeAsSave or Stranger.PipeAsBackup or Stranger.PipeAsCloudSave)
                Run("mkfifo", path);
            else
                Directory.CreateDirectory(Path.Combine(path, "inside"));
        }

        using (var game = new GameProcess(display, folder, Saves.SavingOften))
        {
            game.WaitFor(LoadingScreenUI.MarketOpenLine);
            // Repeated saves show that the place is usable again, not just that the game survived
            // loading.
            game.WaitFor(Saves.SavedLine, times: 3);
            Assert.Equal(0, game.Quit());
        }

        Assert.Contains($"\"CurrentWorldID\":{world},", Saves.Body(Files.FilePath));
        // What was moved aside must still exist, once, beside its old place: the old name, a dot,
        // then something with a hyphen in it.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".*-*"));
    }

    [Fact]
    public void The_claim_on_the_folder_outlives_every_file_in_it_and_ends_with_the_process()
    {
        using var display = VirtualDisplay.Open();
        using (var first = new GameProcess(display, folder, Saves.SavingOften))
        {
            first.WaitFor(LoadingScreenUI.MarketOpenLine);
            // On Unix this removes only the names, while the running game keeps the files it has
            // open. A claim that hung on finding a file by name would be lost here.
            foreach (var file in Directory.GetFiles(folder))
                File.Delete(file);

            // The claim is checked before the display, so an empty display is enough to tell the
            // two refusals apart and no second game can start playing.
            Assert.Contains("already running", Refusal(GameProcess.Describe(AppContext.BaseDirectory, folder, display: "")));
            // Killed rather than asked to quit, so the claim can't depend on the game tidying up
            // after itself.
            first.Kill();
        }

        // The next one gets past the claim, and stops only for want of a display.
        Assert.Contains("display", Refusal(GameProcess.Describe(AppContext.BaseDirectory, folder, display: "")));
    }

    [Fact]
    public void A_copy_put_in_the_place_of_the_folder_is_written_by_the_game_that_holds_it_alone()
    {
        using var display = VirtualDisplay.Open();
        Files.Write(Saves.Of(6));
        // This lies beside the test's folder, not in it, so Dispose won't reach it and the finally
        // block has to.
        var moved = folder + ".moved";
        try
        {
            // Declared inside the try, so the process is disposed of before the finally block
            // deletes the folder it writes in.
            using var first = new GameProcess(display, folder, Saves.SavingOften);
            first.WaitFor(LoadingScreenUI.MarketOpenLine);
            // A player restores a copy while the game runs. One made in the moment that the game writes would hold its draft
            // half written, which the next start sets aside as damaged: that is another test's.
            Assert.True(first.WhileStoppedUntil(() =>
            {
                // Returning false asks for another attempt at a later moment, so this check must
                // come before anything is moved.
                if (Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Any(IsDraft))
                    return false;
                // A rename takes the folder itself along, with the first game still in it. The
                // copy then gets the old path but is a different folder, which is why a second
                // game may claim it.
                Directory.Move(folder, moved);
                Run("cp", "-a", moved, folder);
                return true;
            }), "The game is always writing.");
            using (var second = new GameProcess(display, folder, Saves.SavingOften))
            {
                second.WaitFor(LoadingScreenUI.MarketOpenLine);
                second.WaitFor(Saves.SavedLine, times: 3);
                // The first game quits while the second still runs, so a last write sent to the
                // old path would land among the second one's saves.
                Assert.Equal(0, first.Quit());
                Assert.Equal(0, second.Quit());
                Assert.Empty(second.Errors);
            }

            Assert.Contains("\"CurrentWorldID\":6,", Saves.Body(Files.FilePath));
            Assert.Contains("is no longer the folder that this game started on", File.ReadAllText(Path.Combine(moved, "Curbside.log")));
        }
        finally
        {
            if (Directory.Exists(moved))
                Directory.Delete(moved, recursive: true);
        }
    }

    public enum Link { ToDataFolder, ToSaveFolder }

    /// <summary>
    /// The game is started through a link, which is then pointed at another game's folder while it runs: it goes on writing
    /// where it started, and the other folder stays as it was.
    /// </summary>
    [Theory]
    [InlineData(Link.ToDataFolder)]
    [InlineData(Link.ToSaveFolder)]
    public void A_link_pointed_elsewhere_while_the_game_runs_leads_none_of_its_writes_there(Link link)
    {
        using var display = VirtualDisplay.Open();
        var (mine, others) = (Path.Combine(folder, "mine"), Path.Combine(folder, "others"));
        new SaveFile(mine).Write(Saves.Of(6));
        new SaveFile(others).Write(Saves.Of(7));
        // In order: the path the game is given, the real folder that will hold its log, where the
        // link stands, and what it points to later. For the data folder the link is the given path
        // itself; for the save folder it is UserData inside an ordinary data folder.
        var (started, logFolder, at, repointed) = link == Link.ToDataFolder
            ? (Path.Combine(folder, "link"), mine, Path.Combine(folder, "link"), others)
            : (Path.Combine(folder, "data"), Path.Combine(folder, "data"), Path.Combine(folder, "data", "UserData"),
                new SaveFile(others).Folder);
        Directory.CreateDirectory(logFolder);
        Directory.CreateSymbolicLink(at, link == Link.ToDataFolder ? mine : new SaveFile(mine).Folder);
        // Taken before the game starts, so that any later change, addition or loss shows in the
        // comparison.
        var before = Contents(others);

        var start = GameProcess.Describe(AppContext.BaseDirectory, started, display.Name, Saves.SavingOften);
        using (var game = new GameProcess(logFolder, start))
        {
            game.WaitFor(LoadingScreenUI.MarketOpenLine);
            // Without -n, ln would follow the existing link and put the new one inside the folder
            // it points to, leaving the link as it was.
            Run("ln", "-sfn", repointed, at);
            // The count runs from the start of the game, so saves made before the link moved are
            // added: if 2 were seen, this waits for the fifth.
            game.WaitFor(Saves.SavedLine, game.Count(Saves.SavedLine) + 3);
            Assert.Equal(0, game.Quit());
            Assert.Empty(game.Errors);
        }

        Assert.Equal(before, Contents(others));
        Assert.Contains("\"CurrentWorldID\":6,", Saves.Body(new SaveFile(mine).FilePath));
    }

    /// <summary>A second data folder whose saves are the first one's, by a link or a second mount, as a player may set them up.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_data_folders_that_share_their_saves_are_held_by_one_game_at_a_time(bool byMount)
    {
        using var display = VirtualDisplay.Open();
        var (first, second) = (Path.Combine(folder, "first"), Path.Combine(folder, "second"));
        new SaveFile(first).Write(Saves.Of(6));
        var shared = Path.Combine(second, "UserData");
        Directory.CreateDirectory(second);
        // A bind mount needs an existing folder to cover, while a link needs the name free. The
        // link's target is relative to the folder it stands in, so it leads from second up and
        // into first.
        if (byMount)
        {
            Directory.CreateDirectory(shared);
            Needs.Machine(Exits("mount", "--bind", new SaveFile(first).Folder, shared) == 0, "The test mounts a folder twice, as root.");
        }
        else
            Directory.CreateSymbolicLink(shared, Path.Combine("..", "first", "UserData"));

        try
        {
            using var game = new GameProcess(display, first, Saves.SavingOften);
            game.WaitFor(LoadingScreenUI.MarketOpenLine);

            Assert.Contains("already running", Refusal(GameProcess.Describe(AppContext.BaseDirectory, second, display: "")));
            Assert.Equal(0, game.Quit());
        }
        finally
        {
            // Unmounted before Dispose deletes the tree, and through Exits, since a failed
            // assertion here would hide the one that ended the test.
            if (byMount)
                Exits("umount", shared);
        }
    }

    /// <summary>Every file below a folder, with its bytes.</summary>
    static Dictionary<string, string> Contents(string under) =>
        Directory.GetFiles(under, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(under, path), path => Convert.ToBase64String(File.ReadAllBytes(path)));

    [Fact]
    public void An_error_logged_with_standard_error_full_reaches_the_log_and_stops_nothing()
    {
        using var display = VirtualDisplay.Open();
        Files.Write(Saves.Of(6));
        Files.Write(Saves.Of(7));
        File.WriteAllText(Files.FilePath, "damaged");
        var start = GameProcess.Describe(AppContext.BaseDirectory, folder, display.Name, Saves.SavingOften);
        // Bash takes the first argument after the script as $0 and the rest as $@, so the command
        // line passes through unchanged, and exec makes the game replace the shell in the same
        // process. Every write to /dev/full fails as on a full disk. Only the program and its
        // arguments are carried over from start, so DISPLAY is set again.
        var full = new ProcessStartInfo("bash", ["-c", "exec \"$0\" \"$@\" 2>/dev/full", start.FileName, .. start.ArgumentList])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name },
        };

        using (var game = new GameProcess(folder, full))
        {
            game.WaitFor(LoadingScreenUI.MarketOpenLine);
            game.WaitFor(Saves.SavedLine, times: 2);
            // The damaged save gives exactly one error, and the game goes on from the backup,
            // world 6.
            Assert.Contains("cannot be read", Assert.Single(game.Errors));
            Assert.Equal(0, game.Quit());
        }
        Assert.Contains("\"CurrentWorldID\":6,", Saves.Body(Files.FilePath));
    }

    [Theory]
    [InlineData("sprites.tsv")]
    [InlineData("text/en.json")]
    public void Without_a_piece_of_its_content_it_says_so_in_one_sentence(string piece)
    {
        var program = Path.Combine(folder, "program");
        Run("cp", "-al", AppContext.BaseDirectory, program); // Linked, not copied: deleting one name leaves the build whole.
        File.Delete(Path.Combine(program, "Content", piece));

        var said = Refusal(GameProcess.Describe(program, Path.Combine(folder, "data"), display: ""));

        Assert.Contains($"cannot start without {Path.Combine(program, "Content", piece)}", said);
    }


    /// <summary>
    /// Only the last extension counts, so a name ending in .json.new is a draft and one ending in
    /// .new.json is not.
    /// </summary>
    static bool IsDraft(string path) => Path.GetExtension(path) is ".new" or ".tmp";

    /// <summary>Starts the game and answers the one line with which it declines to, failing if it does otherwise.</summary>
    static string Refusal(ProcessStartInfo start)
    {
        // The start info must redirect standard error. It is read to its end before the wait,
        // because a child that fills the pipe would otherwise never exit.
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        Assert.NotEqual(0, process.ExitCode);
        return Assert.Single(said);
    }

    /// <summary>
    /// Hands back the exit code for callers that can carry on after a failure; Run is for steps the
    /// test can't do without.
    /// </summary>
    static int Exits(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
