/*
 * Places one damaged, endless, blocking or misleading file in a data folder, then runs the real
 * program on it with frequent saves. Place makes the stranger and returns its path, from which the
 * first test works out where the set-aside entry must be. The saves are written before the
 * stranger is placed, because some strangers are made from the current save, and the folder is
 * inspected only after the game has quit. The second test runs two sessions in a row to see how
 * later copies are named.
 */
using System.Runtime.Versioning;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;

namespace Curbside.Desktop.Tests;

/// <summary>
/// The real program with strangers among the files that guard the save: the older saves, the preferences, the cloud's copy,
/// the log and the draft. Each start reaches its market and saves, and each stranger is kept aside, never deleted.
/// </summary>
[UnsupportedOSPlatform("windows")] // As every test that needs a display of its own.
public sealed class StrangerTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("curbside-strangers-").FullName;

    public enum Stranger
    {
        FarFutureOlderSave,
        EndlessLinkAsNewestOlderSave,
        PipeAsOnlyOlderSave,
        DanglingLinkAmongOlderSaves,
        DamagedOlderSave,
        InvalidTextInPreferences,
        PipeAsLog,
        LinkAsLog,
        LinkAsDraft,
        DamagedCloudSave,
        DamagedRecordInCloudSave,
    }

    /// <summary>
    /// Made anew at each use over the same folder, so nothing that one instance remembers carries
    /// over to the next.
    /// </summary>
    SaveFile Files => new(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Stranger.FarFutureOlderSave)]
    [InlineData(Stranger.EndlessLinkAsNewestOlderSave)]
    [InlineData(Stranger.PipeAsOnlyOlderSave)]
    [InlineData(Stranger.DanglingLinkAmongOlderSaves)]
    [InlineData(Stranger.DamagedOlderSave)]
    [InlineData(Stranger.InvalidTextInPreferences)]
    [InlineData(Stranger.PipeAsLog)]
    [InlineData(Stranger.LinkAsLog)]
    [InlineData(Stranger.LinkAsDraft)]
    [InlineData(Stranger.DamagedCloudSave)]
    [InlineData(Stranger.DamagedRecordInCloudSave)]
    public void A_stranger_among_the_guarding_files_is_kept_aside_and_the_session_saves_as_always(Stranger stranger)
    {
        using var display = VirtualDisplay.Open();
        // The two saves differ in their world, so a session that fell back to the earlier one
        // would show world 6 in the checks below.
        Files.Write(Saves.Of(6));
        Files.Write(Saves.Of(7));
        Directory.CreateDirectory(Files.OlderFolder);
        var path = Place(stranger);

        using (var game = new GameProcess(folder, GameProcess.Describe(AppContext.BaseDirectory, folder, display.Name, Saves.SavingOften),
            keepsLog: true))
        {
            game.WaitFor(LoadingScreenUI.MarketOpenLine);
            game.WaitFor(Saves.SavedLine, times: 3);
            Assert.Equal(0, game.Quit());
        }

        Assert.Contains("\"CurrentWorldID\":7,", Saves.Body(Files.FilePath));
        // The kept entry has the stranger's full name, a dot and a suffix with a hyphen, as in
        // CloudSave.json.*-*. Listing entries rather than files takes in links and pipes without
        // opening them.
        Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".*-*"));
        // In the five excepted cases something may stand at the path again, as the program writes
        // a log, preferences or a cloud save under that name. Path.Exists is also true for a link
        // whose target is missing, so the dangling link counts as still standing.
        Assert.False(Path.Exists(path) && stranger is not (Stranger.PipeAsLog or Stranger.LinkAsLog or Stranger.InvalidTextInPreferences
            or Stranger.DamagedCloudSave or Stranger.DamagedRecordInCloudSave), "The stranger still stands where it stood.");
        Assert.Contains(Files.OlderSaves, older => Saves.Body(older).Contains("\"CurrentWorldID\":7,"));
    }

    [Fact]
    public void A_stranger_named_far_ahead_does_not_name_the_copies_after_it()
    {
        using var display = VirtualDisplay.Open();
        Files.Write(Saves.Of(7));
        Place(Stranger.FarFutureOlderSave);

        // The second session starts from whatever the first left in the folder, so a name carried
        // on from the stranger would show by then.
        for (var session = 0; session < 2; session++)
        {
            using var game = new GameProcess(display, folder, Saves.SavingOften);
            game.WaitFor(LoadingScreenUI.MarketOpenLine);
            game.WaitFor(Saves.SavedLine, times: 2);
            Assert.Equal(0, game.Quit());
        }

        // A copy named to follow the newest name in the folder would begin with 9999 instead of
        // the current year.
        Assert.All(Files.OlderSaves, older => Assert.StartsWith($"PlayerData-{DateTime.UtcNow:yyyy}", Path.GetFileName(older)));
    }

    string Place(Stranger stranger)
    {
        var older = Files.OlderFolder;
        Directory.CreateDirectory(older);
        switch (stranger)
        {
            case Stranger.FarFutureOlderSave:
                return Write(Path.Combine(older, "PlayerData-99991231-235959.dat"), "not a save at all"u8);
            case Stranger.EndlessLinkAsNewestOlderSave:
                Files.Write(Saves.Of(7)); // So that the save a session starts from is not among them yet.
                // Names sort by their date, so this readable save of 2020 comes behind the link of
                // 2099. Reading that link never reaches an end, because /dev/zero goes on giving
                // bytes.
                File.Copy(Files.FilePath, Path.Combine(older, "PlayerData-20200101-000000.dat"));
                return Link(Path.Combine(older, "PlayerData-20990101-000000.dat"), "/dev/zero");
            case Stranger.PipeAsOnlyOlderSave:
                // Opening a pipe to read waits for a writer, and none comes here, so a start that
                // simply opened it would hang.
                return Pipe(Path.Combine(older, "PlayerData-20200101-000000.dat"));
            case Stranger.DanglingLinkAmongOlderSaves:
                return Link(Path.Combine(older, "PlayerData-20200101-000000.dat"), Path.Combine(folder, "gone"));
            case Stranger.DamagedOlderSave:
                var damaged = Path.Combine(older, "PlayerData-20200101-000000.dat");
                File.Copy(Files.FilePath, damaged);
                // Only the first 200 bytes are written back over the copy, so it begins like a
                // real save and breaks off.
                return Write(damaged, File.ReadAllBytes(damaged)[..200]);
            // The question mark, 0x3F, stands in the text once and becomes 0xBF, a byte that UTF-8
            // allows only after a leading byte.
            case Stranger.InvalidTextInPreferences:
                // A flipped top bit inside a text: no UTF-8 any more.
                return Write(Path.Combine(folder, "Preferences.json"), "{\"Language\":\"en\",\"Music\":\"?\",\"Sound\":\"1\"}"u8.ToArray()
                    .Select(each => each == (byte)'?' ? (byte)0xBF : each).ToArray());
            case Stranger.PipeAsLog:
                return Pipe(Path.Combine(folder, "Curbside.log"));
            case Stranger.LinkAsLog:
                return Link(Path.Combine(folder, "Curbside.log"), "/dev/null");
            case Stranger.LinkAsDraft:
                return Link(Files.FilePath + ".new", "/dev/zero");
            // The outer JSON parses, but its Data text ends right after the colon of
            // TotalCoinsGame, so the failure comes only when that inner text is parsed.
            case Stranger.DamagedRecordInCloudSave: // Whole as a file, but the record in it is cut off.
                return Write(Path.Combine(folder, "CloudSave.json"), "{\"Data\": \"{\\\"TotalCoinsGame\\\":\"}"u8);
            // DamagedCloudSave comes here, with a file that stops inside a string and so is not
            // JSON even on the outside. A new Stranger without a case of its own would land here
            // too.
            default:
                return Write(Path.Combine(folder, "CloudSave.json"), "{\"Data\": {\"Value\": \"{\\\"Tot"u8);
        }
    }

    static string Write(string path, ReadOnlySpan<byte> content)
    {
        File.WriteAllBytes(path, content.ToArray());
        return path;
    }

    /// <summary>
    /// The target need not exist, but the path must be free, as creating a link over an existing
    /// entry throws.
    /// </summary>
    static string Link(string path, string to)
    {
        File.CreateSymbolicLink(path, to);
        return path;
    }

    static string Pipe(string path)
    {
        using var make = System.Diagnostics.Process.Start("mkfifo", [path])!;
        // The pipe has to be in place before the game starts, so the helper program is waited for.
        make.WaitForExit();
        return path;
    }

}
