/*
 * Plays whole sessions of the game against its save folder and checks which saves, backups, drafts
 * and dated older copies are left, and which of them a start loads. A test puts saves down with
 * WithSave, starts the game with Launch, lets play time pass with Wait, and ends the session with
 * Quit or Restart. Files are damaged or moved only while no session runs, and a test that expects
 * an error names it to the log before the launch that raises it. The test framework creates the
 * class anew for each case, so the clock, log and folder of its one TestGame are not shared
 * between cases.
 */
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;

namespace Curbside.Game.Tests.Core.Saving;

/// <summary>The backups that a session which spoils the progress cannot reach.</summary>
public sealed class OlderSavesTests : IDisposable
{
    readonly TestGame game = new();

    SaveFile Saves => game.SaveFile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_session_that_spoils_the_progress_leaves_the_save_it_started_from_to_the_next()
    {
        game.WithSave(LateGame.State(game.Now, world: 9));
        // Read before the launch, because the session's own saves replace this file.
        var startedFrom = File.ReadAllBytes(Saves.FilePath);
        game.Launch();

        // A fault in play that the save cannot tell from progress: the world's trucks are reset, again and again.
        foreach (var booth in GameData.Booths.Values)
            booth.Level = 1;
        // A minute spans several autosaves, so after two such sessions both the save and its
        // backup hold the reset trucks, and only an older copy can still hold the good state.
        game.Wait(60);
        game.Restart(TimeSpan.FromMinutes(5));
        game.Wait(60);
        game.Restart(TimeSpan.FromMinutes(5));

        Assert.All(new[] { Saves.FilePath, Saves.BackupPath }, save => Assert.Contains("\"Level\":1,", game.ReadSave(save)));
        Assert.Contains(Saves.OlderSaves, older => File.ReadAllBytes(older).SequenceEqual(startedFrom));
    }

    /// <param name="withSave">Cut off before the save became the backup, else between that and the draft becoming the save.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_whole_draft_that_a_cut_off_write_left_newer_than_the_save_is_the_save(bool withSave)
    {
        game.WithSave(LateGame.State(game.Now, world: 6)).WithSave(LateGame.State(game.Now, world: 7));
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.WithSave(LateGame.State(game.Now, world: 8));
        // Each WithSave turns the save before it into the backup, so world 8 is the save here and
        // world 7 the backup. Moving the save to the draft's name leaves no save, only draft 8 and
        // backup 7. With withSave, 7 then becomes the save again and there is no backup. Both ways
        // the start must choose 8.
        File.Move(Saves.FilePath, Saves.FilePath + ".new");
        if (withSave)
            File.Move(Saves.BackupPath, Saves.FilePath);

        game.Launch().Wait(21);

        Assert.Equal(8, GameData.CurrentWorldID);
        Assert.False(File.Exists(Saves.FilePath + ".new"));
        Assert.Contains("\"CurrentWorldID\":8", game.ReadSave(Saves.FilePath));
    }

    /// <summary>
    /// The wall clock was turned back a day between two saves, and the game was cut off between making the first the backup
    /// and the second the save: the second is still the newest, whatever number the save that the game started from held
    /// (none, as before the numbers; one that a hand set at the end of the count, where it goes on from 1, or below zero).
    /// </summary>
    [Theory]
    [InlineData(8642)]
    [InlineData(0)]
    [InlineData(long.MaxValue - 1)]
    [InlineData(long.MaxValue)]
    [InlineData(-5)]
    public void A_draft_written_after_the_clock_was_turned_back_is_still_the_newer_save(long startedFrom)
    {
        var state = LateGame.State(game.Now, world: 6);
        state.SaveNumber = startedFrom;
        game.WithSave(state).Launch().Wait(21);
        // From here the next save carries an earlier time than the one before it, so a comparison
        // by time alone would choose the wrong file.
        game.TurnClock(-TimeSpan.FromDays(1));
        GameData.Main.Gems = 4242;
        PersistData.Live.ExternalSave();
        // Taken before Quit, which saves once more and would move both files on by one step.
        var (draft, backup) = (File.ReadAllBytes(Saves.FilePath), File.ReadAllBytes(Saves.BackupPath));
        game.Quit();
        // Rebuilds the moment of the cut: no save, the newer bytes as the draft, and the older
        // ones as the backup.
        File.Delete(Saves.FilePath);
        File.WriteAllBytes(Saves.FilePath + ".new", draft);
        File.WriteAllBytes(Saves.BackupPath, backup);

        game.Launch();

        Assert.Equal(4242, GameData.Main.Gems);
        // Holds for the odd starting numbers too: after long.MaxValue or -5 the count is back
        // above zero.
        Assert.True((long)SaveJson.Parse(game.ReadSave())["SaveNumber"]! > 0);
    }

    [Fact]
    public void Backups_keep_eight_copies_also_after_a_start_from_the_backup()
    {
        game.WithSave(LateGame.State(game.Now, world: 9)).Launch();
        // Ten restarts offer more copies than the eight that are kept, so the pruning has to have
        // run before the count.
        for (var session = 0; session < 10; session++)
        {
            game.Wait(21);
            game.Restart(TimeSpan.FromHours(20)); // Each on a day of its own.
        }
        Assert.Equal(8, Saves.OlderSaves.Count());
        game.Wait(21);
        game.Quit();
        // With the save unreadable the start falls back on the backup, and that path must hold to
        // the limit of eight as well.
        File.WriteAllText(Saves.FilePath, "damaged");
        game.Log.ExpectError("cannot be read");

        game.Launch();

        Assert.Equal(8, Saves.OlderSaves.Count());
    }

    [Fact]
    public void An_older_saves_folder_that_refuses_every_change_costs_the_session_nothing()
    {
        game.WithSave(LateGame.State(game.Now, world: 9)).Launch().Restart(TimeSpan.FromHours(3));
        game.Quit();
        game.Clock.Advance(TimeSpan.FromHours(2));
        // Dated two hours back, to when the last session quit, so that time away is owed. The
        // payout checked below then shows that the start went on past the folder that refused.
        game.WithSave(LateGame.State(game.Now - TimeSpan.FromHours(2), world: 10));

        using (Frozen.Demand(Saves.OlderFolder))
        {
            game.Launch().Wait(21);
            Assert.True(IdleCashHandler.IsPayoutDue);
            Assert.Contains(game.Log.Lines, line => line.Contains("could not be put in order"));
            // Quits while the folder still refuses, so the closing save is put to the test too.
            game.Quit();
        }

        Assert.Contains("\"CurrentWorldID\":10", game.ReadSave(Saves.FilePath));
    }

    [Fact]
    public void A_whole_copy_named_for_the_last_second_there_is_leaves_room_for_the_next_sessions_copy()
    {
        game.WithSave(LateGame.State(game.Now, world: 9)).Launch().Restart();
        game.Quit();
        // DateTime has no later second than this one, so a copy that had to be named after the
        // newest could get no name.
        File.Copy(Saves.OlderSaves.First(), Path.Combine(Saves.OlderFolder, "PlayerData-99991231-235959.dat"));
        game.WithSave(LateGame.State(game.Now, world: 10));

        game.Launch();

        Assert.Contains(Saves.OlderSaves, older => game.ReadSave(older).Contains("\"CurrentWorldID\":10"));
    }

    [Fact]
    public void Eight_older_saves_are_kept_the_last_sessions_and_the_last_of_each_day_before()
    {
        game.WithSave(LateGame.State(game.Now, world: 9)).Launch();
        // The gaps alternate between 1 and 20 hours, so two sessions come to 21 hours and some
        // days hold more than one. That gives the rule of one copy a day something to remove.
        for (var session = 0; session < 14; session++)
        {
            game.Wait(21);
            game.Restart(session % 2 == 0 ? TimeSpan.FromHours(1) : TimeSpan.FromHours(20));
        }

        var kept = Saves.OlderSaves.Select(Path.GetFileName).ToList();
        Assert.Equal(8, kept.Count);
        // "PlayerData-" is 11 characters long, so 11..19 cuts out the eight digits of the date:
        // PlayerData-99991231-235959.dat gives 99991231. Skipping four below relies on OlderSaves
        // listing the newest first.
        var days = kept.Select(name => name![11..19]).ToList();
        Assert.Equal(days.Skip(4).Distinct(), days.Skip(4)); // One for each day beyond the last four sessions.
    }

    [Fact]
    public void A_damaged_backup_is_kept_and_the_next_save_does_not_write_over_it()
    {
        game.WithSave(LateGame.State(game.Now, world: 7)).WithSave(LateGame.State(game.Now, world: 8));
        var damaged = File.ReadAllBytes(Saves.BackupPath)[..100];
        File.WriteAllBytes(Saves.BackupPath, damaged);
        game.Log.ExpectError("cannot be read");

        // The wait lets an autosave through, which makes the current save the backup and would
        // overwrite the damaged one had it not been set aside.
        game.Launch().Wait(21);

        Assert.Equal(8, GameData.CurrentWorldID);
        Assert.Single(Directory.GetFiles(Saves.Folder, "*.bak.damaged-*"), kept => File.ReadAllBytes(kept).SequenceEqual(damaged));
        Assert.Contains("\"CurrentWorldID\":8", game.ReadSave(Saves.BackupPath));
    }

    [Fact]
    public void With_the_save_and_its_backup_damaged_the_newest_older_save_is_loaded()
    {
        game.WithSave(LateGame.State(game.Now, world: 6)).Launch().Restart();
        game.Quit();
        File.WriteAllText(Saves.FilePath, "damaged");
        File.WriteAllText(Saves.BackupPath, "damaged too");
        game.Log.ExpectError("cannot be read");

        game.Launch();

        Assert.Equal(6, GameData.CurrentWorldID);
        // One for the save and one for the backup: falling through to an older copy keeps both
        // unreadable files.
        Assert.Equal(2, Directory.GetFiles(Saves.Folder, "*.damaged-*").Length);
    }

    [Fact]
    public void The_save_a_session_starts_from_outlives_the_pruning_after_the_clock_ran_ahead()
    {
        game.WithSave(LateGame.State(game.Now, world: 9)).Launch();
        game.Clock.Advance(TimeSpan.FromDays(400)); // For some sessions the clock ran a year ahead.
        for (var session = 0; session < 10; session++)
        {
            game.Wait(21);
            game.Restart(TimeSpan.FromHours(20));
        }
        game.Quit();
        // The clock went 400 days ahead and then ten times 20 hours, a little over 8 days. Going
        // back 420 leaves it nearly 12 days before the first session, so by date the new copies
        // are older than all the others and would be pruned first.
        game.TurnClock(-TimeSpan.FromDays(420)); // Set right.
        game.Launch().Wait(21);
        game.Quit();
        var startsFrom = File.ReadAllBytes(Saves.FilePath);

        game.Launch();

        Assert.Equal(File.ReadAllBytes(Saves.OlderSaves.First()), startsFrom);
    }

    [Fact]
    public void A_stranger_among_the_older_saves_stops_no_save()
    {
        game.WithSave(LateGame.State(game.Now, world: 9)).Launch().Restart();
        game.Quit();
        // Has the prefix and ending of an older save but no date in its name, so nothing that
        // reads the date may fail on it.
        File.WriteAllText(Path.Combine(Saves.OlderFolder, "PlayerData-1.dat"), "mine");

        game.Launch().Wait(21);

        Assert.True(PersistData.Live.NewPlayer is false && File.Exists(Path.Combine(Saves.OlderFolder, "PlayerData-1.dat")));
        Assert.Contains(game.Log.Lines, line => line.Contains("Saved PlayerData to File"));
    }

    [Fact]
    public void A_fault_in_play_that_saved_an_impossible_amount_costs_that_amount_and_not_the_save()
    {
        game.WithSave(LateGame.State(game.Now, world: 9)).Launch();
        GameData.Booths[2].Level = -5; // As a fault in play might.
        game.Log.AllowErrors(); // Whatever the game makes of it meanwhile.
        // Quitting writes the impossible level to the save, which the next launch has to cope
        // with.
        game.Quit();

        game.Launch();

        // Only the bad value is replaced, -5 by 0; the world stays 9, and no file is set aside as
        // damaged.
        Assert.Equal((9, 0), (GameData.CurrentWorldID, GameData.Booths[2].Level));
        Assert.Empty(Directory.GetFiles(Saves.Folder, "*.damaged-*"));
    }
}
