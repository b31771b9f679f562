using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.Lab.Island;
using Curbside.Game.Shell.Hud;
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
        game.Draws = true;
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

    /// <summary>
    /// Each window that a tap at the market opens, drawn as the player sees it, has its controls uncovered, and it takes a brisk
    /// click on one that stands in front of the market as a tap of that control: a button acts, and no place of the market
    /// behind hears of the click, also when the button shuts its window.
    /// </summary>
    [Fact]
    public void A_brisk_click_on_a_window_over_the_market_reaches_nothing_of_the_market_behind()
    {
        using var game = TestGame.Late(world: 6, state => state.WorldReplay.Active = false).WithQuestsDone(2);
        game.Draws = true;
        var (faults, windows, clicks) = (new List<string>(), new HashSet<string>(), 0);
        // Known by where they stand, since a click in a window may build the market anew.
        foreach (var wayIn in Places(WaysIn(game)).ToList())
        {
            if (OpenBy(wayIn) is not { } window)
                continue;

            windows.Add(window.GetType().Name);
            var (inFront, fresh) = (new List<int>(), true);
            foreach (var (control, index) in Controls(window).Select((control, index) => (control, index)))
            {
                var point = control.ScreenBounds.Center;
                if (game.Stage.Pick(point) is var hit && (hit is null || !IsWithin(hit, window.Node)))
                    faults.Add($"{hit?.ToString() ?? "nothing"} covers {control} of {window}");
                if (Market(window).Any(area => area.Area.Transform(area.WorldMatrix).Contains(Camera.ScreenToWorld(point))))
                    inFront.Add(index);
            }

            // The window is opened again for each click, since a click may change it or shut it.
            foreach (var index in inFront)
            {
                if ((fresh ? window : OpenBy(wayIn)) is not { } shown || Controls(shown).ElementAtOrDefault(index) is not { } control)
                    continue;

                fresh = false;
                var (took, wired) = (false, control is Button { Interactable: true, IsWired: true });
                (control as Button)?.AddListener(() => took = true);
                var listeners = Market(shown)
                    .Select(area => (area, heard: (Action)(() => faults.Add($"{area} heard {control} of {shown}")))).ToList();
                listeners.ForEach(pair => pair.area.Tapped += pair.heard);
                game.TapBrisklyAt(control.ScreenBounds.Center);
                game.Step();
                listeners.ForEach(pair => pair.area.Tapped -= pair.heard);
                if (wired && !took)
                    faults.Add($"{control} of {shown} did not take its click");
                clicks++;
            }
        }

        Assert.Empty(faults);
        Assert.True(windows.Count >= 12 && clicks >= 20, $"Only {clicks} clicks, on {string.Join(", ", windows)}");

        List<Collider> Market(Component window) => [.. game.Shown<Collider>().Where(area => !IsWithin(area, window.Node))];

        // The window that a tap on the way in opens, from the market, or null if it opens none.
        Component? OpenBy((string Path, int Nth) wayIn)
        {
            Soundness.GoBackToMarket(game);
            var ways = WaysIn(game).Where(node => node.ToString() == wayIn.Path).ToList();
            if (wayIn.Nth >= ways.Count)
                return null;

            game.TapBrisklyAt(game.TapPoint(ways[wayIn.Nth]));
            game.Wait(1);
            return game.FrontWindow;
        }

        // The window's controls whose middle is on the screen and not cut off by a list.
        IEnumerable<Widget> Controls(Component window) =>
            game.Shown<Widget>(window.Node).Where(control => control is IPressTarget && IsInSight(control));
    }

    /// <summary>
    /// What the footer draws over the market as it scrolls, a badge or an icon that hangs out of its button, is the footer's: a
    /// brisk click in the middle of it reaches no place of the market behind.
    /// </summary>
    [Fact]
    public void A_brisk_click_on_what_the_footer_draws_over_the_market_reaches_no_place_behind_it()
    {
        using var game = TestGame.Late(world: 6, state => (state.WorldReplay.Active, state.Lab, state.TimedElements) = (false, new(), []))
            .WithQuestsDone(2);
        game.Draws = true;
        game.Wait(3);
        var camera = ViewHandler.Live.camController;
        var views = Enumerable.Range(0, 60).Select(step => camera.Bounds.Top - step * 1.5f).TakeWhile(y => y >= camera.Bounds.Y);
        var found = new Dictionary<string, (float View, Vector2 Point)>();
        foreach (var view in views)
        {
            LookAt(view);
            foreach (var (piece, point) in SeenThrough(game, FooterUI.Live.Node))
                found.TryAdd(piece, (view, point));
        }

        var faults = new List<string>();
        foreach (var (piece, (view, point)) in found)
        {
            Soundness.GoBackToMarket(game);
            LookAt(view);
            var listeners = game.Shown<Collider>()
                .Select(area => (area, heard: (Action)(() => faults.Add($"{area} heard a click on {piece}")))).ToList();
            listeners.ForEach(pair => pair.area.Tapped += pair.heard);
            game.TapBrisklyAt(point);
            listeners.ForEach(pair => pair.area.Tapped -= pair.heard);
            game.Wait(1);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        void LookAt(float view)
        {
            camera.SetPosition(camera.Node.Position with { Y = view }, force: true);
            game.Wait(0.3);
        }
    }

    /// <summary>
    /// For each picture and text that a part of the interface draws, the first point in the middle of it at which the pointer
    /// meets a place of the world.
    /// </summary>
    static IEnumerable<(string Piece, Vector2 Point)> SeenThrough(TestGame game, Node part)
    {
        foreach (var item in game.Stage.Drawn())
        {
            if (!IsWithin(item.Node, part) || item.Opacity < 0.5f || item.Node is not (Image { Sprite: not null } or Label { Text: not "" }))
                continue;

            var box = ((Widget)item.Node).LocalBounds;
            var (a, b) = (Vector2.Transform(box.Min, item.Matrix), Vector2.Transform(box.Max, item.Matrix));
            var screen = Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b)).Intersect(item.Clip ?? Screen.Bounds);
            if (FirstThrough(game, screen) is { } point)
                yield return (item.Node.ToString()!, point);
        }
    }

    static Vector2? FirstThrough(TestGame game, Rect screen)
    {
        ReadOnlySpan<float> fractions = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f];
        foreach (var y in fractions)
            foreach (var x in fractions)
                if (screen.Min + screen.Size * new Vector2(x, y) is var point && game.Stage.Pick(point) is Collider)
                    return point;
        return null;
    }

    static bool IsInSight(Widget control)
    {
        var middle = control.ScreenBounds.Center;
        return Screen.Bounds.Contains(middle) && control.Closest<ScrollView>()?.ScreenBounds.Contains(middle) != false;
    }

    /// <summary>Each node by its path in the tree, and which of those with that path it is.</summary>
    static IEnumerable<(string Path, int Nth)> Places(IEnumerable<Node> nodes) =>
        nodes.Select(node => node.ToString()).GroupBy(path => path).SelectMany(group => group.Select((path, nth) => (path, nth)));

    /// <summary>The controls and colliders outside every window that can be tapped now.</summary>
    static IEnumerable<Node> WaysIn(TestGame game) =>
        game.Shown<Node>().Where(node => node is IPressTarget && game.CanTap(node)
            && !game.Running<Component>().Any(window => window is IWindow && IsWithin(node, window.Node)));

    static bool IsWithin(Node node, Node ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at == ancestor)
                return true;
        return false;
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

    /// <summary>Also for a pop-up to have popped in: drawn, it grows into its place.</summary>
    static void WaitForStillMap(TestGame game)
    {
        game.WaitUntil(() => !ViewHandler.Live.camController.autoMovementIsActive, 5);
        game.Wait(0.5);
    }
}
