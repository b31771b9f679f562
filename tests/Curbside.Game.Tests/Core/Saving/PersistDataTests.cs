/*
 * Checks when the game saves, what a save keeps, and what remains on disk when a write fails. Each
 * test starts a TestGame of its own before it touches PersistData.Live or GameData, since those
 * are static and stand for the running game. Saves are then brought about by letting time pass, by
 * quitting or by a direct call, and judged by the files and the log. Tests of a failing write
 * compare bytes read beforehand with those found afterwards, then mostly let the next write
 * succeed.
 */
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Tests.Core.Saving;

public class PersistDataTests
{
    [Fact]
    public void The_autosave_writes_after_twenty_seconds()
    {
        using var game = new TestGame().Boot();
        Assert.True(PersistData.Live.NewPlayer);

        game.Wait(15);
        File.Delete(game.SaveFile.FilePath); // Written when the time away was settled.
        // 15 and 4.9 make 19.9 seconds, just short of the autosave; the 0.2 that follow carry the
        // game past 20.
        game.Wait(4.9);
        Assert.False(File.Exists(game.SaveFile.FilePath));

        game.Wait(0.2);
        Assert.Contains("\"CurrentWorldID\":1", game.ReadSave());
    }

    [Fact]
    public void Quitting_saves_and_the_game_comes_back_in_normal_play()
    {
        using var game = TestGame.Late();
        GameData.Main.Gems = 4321;
        GameData.Booths[3].Level = 777;
        // Set to show that the mode does not survive a restart, while gems and levels do.
        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;

        game.Restart();

        Assert.False(PersistData.Live.NewPlayer);
        Assert.Equal(GameData.PlayMode.Normal, GameData.CurrentPlayMode);
        Assert.Equal((4321, 777), (GameData.Main.Gems, GameData.Booths[3].Level));
    }

    [Fact]
    public void Time_spent_minimised_is_still_owed_when_the_game_is_closed_from_there()
    {
        using var game = TestGame.New();
        var left = game.Now;

        game.Stage.IsPaused = true;
        Assert.False(File.Exists(game.SaveFile.FilePath));
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Quit();

        // The save carries the moment of minimising and not that of closing three hours later, so
        // the next start still counts those hours as time away.
        Assert.Equal(left, SaveJson.Convert<DateTime>(SaveJson.Parse(game.ReadSave())["TimeStamp"]!));
    }

    /// <summary>
    /// In the first case 1.5 left is topped up to 14400, and the bank rises with it from 0. In the
    /// second, 1 left is not, and the bank keeps its 500. The bank's own time decides nothing.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 14400, 14400)]
    [InlineData(1, 500, 1, 500)]
    public void The_autosave_tops_up_working_managers_and_the_collector_decides_for_the_bank(
        float left, float bankLeft, float expected, float bankExpected)
    {
        using var game = TestGame.New();
        GameData.Booths[1].AutomationTime = GameData.CoinCollect.AutomationTime = left;
        GameData.Bank.AutomationTime = bankLeft;

        PersistData.Live.ContinousSave();

        Assert.Equal(
            (expected, expected, bankExpected),
            (GameData.Booths[1].AutomationTime, GameData.CoinCollect.AutomationTime, GameData.Bank.AutomationTime));
    }

    [Fact]
    public void A_failed_save_is_logged_spares_the_last_good_one_and_does_not_block_the_next()
    {
        using var game = TestGame.New();
        // Saved twice, so that there is a backup as well as a save to compare.
        PersistData.Live.Save();
        PersistData.Live.Save();
        var (good, backup) = (game.ReadSave(), File.ReadAllBytes(game.SaveFile.BackupPath));
        game.Log.ExpectError("could not be saved");
        GameData.Main.Gems = 4321;

        using (Frozen.Demand(game.SaveFile.FilePath))
            PersistData.Live.ExternalSave();
        Assert.Equal(good, game.ReadSave());
        Assert.Equal(backup, File.ReadAllBytes(game.SaveFile.BackupPath));
        Assert.Equal([], Directory.GetFiles(game.SaveFile.Folder, "*.new"));

        PersistData.Live.ExternalSave();
        Assert.Contains("\"Gems\":4321", game.ReadSave());
        // The backup is the last good save, so the failed attempt did not move the files on.
        Assert.Equal(good, game.ReadSave(game.SaveFile.BackupPath));
    }

    public enum Written { Save, Preferences }

    /// <summary>
    /// A player may put a copy in the folder's place while a file is being written. The step that finishes it goes by the
    /// folder's path, into the copy, where the copy's file would give way to what the copy caught of the draft.
    /// </summary>
    [Theory]
    [InlineData(Written.Save)]
    [InlineData(Written.Preferences)]
    public void A_file_whose_folder_changes_hands_while_it_is_written_leaves_the_new_one_as_it_was(Written written)
    {
        using var game = TestGame.New();
        PersistData.Live.Save();
        PersistData.Live.Save();
        var preferences = Path.Combine(game.DataFolder, "Preferences.json");
        var kept = new[] { game.SaveFile.FilePath, game.SaveFile.BackupPath, preferences };
        var before = kept.Select(File.ReadAllBytes).ToList();
        var draft = written == Written.Save ? game.SaveFile.FilePath + ".new" : preferences + ".tmp";
        // Answers true until the draft exists and false from then on, so the write gets under way
        // and is stopped at the step that would put the draft in place.
        game.HoldsDataFolder = () => !File.Exists(draft); // It changes hands once the draft is begun.
        game.Log.ExpectError(written == Written.Save ? "could not be saved" : "could not be written");

        if (written == Written.Save)
            PersistData.Live.ExternalSave();
        else
            Preferences.SetString("A key of a test's", "a value");
        game.HoldsDataFolder = () => true;

        Assert.Equal(before, kept.Select(File.ReadAllBytes));
        Assert.Contains(game.Log.Lines, line => line.Contains("is no longer the folder that this game started on"));
    }

    [Fact]
    public void A_player_whose_game_cannot_save_is_told_once_and_it_keeps_trying()
    {
        using var game = TestGame.New();
        game.Log.ExpectError("could not be saved");

        using (Frozen.Demand(game.SaveFile.Folder))
        {
            // Autosaves fall due at 20, 40 and 60 seconds, hence at least three failures.
            game.Wait(61);
            Assert.True(game.Log.Lines.Count(line => line.Contains("could not be saved")) >= 3);
            Assert.True(WindowInformations.Live.isOpen);
            Assert.Contains("can't be saved", WindowInformations.Live.Node.Subtree().OfType<Label>().First().Text);
            WindowInformations.Live.ButtonOnClick();
            // Two more autosaves fail in this time, and the window that was closed must not open
            // again.
            game.Wait(41);
            Assert.False(WindowInformations.Live.isOpen);
        }

        // Counted once the folder accepts changes again; the next 21 seconds hold exactly one
        // autosave, which must succeed without a restart.
        var saved = game.Log.Lines.Count(line => line.Contains("Saved PlayerData to File"));
        game.Wait(21);
        Assert.Equal(saved + 1, game.Log.Lines.Count(line => line.Contains("Saved PlayerData to File")));
    }
}
