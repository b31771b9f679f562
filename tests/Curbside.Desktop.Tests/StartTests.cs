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
        var file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "");

        AssertRefuses(Path.Combine(file, "data"), "cannot write to its data folder");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_leaves()
    {
        using var first = DataFolderClaim.Take(folder);

        AssertRefuses(folder, "already running");
    }

    [Fact]
    public void The_log_never_outgrows_two_files()
    {
        using (var log = new FileLog(Path.Combine(folder, "game.log"), echoesToConsole: false, maxBytes: 1000))
            for (var i = 0; i < 500; i++)
                Microsoft.Extensions.Logging.LoggerExtensions.LogInformation(log, "Line {Number}", i);

        var texts = Directory.GetFiles(folder).Select(File.ReadAllText).ToList();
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
            holds = false;
            for (var i = 0; i < 100; i++)
                Microsoft.Extensions.Logging.LoggerExtensions.LogInformation(log, "Line {Number}", i);
        }

        Assert.Equal("Another game's log", File.ReadAllText(path));
        Assert.Single(Directory.GetFiles(data));
        Assert.Contains("Line 99", File.ReadAllText(Path.Combine(moved, "game.log")));
    }

    static void AssertRefuses(string dataFolder, string reason)
    {
        using var process = GameProcess.Start(dataFolder, display: "");
        var said = process.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();

        Assert.NotEqual(0, process.ExitCode);
        Assert.Contains(reason, Assert.Single(said));
    }
}
