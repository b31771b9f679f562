/*
 * Covers the ways from one world to another: the regular move, a jump to a given world, the reset
 * and a change of game mode. Most tests launch a late game in a chosen world, start the way out
 * through the handler, a window or taps, wait until the world is ready and then compare the state
 * with what was noted before. The rest check when the window for the next world may open, and how
 * the intro ends once the loading screen is gone.
 */
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Tests.Worlds.Moving;

public class PrestigeHandlerTests
{
    static GameDataModel Main => GameData.Main;
    static int WorldBoxes => BoxHandler.AmountOwned("NewWorldBox");

    [Fact]
    public void The_move_starts_a_fresh_market_once_keeps_the_rest_and_is_saved_at_once()
    {
        // Without the chests cleared, boxes owned before would be counted along with the one that
        // the move brings.
        using var game = TestGame.Late(world: 5, state => state.Inventory.Chests.Clear());
        var (gems, kept) = (Main.Gems, Kept());

        PrestigeHandler.Live.StartNewWorldProcess();
        game.Wait(0.3);
        // Both calls come while the first move is under way and must have no effect. A second move
        // would pay the 15 gems and the box twice, or end in another world than 6.
        PrestigeHandler.Live.StartNewWorldProcess();
        PrestigeHandler.Live.DevReset();
        game.WaitUntil(() => game.IsInWorld);

        Assert.Equal((6, 200, 200, gems + 15, 1), (Main.CurrentWorldID, Main.Coins, Main.TotalCoinsWorld, Main.Gems, WorldBoxes));
        Assert.Equal(kept, Kept());
        Assert.All(Main.Booths.Values,
            booth => Assert.Equal((1, booth.ID == 1, false), (booth.Level, booth.Unlocked, booth.ManagerBought)));
        // The booths have to be the state's own objects. If they were the table's, levelling a
        // truck would change the starting values for later markets.
        Assert.NotSame(GameConstants.BoothsInitial[6][1], Main.Booths[1]);
        Assert.Equal(151, Main.ActiveQuests[0].ID);
        // Read from the save without a restart in between, which shows that the move wrote it by
        // itself.
        Assert.Equal(6, (int?)SaveJson.Parse(game.ReadSave())["CurrentWorldID"]);

        static object Kept() =>
            (Main.UpgradeCurrency, Main.TicketCurrencyA, Main.TicketCurrencyB, Main.Inventory.BoothProducts.Count);
    }

    [Fact]
    public void A_jump_brings_no_box_and_takes_up_that_worlds_quests()
    {
        using var game = TestGame.Late(world: 7, state => state.Inventory.Chests.Clear());

        // A world given as argument is gone to directly, even backwards from 7 to 3, and the box
        // of the regular move stays out.
        PrestigeHandler.Live.StartNewWorldProcess(3);
        game.WaitForWorld();

        Assert.Equal((3, 0, 62), (Main.CurrentWorldID, WorldBoxes, Main.ActiveQuests[0].ID));
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(30, 18)]
    public void The_move_is_not_offered_before_the_goal_or_past_the_last_world(int world, int quests)
    {
        using var game = TestGame.Late(world).WithQuestsDone(quests);

        // The first row falls short of the quests needed, and the second stands in the last world.
        // The handler is then asked for world 31 directly, since the limit has to hold without the
        // window as well.
        WindowActivateNewLevel.Live.Initialize(world + 1);
        PrestigeHandler.Live.StartNewWorldProcess(31);

        Assert.Equal((false, true), (WindowActivateNewLevel.Live.isOpen, game.IsInWorld));
    }

    /// <summary>Its trucks' line counts a world's places for trucks, seven in each, not the trucks bought so far.</summary>
    [Fact]
    public void The_next_worlds_window_sets_the_worlds_truck_places_and_gems_side_by_side()
    {
        using var game = TestGame.Late(world: 1).WithQuestsDone(12);
        // Five trucks bought, so that counting them would show "5" where the seven places belong.
        foreach (var booth in Main.Booths.Values)
            booth.Unlocked = booth.ID <= 5;

        WindowActivateNewLevel.Live.Initialize(2);

        var texts = game.TextsOf(WindowActivateNewLevel.Live.Node);
        // The first argument is the superset: the window may show further texts, but these have to
        // be among them.
        Assert.Subset(texts.ToHashSet(), new HashSet<string> { $"{Main.Gems}", $"{Main.Gems} + 10", "0", "7", "7 + 0" });
        Assert.DoesNotContain("5", texts);
    }

    [Fact]
    public void The_quests_of_a_replay_do_not_open_the_main_games_next_world()
    {
        const int QuestDash = 1;
        // The main game's quests are set to none before the replay is entered, so the 19 done
        // afterwards belong to the replay alone.
        using var game = new TestGame().LaunchWithReplayOnOffer(QuestDash).WithQuestsDone(0).EnterReplay(QuestDash);
        game.WithQuestsDone(19);

        WindowActivateNewLevel.Live.Initialize(GameData.Main.CurrentWorldID + 1);

        Assert.False(WindowActivateNewLevel.Live.isOpen);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_intro_waits_for_the_loading_screen_and_then_opens_the_box_of_an_untouched_world(int bankLevel, int boxesLeft)
    {
        using var game = TestGame.Late(world: 1, state => state.Inventory.Chests.Clear());
        PrestigeHandler.Live.StartNewWorldProcess();

        game.WaitUntil(() => WorldIntroAnimationHandler.instance is { IsShown: true });
        Assert.False(LoadingScreenUI.IsShown);
        // Changed only once the intro is showing, so the bank's level has to be looked at after
        // that. Level 1 counts as untouched and the box is opened; at level 2 it is left.
        Main.CoinBalloon.Level = bankLevel;
        game.Wait(1.4);
        // The intro is still up after 1.4 s and gone after 1.6 s, and the box must not be opened
        // before it ends.
        Assert.Equal((true, 1), (WorldIntroAnimationHandler.Live.IsShown, WorldBoxes));

        game.Wait(0.2);
        Assert.Equal((false, boxesLeft), (WorldIntroAnimationHandler.Live.IsShown, WorldBoxes));
    }

    [Fact]
    public void A_reset_leaves_a_new_game_with_all_its_trucks_that_loads_again()
    {
        using var game = TestGame.Late(world: 4);

        WindowSettings.Live.GameModeClick(70);
        game.WaitForWorld();

        Assert.Equal((1, 100, 10, 0), (Main.CurrentWorldID, Main.TotalCoinsGame, Main.Gems, Main.MaxQuestID));
        // Comparing with seven times false checks the number of trucks along with their locks.
        Assert.Equal(Enumerable.Repeat(false, 7), Main.Booths.Values.Select(booth => booth.Unlocked));
        Assert.Equal((false, 1), (Main.WorldReplay.Active, Main.WorldReplay.CoinCollect.Level));
        game.Restart();
        Assert.Equal(1, Main.CurrentWorldID);
    }

    [Fact]
    public void A_player_changes_the_game_mode_and_keeps_the_market()
    {
        using var game = TestGame.Late(world: 4);
        // Noted as a plain number before the change, to compare with the market that is loaded
        // afterwards.
        var level = Main.Booths[1].Level;

        game.Tap(GameObjectConnectLayer.Live.SettingsButton);
        game.Tap("With deliveries");
        game.WaitForWorld();

        Assert.Equal((true, 4, level), (TutorialManager.SupplyTurnedOn, Main.CurrentWorldID, Main.Booths[1].Level));
    }
}
