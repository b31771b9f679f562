using Curbside.Game.Battles.Overview;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Rewards.Lab.Island;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Newtonsoft.Json.Linq;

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
    /// A player who has just travelled to the second world builds the lab there, enters the arena and visits the first world,
    /// each with one click on the button of its pop-up on the map.
    /// </summary>
    [Fact]
    public void Each_button_on_a_map_pop_up_acts_on_its_first_click_also_right_after_the_lab_has_opened()
    {
        var tour = RehearseTheMap(out var save);
        using var display = VirtualDisplay.Open();
        using var saves = new TestGame();
        Directory.CreateDirectory(Path.GetDirectoryName(saves.SaveFile.FilePath)!);
        File.WriteAllBytes(saves.SaveFile.FilePath, save);
        using var game = new RealGame(display, saves.DataFolder);
        game.Process.WaitFor(WorldLoaded);
        Thread.Sleep(SettleMilliseconds); // The interface comes up a moment after the world.

        foreach (var (click, then) in tour.Travel)
            Step(click, then);
        game.Process.WaitFor(WorldLoaded, times: 2);
        Thread.Sleep(SettleMilliseconds);
        while (IsBoxScreen(game.ColourAt(tour.BoxBackground)))
        {
            game.Click(tour.Box);
            Thread.Sleep(700);
        }
        Thread.Sleep(SettleMilliseconds);

        foreach (var (click, then) in tour.Lab)
            Step(click, then);
        foreach (var (from, to) in tour.TowardsArena)
            game.Drag(from, to);
        foreach (var (click, then) in tour.Arena)
            Step(click, then);
        Assert.True(game.Shows(Theme.Orange, tour.ArenaHeader), "The arena's Enter opens the battles.");
        Step(tour.LeaveArena, 2000);
        foreach (var (click, then) in tour.Visit)
            Step(click, then);
        game.Close();

        var timers = SaveJson.Parse(saves.ReadSave())["TimedElements"]!.Select(timer => (string)timer["Key"]!);
        Assert.Contains(TimedElementsCatalog.TimedElementsKeys.UnlockLab, timers);
        Assert.Contains(IdleCashHandler.OldWorldIdleKey, File.ReadAllText(Path.Combine(saves.DataFolder, "Preferences.json")));

        void Step(Vector2 click, int milliseconds)
        {
            game.Click(click);
            Thread.Sleep(milliseconds);
        }
    }

    const string WorldLoaded = "SceneLoadDone";
    const int SettleMilliseconds = 3000;

    /// <summary>Makes the same clicks in a game without a window, to learn where things are drawn, and gives its first save.</summary>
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

        var travel = new List<(Vector2, int)> { Click(FooterUI.Live.HomeButton), Click(MapUI.Live.Islands[2].Node) };
        travel.Add(Click(Captioned(ScriptLocalization.Buttons.Travel), then: 0));
        game.WaitUntil(() => GameData.CurrentWorldID == 2 && game.IsInWorld);
        game.Wait(SettleMilliseconds / 1000.0);
        game.WaitUntil(() => ChestHandler.Live.IsShown, 10);
        var box = game.FindTapPoint(game.Shown<Node>(ChestHandler.Live.Node).First(node => node is IPressTarget))!.Value;
        game.TapThroughBox();
        game.Wait(SettleMilliseconds / 1000.0);

        List<(Vector2, int)> lab = [Click(FooterUI.Live.HomeButton), Click(game.Running<LabIslandUIPrefab>().Single().Node),
            Click(Captioned($"60 {ScriptLocalization.General.SecondsS}"))];
        var island = game.Running<BattleIslandUI>().Single();
        var towardsArena = new List<(Vector2 From, Vector2 To)>();
        while (!game.CanTap(game.Shown<Collider>(island.Node).Single()) && towardsArena.Count < 5)
        {
            var away = Screen.Center - Camera.WorldToScreen(island.position + new Vector2(0, 1));
            towardsArena.Add((Screen.Center, Screen.Center + Vector2.Clamp(away, new(-220), new(220))));
            game.Drag(towardsArena[^1].From, towardsArena[^1].To);
            game.Wait(0.5);
        }
        List<(Vector2, int)> enter = [Click(game.Running<BattleIslandUI>().Single().Node), Click(Captioned(ScriptLocalization.Buttons.Enter))];
        var header = ((WindowFrame)WindowBattleOverview.Live.Node).Header!.ScreenBounds;
        var (leave, _) = Click(((WindowFrame)WindowBattleOverview.Live.Node).CloseButton!);
        List<(Vector2, int)> visit = [Click(FooterUI.Live.HomeButton), Click(MapUI.Live.Islands[1].Node),
            Click(Captioned(ScriptLocalization.Buttons.Visit))];
        return new MapTour(travel, box, lab, towardsArena, enter, new(header.X + 25, header.Center.Y), leave, visit);

        (Vector2, int) Click(Node node, int then = 2000)
        {
            var control = node as IPressTarget as Node ?? game.Shown<Node>(node).First(child => child is IPressTarget);
            var point = game.FindTapPoint(control) ?? throw new InvalidOperationException($"{control} cannot be clicked.");
            game.TapAt(point);
            game.Wait(then / 1000.0);
            return (point, then);
        }

        Node Captioned(string caption) => game.Labels.Single(label => label.Text == caption).Closest<IPressTarget>() as Node
            ?? throw new InvalidOperationException($"\"{caption}\" is not on a button.");
    }

    /// <summary>The box's screen is purple at its edge, where the market never is.</summary>
    static bool IsBoxScreen(Color colour) => colour.B > 0.55f && colour.B > colour.R + 0.15f && colour.B > colour.G + 0.2f;

    /// <param name="Box">Clicked for as long as the box's screen is up.</param>
    sealed record MapTour(
        List<(Vector2 Click, int Then)> Travel, Vector2 Box, List<(Vector2 Click, int Then)> Lab,
        List<(Vector2 From, Vector2 To)> TowardsArena, List<(Vector2 Click, int Then)> Arena, Vector2 ArenaHeader, Vector2 LeaveArena,
        List<(Vector2 Click, int Then)> Visit)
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
