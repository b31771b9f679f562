/*
 * Checks how the program refuses to start, and how the data folder's claim and the log behave when
 * files or folders are in their way. The refusals run the real program through AssertRefuses,
 * which wants a failing exit code and a single line on standard error. The other tests use
 * DataFolderClaim and FileLog directly in the test's own process. They share only a temporary
 * folder, which xUnit's new instance for each test makes afresh and Dispose deletes.
 */
using Curbside.Desktop.Machine;

namespace Curbside.Desktop.Tests;

public sealed class StartTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("curbside-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Without_a_display_it_says_so_in_one_sentence()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        AssertRefuses(folder, "display");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        // A path that leads through a regular file cannot become a folder for any user, whereas
        // missing permissions would not stop root.
        var file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "");

        AssertRefuses(Path.Combine(file, "data"), "cannot write to its data folder");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_leaves()
    {
        // The test's own process holds the claim until the method ends, so the program started
        // below meets a folder in use.
        using var first = DataFolderClaim.Take(folder);

        AssertRefuses(folder, "already running");
    }

    [Fact]
    public void The_log_never_outgrows_two_files()
    {
        // The 500 messages come to 3890 characters even without line breaks, so a limit of 1000
        // makes the log turn over more than once.
        using (var log = new FileLog(Path.Combine(folder, "game.log"), echoesToConsole: false, maxBytes: 1000))
            for (var i = 0; i < 500; i++)
                Microsoft.Extensions.Logging.LoggerExtensions.LogInformation(log, "Line {Number}", i);

        var texts = Directory.GetFiles(folder).Select(File.ReadAllText).ToList();
        // The lower bound shows that an older file is kept beside the current one; the upper
        // allows two full files and a little over.
        Assert.InRange(texts.Sum(text => text.Length), 1000, 2200);
        Assert.Contains(texts, text => text.Contains("Line 499"));
    }

    [Fact]
    public void A_log_whose_folder_was_replaced_goes_on_in_its_own_file_and_moves_nothing_by_name()
    {
        var (data, moved) = (Path.Combine(folder, "data"), Path.Combine(folder, "data.moved"));
        var path = Path.Combine(data, "game.log");
        Directory.CreateDirectory(data);
        var holds = true;
        using (var log = new FileLog(path, echoesToConsole: false, maxBytes: 1000, holdsFolder: () => holds))
        {
            Microsoft.Extensions.Logging.LoggerExtensions.LogInformation(log, "Before");
            Directory.Move(data, moved); // A player restores a copy, which another game may hold.
            Directory.CreateDirectory(data);
            File.WriteAllText(path, "Another game's log");
            // The log asks through the lambda, which reads this variable itself, so the change
            // reaches the log that is already open.
            holds = false;
            for (var i = 0; i < 100; i++)
                Microsoft.Extensions.Logging.LoggerExtensions.LogInformation(log, "Line {Number}", i);
        }

        Assert.Equal("Another game's log", File.ReadAllText(path));
        // A second file here would mean that the log had renamed the other game's file or begun
        // one of its own by path.
        Assert.Single(Directory.GetFiles(data));
        Assert.Contains("Line 99", File.ReadAllText(Path.Combine(moved, "game.log")));
    }

    /// <summary>
    /// "Infinity" is here because .NET parses it as a double above 0, so neither a failed parse nor
    /// a comparison with 0 would refuse it.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("0x10")]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("Infinity")]
    public void An_autosave_that_is_no_number_of_seconds_is_refused_in_one_sentence(string seconds) =>
        AssertRefuses(folder, "--autosave takes a number of seconds above 0.", "--autosave", seconds);

    /// <summary>Deep enough to start, and too deep for the longest name that a save leaves beside it.</summary>
    [Fact]
    public void A_data_folder_too_deep_for_the_names_of_the_saves_is_refused_at_the_start()
    {
        const int Depth = 4030;
        var deep = folder;
        // Each pass adds a separator and 199 letters, which keeps each name below the usual limit
        // of 255 bytes. From a folder of 20 characters, twenty passes give 4020, and the last name
        // adds a separator and nine letters to make 4030. Linux allows 4096 bytes for a path, its
        // closing zero included.
        while (deep.Length < Depth - 200)
            deep = Path.Combine(deep, new string('d', 199));
        deep = Path.Combine(deep, new string('e', Depth - deep.Length - 1));
        Directory.CreateDirectory(deep);

        AssertRefuses(deep, "cannot write to its data folder");
    }

    [Fact]
    public void The_first_look_at_the_folder_follows_no_link_put_there()
    {
        var target = Path.Combine(folder, "elsewhere");
        File.WriteAllText(target, "a file of someone's");
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        var link = File.CreateSymbolicLink(Path.Combine(data, "a.probe"), target);

        // The probe must fail on a name that is taken, as opening it for writing would go through
        // the link into the target.
        Assert.ThrowsAny<IOException>(() => DataFolderClaim.Probe(data, "a.probe"));
        DataFolderClaim.Take(data).Dispose();

        Assert.Equal("a file of someone's", File.ReadAllText(target));
        Assert.Equal(target, File.ResolveLinkTarget(link.FullName, returnFinalTarget: false)?.FullName);
        // The link is still the only probe, so Take got past it and left none of its own behind.
        Assert.Equal([link.FullName], Directory.GetFileSystemEntries(data, "*.probe"));
    }

    /// <summary>
    /// A folder moved away is no longer held; the log, which lies in the data folder, goes on turning over while only the saves'
    /// folder has been moved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_moved_away_is_no_longer_held_and_the_data_folder_only_when_it_moved(bool dataFolderMoves)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells where a folder has gone.");
        using var claim = DataFolderClaim.Take(Directory.CreateDirectory(Path.Combine(folder, "data")).FullName);
        Directory.Move(dataFolderMoves ? claim.DataFolder : claim.SaveFolder, Path.Combine(folder, "moved"));

        Assert.False(claim.IsStillAtItsPath());
        // With only the saves' folder moved, the first answer is false and this one true; with the
        // data folder moved, both are false.
        Assert.Equal(!dataFolderMoves, claim.IsDataFolderAtItsPath());
    }

    [Fact]
    public void A_folder_where_the_older_log_belongs_is_kept_aside_and_the_log_stays_small()
    {
        // The folder inside makes this one non-empty, so it cannot be removed by a plain delete,
        // and its survival can be checked afterwards.
        Directory.CreateDirectory(Path.Combine(folder, "game.old.log", "inside"));

        using (var log = new FileLog(Path.Combine(folder, "game.log"), echoesToConsole: false, maxBytes: 1000))
            for (var i = 0; i < 500; i++)
                Microsoft.Extensions.Logging.LoggerExtensions.LogInformation(log, "Line {Number}", i);

        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1000, 2200);
        Assert.True(Directory.Exists(Path.Combine(Assert.Single(Directory.GetDirectories(folder, "game.old.log.in-the-way-*")), "inside")));
    }

    static void AssertRefuses(string dataFolder, string reason, params string[] options)
    {
        using var process = GameProcess.Start(dataFolder, display: "", options);
        // Reading to the end before waiting keeps the program from blocking on a full pipe, and
        // returns once its standard error is closed.
        var said = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();

        Assert.NotEqual(0, process.ExitCode);
        Assert.Contains(reason, Assert.Single(said));
    }
}
