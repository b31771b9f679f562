using Curbside.Game.Battles.Overview;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.Lab.Island;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Newtonsoft.Json.Linq;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization;

namespace Curbside.Desktop.Tests;

public class RealWindowTests
{
    [Fact]
    public void The_first_minutes_are_played_by_real_clicks_and_closing_saves_them()
    {
        var plan = Rehearse();
        using var display = VirtualDisplay.Open();
        using var saves = new TestGame();
        using var game = new RealGame(display, saves.DataFolder);

        Open(plan.Unlock);
        game.Click(plan.Unlock.Buy);
        Patience.Until(() => !game.Shows(Theme.Orange, plan.Unlock.Header), "the window to close");

        // Nobody minds being clicked out of turn, so the round is made until an autosave shows coins in the wallet.
        Patience.Until(() =>
        {
            plan.Round.ForEach(game.Click);
            return File.Exists(saves.SaveFile.FilePath) && (double)Saved()["TotalCoinsGame"]! > plan.TotalCoinsAtStart;
        }, "coins to come home");

        Open(plan.LevelUp);
        game.Click(plan.LevelUp.Buy);
        game.Click(plan.LevelUp.Close);
        Patience.Until(() => !game.Shows(Theme.Orange, plan.LevelUp.Header), "the window to close");

        game.Minimise();
        game.Restore();
        game.Resize(250, 300);
        Assert.True(LeastTextPixels(game.Size) >= 9, $"At {game.Size} the least text cannot be read.");
        game.Resize(1200, 1100);
        game.Close();
        Assert.True((int)Saved()["Booths"]!["1"]!["Level"]! > 1);
        Assert.Empty(game.Process.Terminal); // Not even the sound library's complaints, on a machine without a sound card.

        JToken Saved() => SaveJson.Parse(saves.ReadSave());

        void Open(Visit visit) => game.Open(visit.Entrance, visit.Header);
    }

    /// <summary>
    /// A player who has just travelled to the second world builds the lab there, enters the arena, goes back into the
    /// market and visits the first world, each with one click on the button of its pop-up on the map. The hand is slow: it
    /// comes to rest on the button and clicks six seconds after the pop-up opened, later than a pop-up left alone stays. Once,
    /// another program's window comes up under the resting hand, and the pop-up goes.
    /// </summary>
    [Fact]
    public void Each_button_on_a_map_pop_up_acts_on_its_first_click_also_right_after_the_lab_has_opened()
    {
        var tour = RehearseTheMap(out var save);
        using var display = VirtualDisplay.Open();
        using var saves = new TestGame();
        using var game = StartFrom(save, display, saves);
        game.Process.WaitFor(WorldLoaded);
        Thread.Sleep(SettleMilliseconds); // The interface comes up a moment after the world.
        var shows = game.Looking();

        tour.Travel.ForEach(Take);
        game.Process.WaitFor(WorldLoaded, times: 2);
        Thread.Sleep(SettleMilliseconds);
        while (IsBoxScreen(game.ColourAt(tour.BoxBackground)))
        {
            game.Click(tour.Box);
            Thread.Sleep(700);
        }
        Thread.Sleep(SettleMilliseconds);

        tour.Lab.ForEach(Take);
        foreach (var (from, to) in tour.TowardsArena)
            game.Drag(from, to);
        Array.ForEach(tour.Arena, Take);
        Patience.Until(() => game.Shows(Theme.Orange, tour.ArenaHeader), "the arena's Enter to open the battles");
        Take(tour.LeaveArena);
        tour.Visit.ForEach(Take);
        game.Close();

        var timers = SaveJson.Parse(saves.ReadSave())["TimedElements"]!.Select(timer => (string)timer["Key"]!);
        Assert.Contains(TimedElementsCatalog.TimedElementsKeys.UnlockLab, timers);
        Assert.Contains(IdleCashHandler.OldWorldIdleKey, File.ReadAllText(Path.Combine(saves.DataFolder, "Preferences.json")));

        void Take(Move move)
        {
            if (move.Rest > 0)
            {
                game.Point(move.At);
                Thread.Sleep(move.Rest);
            }
            if (move.Covered is { } popup)
            {
                Assert.True(shows(Theme.Cream, popup), "The pop-up under the hand has gone before another window came up.");
                using (display.CoverFromPointer(300, 300))
                    Patience.Until(() => !shows(Theme.Cream, popup), "the pop-up to go under another window");
            }
            if (move.Clicks)
                game.Click(move.At);
            Thread.Sleep(move.Then);
        }
    }

    /// <summary>
    /// A brisk hand on the map: each click's move, press and release come at once, with no rest on the way. It starts the
    /// lab's build by the button of the lab's pop-up, and then takes Enter on the pop-up of the player's own island. A
    /// continent lies behind each button; the clicks build the lab and take the player into the market, and neither
    /// continent's pop-up comes up.
    /// </summary>
    [Fact]
    public void A_brisk_click_on_a_map_pop_ups_button_takes_the_button_and_opens_nothing_behind_it()
    {
        var plan = RehearseTheBriskMap(out var save);
        using var display = VirtualDisplay.Open();
        using var saves = new TestGame();
        using var game = StartFrom(save, display, saves);
        game.Process.WaitFor(WorldLoaded);
        Thread.Sleep(SettleMilliseconds); // The interface comes up a moment after the world.
        var mapButton = Color.Black;
        Patience.Until(() =>
        {
            // Looked at just before: the market that comes up takes a while to settle on its first view.
            var market = game.Glimpse();
            mapButton = game.ColourAt(plan.Map); // The market's own, where the map shows its way back instead.
            game.Click(plan.Map);
            Thread.Sleep(1500);
            return Alike(game.Glimpse(), market) < SeenElsewhere;
        }, "a click to open the map");
        var shows = game.Looking();

        // A click stops the map's glide where it is, and the buttons would stand elsewhere.
        void WaitForStillMap(string what) => Patience.Until(() =>
        {
            var glimpse = game.Glimpse();
            Thread.Sleep(300);
            return Alike(game.Glimpse(), glimpse) > StandingStill;
        }, what);

        WaitForStillMap("the map to stand still");
        plan.TowardsLab.ForEach(drag => game.Drag(drag.From, drag.To));
        game.Click(plan.Lab);
        Patience.Until(() => shows(Theme.Cream, plan.Start.Popup), "the lab's pop-up");
        WaitForStillMap("the lab's pop-up to stand still");
        var startButton = game.ColourAt(plan.Start.Button);
        game.Click(plan.Start.Button);
        Patience.Until(() => !shows(startButton, plan.Start.Button), "the click on the lab's button to be taken");
        Patience.Until(() => shows(Theme.Cream, plan.Building) || shows(Theme.Cream, plan.Start.PopupBehind),
            "the lab's building pop-up, or the pop-up of the continent behind");
        Assert.False(shows(Theme.Cream, plan.Start.PopupBehind), "The continent behind the lab's button has opened its pop-up.");

        game.Click(plan.Here);
        Patience.Until(() => shows(Theme.Cream, plan.Island.Popup), "the island's pop-up");
        WaitForStillMap("the island's pop-up to stand still");
        game.Click(plan.Island.Button);
        Patience.Until(() => shows(mapButton, plan.Map) || shows(Theme.Cream, plan.Island.PopupBehind),
            "the market's map button, or the pop-up of the continent behind");
        Assert.False(shows(Theme.Cream, plan.Island.PopupBehind), "The continent behind Enter has opened its pop-up.");
        game.Close();

        var timers = SaveJson.Parse(saves.ReadSave())["TimedElements"]!.Select(timer => (string)timer["Key"]!);
        Assert.Contains(TimedElementsCatalog.TimedElementsKeys.UnlockLab, timers);
    }

    /// <summary>
    /// The share of like points below which a glimpse shows another screen than the market. A market that is drawn never
    /// looks quite the same, as its customers walk: two glimpses of it share some 60 % of their points, the map none.
    /// </summary>
    const float SeenElsewhere = 0.3f;

    /// <summary>The share of like points above which two glimpses a moment apart show a view that does not move.</summary>
    const float StandingStill = 0.9f;

    /// <summary>The share of the points of two glimpses that have the same colour.</summary>
    static float Alike(int[] one, int[] other) => one.Zip(other).Count(pair => pair.First == pair.Second) / (float)one.Length;

    /// <param name="Popup">A bare point of the card of the pop-up.</param>
    /// <param name="PopupBehind">A bare point of the card that the continent behind the button would show, had it been tapped.</param>
    sealed record PopupButton(Vector2 Popup, Vector2 Button, Vector2 PopupBehind);

    /// <param name="Building">A bare point of the card of the lab's pop-up once its build has started.</param>
    sealed record BriskMap(
        Vector2 Map, Vector2 Here, List<(Vector2 From, Vector2 To)> TowardsLab, Vector2 Lab, PopupButton Start, Vector2 Building,
        PopupButton Island);

    /// <summary>
    /// Learns in a game without a window where the sixth world's lab and island, the buttons of their pop-ups and what lies
    /// behind those are drawn.
    /// </summary>
    static BriskMap RehearseTheBriskMap(out byte[] save)
    {
        using var game = new TestGame();
        game.Clock.SetUtcNow(DateTimeOffset.UtcNow); // So that the real game, started a moment later, owes no time away.
        var state = LateGame.State(game.Now, world: 6);
        (state.WorldReplay.Active, state.Lab, state.TimedElements) = (false, new(), []);
        game.WithSave(state).Launch().WithQuestsDone(2);
        PersistData.Live.ExternalSave();
        save = File.ReadAllBytes(game.SaveFile.FilePath);
        game.Restart(); // As the real game reads the save: the lab's guidance, for one, goes by what a load makes of it.

        var map = game.TapPoint(GameObjectConnectLayer.Live.mapIcon);
        game.TapAt(map);
        WaitForStillMap();
        var here = game.TapPoint(GameObjectConnectLayer.Live.currentLocationIcon);

        var lab = game.Running<LabIslandUIPrefab>().Single();
        var labArea = game.Shown<Collider>(lab.Node).Single(area => area.Parent == lab.Node);
        var towardsLab = new List<(Vector2 From, Vector2 To)>();
        while (!game.CanTap(labArea) && towardsLab.Count < 5)
        {
            // A press on a pop-up does not move the map.
            var from = ((Vector2[])[Screen.Center, Screen.Size * new Vector2(0.5f, 0.3f), Screen.Size * new Vector2(0.5f, 0.75f)])
                .First(point => game.Stage.Pick(point) is not Widget);
            var away = Screen.Center - Camera.WorldToScreen(lab.position);
            towardsLab.Add((from, from + Vector2.Clamp(away, new(-220), new(220))));
            game.Drag(towardsLab[^1].From, towardsLab[^1].To);
            game.Wait(0.5);
        }
        var labPoint = game.TapPoint(labArea);
        var start = Learn(lab, () => game.TapAt(labPoint), () => game.Shown<Button>(lab.Popup!.Node).Single());
        game.TapAt(start.Button);
        game.WaitUntil(() => LabHandler.LabCurrentlyBuilding && lab.Popup is not null, 2);
        var building = BarePoint(lab.Popup!);

        var enter = Learn(MapUI.Live.Islands[6], () => game.TapAt(here),
            () => (Node)game.Labels.Single(label => label.Text == Terms.Buttons.Enter).Closest<IPressTarget>()!);
        return new BriskMap(map, here, towardsLab, labPoint, start, building, enter);

        // Where a place's pop-up and its button are drawn, and where the pop-up of the continent behind that button would be.
        PopupButton Learn(MapPlace place, Action open, Func<Node> button)
        {
            var view = ViewHandler.Live.camController;
            var (position, size) = (view.Node.Position, view.cam.Size);
            open();
            game.WaitUntil(() => place.Popup is not null && !ViewHandler.Live.camController.autoMovementIsActive, 5);
            var (popup, card, point) = (BarePoint(place.Popup!), Card(place.Popup!).ScreenBounds, game.TapPoint(button()));

            place.CloseAllPopups();
            game.Step();
            var behind = MapUI.Live.Continents.Values.Single(continent => game.Stage.Pick(point)?.Parent == continent.Node);
            game.TapAt(point);
            WaitForStillMap();
            game.WaitUntil(() => behind.Popup is not null, 1);
            // Beside the heading, where the card is bare, as for the own pop-ups: nearer its middle an icon or a word may stand.
            var popupBehind = BarePoint(behind.Popup!);
            Assert.False(card.Contains(popupBehind), $"The pop-up behind {place} would come up where its own stands.");
            behind.CloseAllPopups();

            // The real game never goes over to the continent: it opens the pop-up again from where the camera was.
            (view.Node.Position, view.cam.Size) = (position, size);
            game.Step();
            open();
            game.WaitUntil(() => place.Popup is not null && !ViewHandler.Live.camController.autoMovementIsActive, 5);
            Assert.Equal(point, game.TapPoint(button()));
            return new PopupButton(popup, point, popupBehind);
        }

        void WaitForStillMap() => game.WaitUntil(() => !ViewHandler.Live.camController.autoMovementIsActive, 5);

        Image Card(MapPopup shown) => game.Shown<Image>(shown.Node).First(image => image.Color == Theme.Cream);

        // Beside the heading, where the card is bare.
        Vector2 BarePoint(MapPopup shown) => Camera.WorldToScreen(Card(shown).WorldBounds.Max) + new Vector2(-30, -20);
    }

    /// <summary>Starts the real game on a save, in the folder of a game that is not launched.</summary>
    static RealGame StartFrom(byte[] save, VirtualDisplay display, TestGame saves)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(saves.SaveFile.FilePath)!);
        File.WriteAllBytes(saves.SaveFile.FilePath, save);
        return new RealGame(display, saves.DataFolder);
    }

    const string WorldLoaded = "SceneLoadDone";
    const int SettleMilliseconds = 3000;

    /// <summary>How long after a pop-up opened a slow hand clicks its button, and how long before that it rests there.</summary>
    const int SlowClickMilliseconds = 6000, RestMilliseconds = 4000;

    /// <summary>Makes the same moves in a game without a window, to learn where things are drawn, and gives its first save.</summary>
    static MapTour RehearseTheMap(out byte[] save)
    {
        using var game = new TestGame();
        game.Clock.SetUtcNow(DateTimeOffset.UtcNow); // So that the real game, started a moment later, owes no time away.
        var state = LateGame.State(game.Now, world: 1);
        (state.WorldReplay.Active, state.Lab, state.TimedElements) = (false, new(), []);
        game.WithSave(state).Launch().WithQuestsDone(12);
        game.Wait(SettleMilliseconds / 1000.0);
        PersistData.Live.ExternalSave();
        save = File.ReadAllBytes(game.SaveFile.FilePath);

        List<Move> travel = [Click(FooterUI.Live.HomeButton), Click(MapUI.Live.Islands[2].Node), Click(Captioned(Terms.Buttons.Travel), 0)];
        game.WaitUntil(() => GameData.CurrentWorldID == 2 && game.IsInWorld);
        game.Wait(SettleMilliseconds / 1000.0);
        game.WaitUntil(() => ChestHandler.Live.IsShown, 10);
        var box = game.FindTapPoint(game.Shown<Node>(ChestHandler.Live.Node).First(node => node is IPressTarget))!.Value;
        game.TapThroughBox();
        game.Wait(SettleMilliseconds / 1000.0);

        // The building's pop-up comes up under the hand that clicked, and goes once the hand has left it.
        List<Move> lab = [Click(FooterUI.Live.HomeButton), .. SlowlyOnPopup(game.Running<LabIslandUIPrefab>().Single().Node,
            $"60 {Terms.General.SecondsS}"), Leave()];
        var island = game.Running<BattleIslandUI>().Single();
        var towardsArena = new List<(Vector2 From, Vector2 To)>();
        while (!game.CanTap(game.Shown<Collider>(island.Node).Single(area => area.Parent == island.Node)) && towardsArena.Count < 5)
        {
            var away = Screen.Center - Camera.WorldToScreen(island.position + new Vector2(0, 1));
            towardsArena.Add((Screen.Center, Screen.Center + Vector2.Clamp(away, new(-220), new(220))));
            game.Drag(towardsArena[^1].From, towardsArena[^1].To);
            game.Wait(0.5);
        }
        var arena = SlowlyOnPopup(island.Node, Terms.Buttons.Enter);
        var frame = (WindowFrame)WindowBattleOverview.Live.Node;
        var header = frame.Header!.ScreenBounds;
        var leave = Click(frame.CloseButton!);
        List<Move> visit = [Click(FooterUI.Live.HomeButton), .. SlowlyOnPopup(MapUI.Live.Islands[2].Node, Terms.Buttons.Enter),
            Click(FooterUI.Live.HomeButton), .. Covering(MapUI.Live.Islands[1].Node, Terms.Buttons.Visit),
            .. SlowlyOnPopup(MapUI.Live.Islands[1].Node, Terms.Buttons.Visit)];
        return new MapTour(travel, box, lab, towardsArena, arena, new(header.X + 25, header.Center.Y), leave, visit);

        Move Click(Node node, int then = 2000)
        {
            var point = PointOn(node);
            game.TapAt(point);
            game.Wait(then / 1000.0);
            return new(point, then);
        }

        // Opens a place's pop-up, and clicks its button as a slow hand does.
        Move[] SlowlyOnPopup(Node place, string button)
        {
            var open = Click(place);
            var point = PointOn(Captioned(button));
            game.Send(PointerEvent.Kinds.Move, point);
            game.Wait(RestMilliseconds / 1000.0);
            var click = Click(Captioned(button), then: 2000) with { Rest = RestMilliseconds };
            return [open with { Then = SlowClickMilliseconds - RestMilliseconds }, click];
        }

        // The hand moves off to the footer's corner, where no pop-up comes, until the one under it has gone.
        Move Leave()
        {
            var corner = new Vector2(Screen.Width * 0.1f, 4);
            game.Send(PointerEvent.Kinds.Move, corner);
            game.WaitUntil(() => !game.Running<MapPopup>().Any(), 10);
            game.Wait(0.5);
            return new(corner, Then: 0, Rest: SlowClickMilliseconds + 1000, Clicks: false);
        }

        // Opens a place's pop-up, and rests on its button until another program's window comes up under the hand. The pop-up
        // goes as one left alone does: the game hears that the pointer has left it, and of no motion.
        Move[] Covering(Node place, string button)
        {
            var open = Click(place, then: 0);
            var point = PointOn(Captioned(button));
            game.Send(PointerEvent.Kinds.Move, point);
            game.Wait(1);
            var card = game.Shown<Image>(game.Running<MapPopup>().Single().Node).First(image => image.Color == Theme.Cream)
                .WorldBounds;
            game.Send(PointerEvent.Kinds.Move, new(-1, Screen.Height + 1));
            game.WaitUntil(() => !game.Running<MapPopup>().Any(), 10);
            game.Send(PointerEvent.Kinds.Move, point); // The other window has gone again.
            game.Wait(0.5);
            var edge = Camera.WorldToScreen(card.Max) + new Vector2(-30, -20); // Beside the heading, where the card is bare.
            return [open, new(point, Then: 500, Rest: 1000, Clicks: false) { Covered = edge }];
        }

        Vector2 PointOn(Node node)
        {
            var control = node as IPressTarget as Node ?? game.Shown<Node>(node).First(child => child is IPressTarget);
            return game.FindTapPoint(control) ?? throw new InvalidOperationException($"{control} cannot be clicked.");
        }

        Node Captioned(string caption) => game.Labels.Single(label => label.Text == caption && label.ActiveInTree)
            .Closest<IPressTarget>() as Node ?? throw new InvalidOperationException($"\"{caption}\" is not on a button.");
    }

    /// <param name="Rest">How long the pointer rests on the point before the click, if it rests there first.</param>
    /// <param name="Then">How long to wait after the move.</param>
    sealed record Move(Vector2 At, int Then, int Rest = 0, bool Clicks = true)
    {
        /// <summary>A point of the card of the pop-up under the hand, which goes while another window covers the hand.</summary>
        public Vector2? Covered { get; init; }
    }

    /// <summary>The box's screen is purple at its edge, where the market never is.</summary>
    static bool IsBoxScreen(Color colour) => colour.B > 0.55f && colour.B > colour.R + 0.15f && colour.B > colour.G + 0.2f;

    /// <param name="Box">Clicked for as long as the box's screen is up.</param>
    sealed record MapTour(
        List<Move> Travel, Vector2 Box, List<Move> Lab, List<(Vector2 From, Vector2 To)> TowardsArena, Move[] Arena,
        Vector2 ArenaHeader, Move LeaveArena, List<Move> Visit)
    {
        /// <summary>A point at the screen's left edge, halfway up.</summary>
        public Vector2 BoxBackground => new(10, 480);
    }

    /// <summary>How tall, in pixels of the screen, the least text of the interface is drawn in a window of this size.</summary>
    static float LeastTextPixels((int Width, int Height) window) =>
        Math.Min(window.Height, window.Width * 16f / 9) * (float)TextSize.Least / Canvas.ReferenceHeight;

    /// <summary>Has a newcomer play the same minutes without a window, to learn where things are drawn.</summary>
    static Plan Rehearse()
    {
        using var game = TestGame.New();
        var (newcomer, moves, coins) = (new Newcomer(game), new List<Newcomer.Move>(), GameData.TotalCoinsGame);
        newcomer.Tapping += moves.Add;

        var unlock = VisitTo(WindowUnlockBooth.Live);
        newcomer.PlayUntil(() => GameData.Booths[1].Unlocked);
        moves.Clear();
        var levelUp = VisitTo(WindowBoothUI.Live);
        var round = moves.SkipLast(1).Where(move => move.Arrow is not null).DistinctBy(move => move.Target);
        return new Plan(unlock, [.. round.Select(move => move.Point)], levelUp, coins);

        Visit VisitTo(Component window)
        {
            newcomer.PlayUntil(() => game.FrontWindow == window);
            var frame = (WindowFrame)window.Node;
            var header = frame.Header!.ScreenBounds;
            return new Visit(moves[^1].Point, new(header.X + 25, header.Center.Y),
                game.Shown<PriceButton>(frame).Single().ScreenBounds.Center, frame.CloseButton!.ScreenBounds.Center);
        }
    }

    sealed record Visit(Vector2 Entrance, Vector2 Header, Vector2 Buy, Vector2 Close);

    sealed record Plan(Visit Unlock, List<Vector2> Round, Visit LevelUp, double TotalCoinsAtStart);
}
