/*
 * Checks the world map: the states of islands and continents, travelling, the pop-ups with their
 * timing, the signs, and the ways in and out. States are tested straight from a table; the other
 * tests drive the map by taps, drags and raw pointer events and then read pop-ups, windows and the
 * view mode. Most start through OnTheMap, which prepares a late game and taps the map icon. The
 * tests of clicks on a moving map share GlideToTheArena, which hands over a button while the
 * camera is still under way. Many checks depend on how much game time has passed, so the waits
 * belong to what is tested.
 */
using Curbside.Game.Battles.Overview;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.Lab.Island;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.Replay.Hub;
using Group = Curbside.Game.Shell.Map.MapUI.IslandGroupState;
using Island = Curbside.Game.Shell.Map.MapUI.IslandState;

namespace Curbside.Game.Tests.Shell.Map;

public class MapTests
{
    /// <summary>
    /// Looked up at each use and not stored, because each test builds its own game and with it
    /// another map.
    /// </summary>
    static MapUI Map => MapUI.Live;

    /// <summary>
    /// World 1 asks for 12 quests, so 11 leave island 2 as the next one and 12 make it unlockable.
    /// World 5 asks for 18, but island 6 lies on another continent and stays locked until that is
    /// uncovered too, which is why the uncovered count is a column of its own. The seasonal island
    /// 1100 goes by the world alone and opens in world 3.
    /// </summary>
    [Fact]
    public void States_follow_the_world_the_quests_and_the_uncovered_continent()
    {
        (int World, int Quests, int Uncovered, int Island, Island Expected, Group OfContinent)[] cases =
        [
            (1, 11, 1, 2, Island.next_island, Group.current_continent),
            (1, 12, 1, 2, Island.unlockable_island, Group.current_continent),
            (1, 12, 1, 3, Island.locked_island, Group.current_continent),
            (5, 17, 1, 6, Island.locked_continent, Group.next_continent),
            (5, 17, 2, 6, Island.next_island, Group.current_continent),
            (5, 18, 1, 6, Island.locked_continent, Group.unlockable_continent),
            (5, 18, 2, 7, Island.locked_island, Group.current_continent),
            (5, 18, 2, 11, Island.locked_continent, Group.locked_continent),
            (7, 0, 3, 11, Island.locked_continent, Group.locked_continent),
            (7, 0, 1, 5, Island.old_island, Group.unlocked_continent),
            (30, 18, 6, 31, Island.locked_continent, Group.comming_soon),
            (30, 18, 7, 31, Island.comming_soon_continent, Group.comming_soon),
            (2, 0, 1, 1100, Island.seasonIsland_locked, Group.locked_continent),
            (3, 0, 1, 1100, Island.seasonIsland_unlocked, Group.locked_continent),
        ];
        using var game = TestGame.New();

        Assert.All(cases, row =>
        {
            // The rows share one game, so each sets world, quests and uncovered continents itself
            // and does not build on the row before.
            GameData.CurrentWorldID = row.World;
            game.WithQuestsDone(row.Quests);
            MapUI.ReportVisualUnlockContinent(row.Uncovered);
            // Five islands make a continent: island 5 gives 1, island 6 gives 2 and island 31
            // gives 7. Island 1100 gives 220, far past the real continents, and counts as locked.
            var continent = MapUI.GetIslandGroupState((row.Island - 1) / 5 + 1);
            Assert.Equal((row.Expected, row.OfContinent), (MapUI.GetIslandState(row.Island), continent));
        });
    }

    [Fact]
    public void A_player_who_has_finished_the_quests_travels_on_by_taps()
    {
        // Twelve are all the quests of world 1, so the way to island 2 is open.
        using var game = OnTheMap(world: 1, quests: 12);
        Assert.False(WindowHelper.IsWindowOpen);

        game.Tap(Map.Islands[2]);
        game.Wait(1);
        // The window comes with a delay: not yet after 1 second, but there after 1.3.
        Assert.False(WindowActivateNewLevel.Live.isOpen);
        game.Wait(0.3);
        Assert.True(game.Shows($"{GameData.Main.Gems} + 10"));

        // Closing the window must not use up the offer, so the same island is tapped again.
        game.Tap(WindowActivateNewLevel.Live.closeButton!);
        game.Tap(Map.Islands[2]);
        game.Tap("Let's go!");
        game.WaitUntil(() => GameData.CurrentWorldID == 2 && game.IsInWorld);

        Assert.Equal((ViewHandler.Mode.MainWorld, false), (ViewHandler.Live.currentMode, Map.IsShown));
        Assert.Equal(Island.old_island, Map.Islands[1].currentState);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_seasonal_island_is_bare_ground_with_its_lock_or_without_and_takes_a_tap_either_way(int world, bool locked)
    {
        using var game = OnTheMap(world, quests: 2);
        var island = Map.Islands[GameConstants.SeasonWorldID];
        // Brings the island into view without a glide, and the frame after it settles the view
        // before anything is read or tapped.
        ViewHandler.Live.FocusMapTo(island.position, smooth: false);
        game.Step();

        var drawn = game.Shown<SpriteNode>(island.Node).Select(sprite => sprite.Sprite?.Name).ToList();
        Assert.Contains("island_1100", drawn);
        Assert.DoesNotContain("island_1100_details", drawn);
        Assert.Equal(locked, drawn.Contains("icon_lock"));

        game.Tap(island);
        // Locked, the tap names the world that opens the island; unlocked, it opens the replay
        // window instead.
        Assert.Equal((locked, !locked), (game.Shows("Opens in world 3"), WindowWorldReplay.Live.isOpen));
    }

    [Fact]
    public void A_far_continent_parts_its_clouds_on_a_tap()
    {
        // World 10 is the last of the second continent and 18 quests finish it, so only the clouds
        // stand between the player and island 11.
        using var game = OnTheMap(world: 10, quests: 18);
        ViewHandler.Live.FocusMapTo(Map.Continents[3].Node.Position, smooth: false); // As far as the player scrolls.
        game.Step();
        game.Tap(Map.Continents[3]);
        // The tap only starts the parting; the state changes once the clouds are gone.
        Assert.Equal(Island.locked_continent, Map.Islands[11].currentState);

        game.Wait(1.2);
        Assert.Equal((Group.current_continent, Island.unlockable_island),
            (Map.Continents[3].currentState, Map.Islands[11].currentState));
    }

    [Fact]
    public void One_pop_up_shows_at_a_time_and_each_opening_has_its_own_time()
    {
        using var game = OnTheMap(world: 1, quests: 7);

        game.Tap(Map.Islands[3]);
        game.Tap(Map.Islands[2]);
        // Opening the second pop-up has closed the first at once.
        Assert.Null(Map.Islands[3].Popup);
        Assert.Contains(game.Shown<Label>(Map.Islands[2].Popup), label => label.Text == "7/12");

        game.Wait(3);
        // Opens it anew after 3 seconds. Three more make 6 since the first opening but 3 since
        // this one, so a timer left over from the first would show as a missing pop-up.
        game.Tap(Map.Islands[2]);
        game.Wait(3);
        Assert.NotNull(Map.Islands[2].Popup);
        game.Wait(3);
        Assert.Empty(game.Running<MapPopup>());
    }

    /// <summary>A slow hand: the pointer comes to rest on the pop-up, and clicks its button well after the pop-up's time.</summary>
    [Fact]
    public void A_pop_up_stays_while_the_pointer_rests_on_it_and_a_click_as_it_goes_still_counts()
    {
        using var game = OnTheMap(world: 3, quests: 2);

        game.Tap(Map.Islands[3]);
        game.Wait(1);
        game.Send(PointerEvent.Kinds.Move, Camera.WorldToScreen(Enter().WorldBounds.Center));
        // Longer than a pop-up lasts by itself, so only the resting pointer keeps it.
        game.Wait(6);
        game.Send(PointerEvent.Kinds.Move, Vector2.Zero);
        Assert.NotNull(Map.Islands[3].Popup);
        // The pointer has left and the pop-up is on its way out, but its button must still answer.
        game.Wait(0.2);
        game.Tap(Enter());
        Assert.Equal((ViewHandler.Mode.MainWorld, false), (ViewHandler.Live.currentMode, WindowMapUI.Live.isOpen));

        game.Tap(GameObjectConnectLayer.Live.mapIcon);
        game.Tap(Map.Islands[3]);
        // This time no pointer rests on it, and the click comes just as its own time runs out.
        game.Wait(5.1);
        game.Tap(Enter());
        Assert.False(WindowMapUI.Live.isOpen);

        // Searches on each call, since the button belongs to whichever pop-up is open. Single
        // throws unless exactly one "Enter" is shown.
        Widget Enter() => (Widget)game.Labels.Single(label => label.Text == "Enter").Closest<IPressTarget>()!;
    }

    [Fact]
    public void A_tap_on_the_rim_of_a_continent_brings_its_pop_up_into_view()
    {
        using var game = OnTheMap(world: 4, quests: 2);

        game.Tap(Map.Continents[2]);
        game.Wait(2);

        var card = game.Shown<Image>(Map.Continents[2].Popup!).First().WorldBounds;
        // Both are upright rectangles, so two opposite corners within the view mean the whole card
        // is.
        Assert.True(Camera.View.Contains(card.Min) && Camera.View.Contains(card.Max));
    }

    /// <summary>The arena lies at the screen's edge, so that its pop-up comes up as the camera sets off to bring it into view.</summary>
    [Fact]
    public void A_pop_ups_button_pressed_while_the_map_glides_to_it_takes_the_click()
    {
        using var game = OnTheMap(world: 7, quests: 2);
        var enter = GlideToTheArena(game);
        game.Send(PointerEvent.Kinds.Move, Middle());
        game.Send(PointerEvent.Kinds.Press, Middle());
        game.Wait(0.15); // A click as a hand makes it.
        // Released where the pointer is, not where the button may have gone: a hand does not
        // follow the map during the 0.15 seconds.
        game.Send(PointerEvent.Kinds.Release, PointerInput.Current.Position);

        Assert.True(WindowBattleOverview.Live.isOpen);

        Vector2 Middle() => Camera.WorldToScreen(enter.WorldBounds.Center);
    }

    /// <summary>
    /// A brisk click's release comes a frame after its press. Had the map glided on by that frame's step, the button would
    /// have slid from under a click at its trailing edge.
    /// </summary>
    [Fact]
    public void A_brisk_click_at_the_edge_of_a_gliding_pop_ups_button_takes_it()
    {
        using var game = OnTheMap(world: 7, quests: 2);
        var enter = GlideToTheArena(game);
        // Measured before and after one frame, which gives the button's way per frame.
        var from = enter.ScreenBounds;
        game.Step();
        var (button, sliding) = (enter.ScreenBounds, enter.ScreenBounds.Center - from.Center);
        // The click lands 3 pixels within the edge, so the button must move by more than that per
        // frame for another frame's glide to carry it away.
        Assert.True(sliding.Length() > 3, $"The map has stopped gliding: the button moves by {sliding}.");

        // Just within the edge that the button slides away from.
        var edge = button.Center - Vector2.Normalize(sliding) * (button.Size / 2 - new Vector2(3));
        // Keeps the edge only along the axis with the greater movement and centres the other:
        // sliding by (10, 2) clicks near the left or right edge at middle height. That keeps the
        // point away from the corners.
        game.TapBrisklyAt(MathF.Abs(sliding.X) > MathF.Abs(sliding.Y) ? edge with { Y = button.Center.Y } : edge with { X = button.Center.X });

        Assert.True(WindowBattleOverview.Live.isOpen);
    }

    [Fact]
    public void A_drag_is_no_tap_and_the_footer_finds_the_way_back_into_the_market()
    {
        using var game = OnTheMap(world: 3, quests: 2);
        var island = Camera.WorldToScreen(Map.Islands[4].position);

        game.Drag(island, island + new Vector2(-200, -150));
        // The drag began on an island, so a pop-up here would mean that it was also taken for a
        // tap.
        Assert.Empty(game.Running<MapPopup>());

        // Brings up the pop-up of the player's own world, whose "Enter" leads back.
        game.Tap(GameObjectConnectLayer.Live.currentLocationIcon);
        game.Wait(2);
        game.Tap("Enter");
        Assert.Equal((ViewHandler.Mode.MainWorld, false), (ViewHandler.Live.currentMode, WindowMapUI.Live.isOpen));
    }

    /// <summary>
    /// The names change over at a camera size of exactly 15, which already counts as afar.
    /// </summary>
    [Theory]
    [InlineData(14.9f, "Taco Valley", "Appetizia")]
    [InlineData(15, "Appetizia", "Taco Valley")]
    public void Continents_are_named_from_afar_and_islands_from_close_by(float zoom, string shown, string hidden)
    {
        using var game = OnTheMap(world: 3, quests: 2);

        Camera.Main!.Size = zoom;
        game.Step();

        Assert.Equal((true, false), (game.Shows(shown), game.Shows(hidden)));
    }

    [Fact]
    public void A_running_replay_is_pinned_and_has_its_own_button()
    {
        using var game = TestGame.Late(world: 9, state => state.WorldReplay.CurrentWorldID = 2);
        WindowMapUI.Live.Open();

        // The player's own world 9 lies on the second continent, so the states below can only come
        // from the replay in world 2, on the first.
        game.Tap(GameObjectConnectLayer.Live.currentLocationIcon_replay);

        Assert.Equal((Island.replay_island, Group.current_continent),
            (Map.Islands[2].currentState, Map.Continents[1].currentState));
        Assert.NotNull(Map.Islands[2].Popup);
    }

    [Fact]
    public void The_map_outlasts_a_full_screen_window_but_not_a_return_to_the_market()
    {
        using var game = OnTheMap(world: 3, quests: 2);

        ViewHandler.Live.SetMode(ViewHandler.Mode.FullScreenWindow);
        // The map's "Back" is hidden under the full-screen mode, but the map itself stays open and
        // returns with the previous mode.
        Assert.False(game.Shows("Back"));
        ViewHandler.Live.SetPreviousMode();
        Assert.True(game.Shows("Back"));

        ViewHandler.Live.SetMode(ViewHandler.Mode.MainWorld);
        Assert.Equal((false, false), (WindowMapUI.Live.isOpen, Map.IsShown));
    }

    [Fact]
    public void A_sign_at_the_edge_shows_the_way_to_the_arena_and_a_tap_on_it_brings_the_map_there()
    {
        using var game = OnTheMap(world: 3, quests: 2);
        var arena = game.Running<BattleIslandUI>().Single();
        var sign = game.Shown<Collider>(arena.Node).Single(area => area.Parent!.Name == "Way to the arena");
        // The arena must be out of view at first, or there would be no sign to tap and nothing to
        // show.
        Assert.False(Camera.View.Contains(arena.position));

        game.Tap(sign);
        game.Wait(3);

        Assert.True(Camera.View.Contains(arena.position));
        // Once the arena is in view its sign has no more to point at.
        Assert.False(sign.ActiveInTree);
        game.Tap("Enter");
        Assert.True(WindowBattleOverview.Live.isOpen);
    }

    [Fact]
    public void The_first_view_shows_the_arena_whole_or_points_the_way_to_it()
    {
        using var game = OnTheMap(world: 7, quests: 2);
        game.Wait(0.5);
        var arena = game.Running<BattleIslandUI>().Single();
        // The arena has click areas for the island and for the sign; the name of the parent tells
        // them apart.
        var island = game.Shown<Collider>(arena.Node).Single(area => area.Parent!.Name != BattleIslandUI.SignName);
        var area = island.Area.Transform(island.WorldMatrix);

        var (view, sign) = (Camera.View, game.Shown<Collider>(arena.Node).Any(area => area.Parent!.Name == BattleIslandUI.SignName));
        // With a sign, no part of the island may be in view; without one, its full width must be.
        // The height is not checked.
        Assert.True(sign ? !area.Overlaps(view) : area.X >= view.X && area.Right <= view.Right, $"{area} in {view}");
    }

    /// <summary>The welcome after a pause turns to the market while a window is open over the map.</summary>
    [Fact]
    public void A_return_to_the_market_under_a_window_takes_the_map_away_when_the_window_closes()
    {
        using var game = OnTheMap(world: 3, quests: 2);
        WindowSettings.Live.Open();

        // Changes the mode while the settings still cover the map, so the map has to be gone when
        // they close.
        ViewHandler.Live.SetMode(ViewHandler.Mode.MainWorld);
        game.Tap(((WindowFrame)WindowSettings.Live.Node).CloseButton!);
        game.Step();

        Assert.True(Soundness.IsAtMarket(game), Soundness.Describe(game));
        Assert.False(Map.IsShown);
    }

    /// <summary>Taps the sign that points the way to the arena, and answers the button of the pop-up that comes up on the way.</summary>
    static Widget GlideToTheArena(TestGame game)
    {
        game.Wait(1.5);
        game.Tap(game.Shown<Collider>(game.Running<BattleIslandUI>().Single().Node).Single(area => area.Parent!.Name == BattleIslandUI.SignName));
        // Long enough for the pop-up to appear, short enough for the camera to be still moving.
        game.Wait(0.3);
        // If the camera had already arrived, the tests that click on a gliding button would pass
        // without testing anything.
        Assert.True(ViewHandler.Live.camController.autoMovementIsActive);
        return (Widget)game.Labels.Single(label => label.Text == "Enter").Closest<IPressTarget>()!;
    }

    static TestGame OnTheMap(int world, int quests)
    {
        // Ends any replay of the late game, so the map starts from the player's own world. The
        // caller disposes the game.
        var game = TestGame.Late(world, state => state.WorldReplay.Active = false).WithQuestsDone(quests);
        // The icon may take a moment to appear, and a tap before that would have nothing to hit.
        game.WaitUntil(() => GameObjectConnectLayer.Live.mapIcon.Active, 2);
        game.Tap(GameObjectConnectLayer.Live.mapIcon);
        return game;
    }
}
