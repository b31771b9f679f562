using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.Lab.Island;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Tests.Shell.Tapping;

public sealed class ClickableObjectTests
{
    [Theory]
    [InlineData("nothing", false, 1)]
    [InlineData("a wobble", false, 1)]
    [InlineData("a pan", false, 0)]
    [InlineData("a pan", true, 1)]
    [InlineData("a window at the press", false, 0)]
    [InlineData("a window at the release", false, 0)]
    [InlineData("a window at the release", true, 1)]
    [InlineData("being inactive", false, 0)]
    [InlineData("being inactive", true, 1)]
    public void A_tap_counts_unless_something_came_between(string between, bool ignoreOverlays, int expectedTaps)
    {
        using var game = TestGame.New();
        var taps = 0;
        var button = new ButtonSprite(() => taps++, new Rect(-2, -2, 4, 4))
        {
            ignoreOverlays = ignoreOverlays,
            notActive = between == "being inactive",
        };
        game.Show(button.Node.Sorted(Layer.Navigation, 1000));
        var end = Screen.Center + new Vector2(0, between switch { "a wobble" => 14, "a pan" => 16, _ => 0 });

        if (between == "a window at the press")
            WindowHelper.WindowOpened();
        game.Send(PointerEvent.Kinds.Press, Screen.Center);
        WindowHelper.WindowClosed();
        if (between == "a window at the release")
            WindowHelper.WindowOpened();
        game.Send(PointerEvent.Kinds.Release, end);

        Assert.Equal(expectedTaps, taps);
    }

    /// <summary>
    /// A brisk hand's click, whose move, press and release all reach the game before its next frame, as a touchpad's tap or a
    /// quick mouse sends them, is one tap of what it met: its action follows, and the place or truck behind it takes none.
    /// </summary>
    [Theory]
    [InlineData("Enter on the pop-up of the player's island")]
    [InlineData("the card of an undiscovered continent's pop-up")]
    [InlineData("the lab's start on the map")]
    [InlineData("the manager in a truck's window, over the next truck")]
    public void A_brisk_click_is_one_tap_of_what_it_met_and_none_of_the_world_behind(string met)
    {
        using var game = TestGame.Late(world: 6, state => (state.WorldReplay.Active, state.Lab, state.TimedElements) = (false, new(), []))
            .WithQuestsDone(2);
        var (point, took) = met switch
        {
            "Enter on the pop-up of the player's island" => EnterOnOwnIsland(game),
            "the card of an undiscovered continent's pop-up" => CardOfUndiscoveredContinent(game),
            "the lab's start on the map" => StartOfLab(game),
            _ => ManagerOverNextTruck(game),
        };
        var behind = Camera.ScreenToWorld(point);
        Assert.Contains(game.Shown<Collider>(), area => area.Area.Transform(area.WorldMatrix).Contains(behind));

        game.TapBrisklyAt(point);

        Assert.True(took(), Soundness.Describe(game));
    }

    static (Vector2, Func<bool>) EnterOnOwnIsland(TestGame game)
    {
        OpenMap(game);
        game.Tap(GameObjectConnectLayer.Live.currentLocationIcon);
        WaitForStillMap(game);
        var enter = game.Labels.Single(label => label.Text == "Enter").Closest<IPressTarget>()!;
        return (game.TapPoint((Node)enter), () => Soundness.IsAtMarket(game));
    }

    static (Vector2, Func<bool>) CardOfUndiscoveredContinent(TestGame game)
    {
        OpenMap(game);
        var continent = MapUI.Live.Continents[4];
        Assert.Equal(MapUI.IslandGroupState.locked_continent, continent.currentState);
        ViewHandler.Live.FocusMapTo(continent.position, smooth: false);
        game.Step();
        game.Tap(continent);
        WaitForStillMap(game);
        var popup = continent.Popup!;
        var card = game.Shown<Image>(popup.Node).First();
        var point = Camera.WorldToScreen(card.WorldBounds.Center);
        Assert.Same(card, game.Stage.Pick(point));
        return (point, () => continent.Popup == popup && game.Running<MapPopup>().Count() == 1);
    }

    static (Vector2, Func<bool>) StartOfLab(TestGame game)
    {
        OpenMap(game);
        var lab = game.Running<LabIslandUIPrefab>().Single();
        ViewHandler.Live.FocusMapTo(lab.position, smooth: false);
        game.Step();
        game.Tap(lab.Node);
        WaitForStillMap(game);
        var start = game.Shown<Button>(lab.Popup!.Node).Single();
        return (game.TapPoint(start),
            () => LabHandler.LabCurrentlyBuilding && game.Running<MapPopup>().Single().Node.Parent == lab.Node);
    }

    static (Vector2, Func<bool>) ManagerOverNextTruck(TestGame game)
    {
        game.LookAt(game.Truck(1).Node);
        WindowBoothUI.Live.InitializeAndOpen(game.Truck(1));
        game.Wait(0.5);
        var manager = game.Shown<ManagerCard>(WindowBoothUI.Live.Node).Single().Button;
        return (game.TapPoint(manager),
            () => WindowBoothOutfitAssign.Live.isOpen && WindowSwitchHelper.CurrentType == (StationType.Booth, 1));
    }

    static void OpenMap(TestGame game)
    {
        game.WaitUntil(() => GameObjectConnectLayer.Live.mapIcon.Active, 2);
        game.Tap(GameObjectConnectLayer.Live.mapIcon);
        WaitForStillMap(game);
    }

    static void WaitForStillMap(TestGame game) => game.WaitUntil(() => !ViewHandler.Live.camController.autoMovementIsActive, 5);
}
