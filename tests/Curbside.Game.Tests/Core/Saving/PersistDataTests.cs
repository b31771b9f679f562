using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;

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

        Assert.Equal(left, SaveJson.Convert<DateTime>(SaveJson.Parse(game.ReadSave())["TimeStamp"]!));
    }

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
        PersistData.Live.Save();
        var good = game.ReadSave();
        var obstacle = Directory.CreateDirectory(game.SaveFile.FilePath + ".new");
        game.Log.ExpectError("could not be saved");
        GameData.Main.Gems = 4321;

        PersistData.Live.ExternalSave();
        Assert.Equal(good, game.ReadSave());

        obstacle.Delete();
        PersistData.Live.ExternalSave();
        Assert.Contains("\"Gems\":4321", game.ReadSave());
    }
}
