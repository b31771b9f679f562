/*
 * Saves are made at different stages of play, the game is stopped and started again, and the
 * checks then look at what it loaded. `Start` brings a game to one `Moment`, and
 * `AssertLoadedWhole` holds the two checks that both tests share. The state is read through the
 * static `GameData` and `PersistData`, so it is that of the game launched last.
 */
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Tests.Core.Saving;

/// <summary>
/// Every save that the game writes in play loads again as it was. One that the load took for damaged would roll the player
/// back at every start.
/// </summary>
public sealed class WrittenSavesTests
{
    public enum Moment
    {
        NewGame, AwayEarningsPending, SeasonReplay, TimedReplay, Battle,
    }

    public static TheoryData<int> Worlds => [.. Enumerable.Range(1, GameConstants.max_configuredWorldID)];

    [Theory, MemberData(nameof(Worlds))]
    public void A_late_game_saved_in_any_world_loads_again(int world)
    {
        using var game = TestGame.Late(world);
        game.Wait(21);
        game.Restart();

        AssertLoadedWhole(game);
        Assert.Equal(world, GameData.Main.CurrentWorldID);
    }

    [Theory]
    [InlineData(Moment.NewGame)]
    [InlineData(Moment.AwayEarningsPending)]
    [InlineData(Moment.SeasonReplay)]
    [InlineData(Moment.TimedReplay)]
    [InlineData(Moment.Battle)]
    public void A_save_written_at_any_moment_of_play_loads_again(Moment moment)
    {
        // The order matters: the save is read after `Quit` has ended the session and before
        // `Launch` starts another.
        using var game = Start(moment);
        game.Wait(21);
        game.Quit();
        var saved = SaveJson.Parse(game.ReadSave())[nameof(GameDataModel.WorldReplay)]!.ToString();
        game.Launch();

        AssertLoadedWhole(game);
        // Both sides pass through `Parse` and `ToString`, so they are compared as data and not by
        // the layout of the file.
        if (moment is Moment.SeasonReplay or Moment.TimedReplay)
            Assert.Equal(saved, SaveJson.Parse(SaveJson.Write(GameData.Main.WorldReplay)).ToString());
    }

    static TestGame Start(Moment moment)
    {
        switch (moment)
        {
            case Moment.NewGame:
                return TestGame.New();
            case Moment.AwayEarningsPending:
                var away = TestGame.Late(9);
                away.Restart(TimeSpan.FromHours(3));
                // Makes sure that the three hours away did leave earnings waiting; without them
                // this case would repeat a plain late game.
                Assert.NotNull(GameData.Bank.AwayEarnings);
                return away;
            case Moment.SeasonReplay or Moment.TimedReplay:
                var replay = moment == Moment.SeasonReplay ? 101 : 5;
                return new TestGame().LaunchWithReplayOnOffer(replay).EnterReplay(replay);
            default:
                var battle = new TestGame().LaunchBeforeBattle(1, cardLevel: 5);
                battle.OpenBattles();
                battle.StartBattle();
                return battle;
        }
    }

    static void AssertLoadedWhole(TestGame game)
    {
        Assert.False(PersistData.Live.NewPlayer);
        // Searches all subfolders for a file with "damaged" in its name.
        Assert.Empty(Directory.GetFiles(game.SaveFile.Folder, "*damaged*", SearchOption.AllDirectories));
    }
}
