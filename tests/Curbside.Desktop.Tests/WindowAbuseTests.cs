using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;
using Newtonsoft.Json.Linq;

namespace Curbside.Desktop.Tests;

public sealed class WindowAbuseTests : IDisposable
{
    const string Saved = "Saved PlayerData to File", WorldBuilt = "SceneLoad\n", WorldLoaded = "SceneLoadDone", LootDrawn = "lootType";

    /// <summary>A save that follows soon after anything, to show that the game still steps.</summary>
    static readonly string[] SavingOften = ["--autosave", "0.2"];

    static readonly Dictionary<int, int> WorldOfQuest = QuestCatalog.catalog.Keys.ToDictionary(key => key.ID, key => key.World);

    readonly TestGame saves = new();

    /// <summary>The coins in the save before the move.</summary>
    double coinsBefore;

    public enum Moment { Tiny, Huge, Minimised }

    public enum MoveStage { Leaving, Loading, Built }

    public void Dispose() => saves.Dispose();

    [Theory]
    [InlineData(Moment.Tiny)]
    [InlineData(Moment.Huge)]
    [InlineData(Moment.Minimised)]
    public void Squeezed_to_a_speck_blown_up_to_4K_and_minimised_it_plays_on_and_closes_cleanly(Moment closedWhen)
    {
        using var display = VirtualDisplay.Open(3840, 2160);
        using (var game = new RealGame(display, saves.DataFolder, SavingOften))
        {
            foreach (var (width, height) in new[] { (50, 80), (3840, 2160), (80, 50), (540, 960) })
            {
                game.Resize(width, height);
                StillPlays(game);
                game.Minimise();
                game.Restore();
                StillPlays(game);
            }

            switch (closedWhen)
            {
                case Moment.Tiny:
                    game.Resize(50, 80);
                    break;
                case Moment.Huge:
                    game.Resize(3840, 2160);
                    break;
                case Moment.Minimised:
                    game.Minimise();
                    break;
            }
            if (closedWhen != Moment.Minimised)
                StillPlays(game);

            // A minimised window has no button to close it: a logout ends the game from there.
            if (closedWhen == Moment.Minimised)
                Assert.Equal(0, game.Process.Quit());
            else
                game.Close();
            Assert.Empty(game.Process.Errors);
        }

        StartsAgainFromItsSave(display);
    }

    /// <summary>
    /// Left minimised, or stopped by the system, for longer than a game starved of time is caught up with: the time is booked
    /// once, as an absence, and then the market moves on, is drawn and is saved as before.
    /// </summary>
    [Theory]
    [InlineData(true, 40)]
    [InlineData(false, 35)]
    public void Minimised_or_stopped_past_half_a_minute_it_books_one_pause_and_plays_on(bool isMinimised, int seconds)
    {
        const string Paused = "PauseChanged True";
        using var display = VirtualDisplay.Open();
        saves.WithSave(LateGame.State(DateTime.UtcNow, world: 3)); // Managed, so that its coins grow by themselves.
        using var game = new RealGame(display, saves.DataFolder, SavingOften);
        game.Process.WaitFor(LoadingScreenUI.MarketOpenLine);
        StillPlays(game);
        var pauses = game.Process.Count(Paused);

        if (isMinimised)
        {
            game.Minimise();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            game.Restore();
        }
        else
        {
            game.Process.WhileStopped(() =>
            {
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                return true;
            });
        }

        var coins = SavedCoins(game);
        Patience.Until(() => SavedCoins(game) > coins, "a later save with more coins");
        var seen = game.Glimpse(); // Customers walk: a market that is drawn never looks the same for long.
        Patience.Until(() =>
        {
            var now = game.Glimpse();
            var moved = !now.SequenceEqual(seen);
            seen = now;
            return moved;
        }, "the market to be drawn again");
        Assert.Equal(pauses + 1, game.Process.Count(Paused));
        game.Close();
    }

    double SavedCoins(RealGame game)
    {
        StillPlays(game);
        return (double)SaveJson.Parse(SaveSeal.Open(Saves.BodyWhileSaving(saves.SaveFile.FilePath)))["Coins"]!;
    }

    [Theory]
    [InlineData("STARTINGSTACK: Awake")] // Before the save is read.
    [InlineData("Load Process Finished")] // The save is read, the world not yet built.
    [InlineData("SceneLoad\n")] // The world is built, the loading screen still up.
    public void Closed_while_it_loads_it_keeps_the_save_and_loads_it_next_time(string closedAfter)
    {
        var state = LateGame.State(DateTime.UtcNow, world: 7);
        saves.WithSave(state);
        using var display = VirtualDisplay.Open();

        using (var game = new GameProcess(display, saves.DataFolder))
        {
            game.WaitFor(closedAfter);
            Assert.Equal(0, game.Quit());
            Assert.Empty(game.Errors);
        }
        AssertKept();

        StartsAgainFromItsSave(display);
        AssertKept();

        void AssertKept()
        {
            var saved = SaveJson.Parse(saves.ReadSave());
            Assert.Equal((7, state.Gems, state.Booths[1].Level),
                ((int)saved["CurrentWorldID"]!, (int)saved["Gems"]!, (int)saved["Booths"]!["1"]!["Level"]!));
        }
    }

    [Theory]
    [InlineData(MoveStage.Leaving)]
    [InlineData(MoveStage.Loading)]
    [InlineData(MoveStage.Built)]
    public void Closed_while_it_moves_to_the_next_world_it_comes_back_wholly_in_one_world_or_the_other(MoveStage closedWhile)
    {
        using var display = VirtualDisplay.Open();
        var (route, go, before, after) = RehearseTheMove();

        using (var game = new RealGame(display, saves.DataFolder))
        {
            game.Process.WaitFor(WorldLoaded);
            Walk(game, route);
            Thread.Sleep(1000);
            var (savesMade, worldsBuilt) = (game.Process.Count(Saved), game.Process.Count(WorldBuilt));
            switch (closedWhile)
            {
                // The old world stays a tenth of a second behind the loading screen, too short for the window's button: a
                // logout ends the game as soon as the click to move has taken the window away.
                case MoveStage.Leaving:
                    game.ClickAway(go, Theme.Orange, route.Header);
                    Assert.Equal(0, game.Process.Quit());
                    Assert.Empty(game.Process.Errors);
                    break;
                case MoveStage.Loading: // The move saves as soon as the new world's market is set up.
                    game.Click(go);
                    game.Process.WaitFor(Saved, savesMade + 1);
                    game.Close();
                    break;
                case MoveStage.Built:
                    game.Click(go);
                    game.Process.WaitFor(WorldBuilt, worldsBuilt + 1);
                    game.Close();
                    break;
            }
        }
        var closed = StandingOf(saves.ReadSave());
        Assert.Contains(closed, new[] { before, after });

        StartsAgainFromItsSave(display);
        Assert.Equal(closed, StandingOf(saves.ReadSave()));
    }

    [Fact]
    public void Closed_while_a_box_opens_it_comes_back_with_the_box_open()
    {
        using var display = VirtualDisplay.Open();
        var route = RehearseTheBox();
        saves.WithSave(Late(DateTime.UtcNow));

        using (var game = new RealGame(display, saves.DataFolder, "--dev"))
        {
            game.Process.WaitFor(WorldLoaded);
            var loot = game.Process.Count(LootDrawn);
            Walk(game, route);
            game.Process.WaitFor(LootDrawn, loot + 1);
            game.Close();
        }
        var saved = SaveJson.Parse(saves.ReadSave());
        Assert.Equal(5, (int)saved["CurrentWorldID"]!);
        // Its box is open, so the quest is paid and never offered again.
        Assert.DoesNotContain(route.Collected, saved["ActiveQuests"]!.Select(quest => (int)quest["ID"]!));

        StartsAgainFromItsSave(display);
    }

    /// <summary>A player in world 5 whose quests are done, their boxes waiting to be opened.</summary>
    static GameDataModel Late(DateTime now)
    {
        var state = LateGame.State(now, world: 5);
        state.ActiveQuests.ForEach(quest => quest.Done = true);
        return state;
    }

    /// <summary>
    /// Plays a player of world 3 in a game without a window up to the move: the quests that open world 4 are done, and the
    /// game's own save of that moment is the one that the real game starts from. Then it moves on, to learn where things
    /// are drawn and where the save stands once the move is made.
    /// </summary>
    (Route Route, Vector2 Go, Standing Before, Standing After) RehearseTheMove()
    {
        using var game = new TestGame();
        game.Clock.SetUtcNow(DateTimeOffset.UtcNow); // So that the real game, started a moment later, owes no time away.
        var state = LateGame.State(game.Now, world: 3);
        state.WorldReplay.Active = false;
        game.WithSave(state).Launch().WithQuestsDone((int)GameConstants.worldQuestUnlockThreshold[4]);
        game.Wait(4); // Long enough for the next quest of world 3 to be offered.

        PersistData.Live.ExternalSave();
        Directory.CreateDirectory(Path.GetDirectoryName(saves.SaveFile.FilePath)!);
        File.Copy(game.SaveFile.FilePath, saves.SaveFile.FilePath);
        coinsBefore = (double)SaveJson.Parse(game.ReadSave())["Coins"]!;
        var before = StandingOf(game.ReadSave());

        var home = Press(game, FooterUI.Live.HomeButton);
        var island = Press(game, MapUI.Live.Islands[4].Node);
        game.WaitUntil(() => WindowActivateNewLevel.Live.isOpen, 5);
        var header = Header(game);
        var go = Press(game, Captioned(game, ScriptLocalization.Buttons.Travel));
        game.WaitForWorld();
        PersistData.Live.ExternalSave();

        return (new Route([home], island, header, []), go, before, StandingOf(game.ReadSave()));
    }

    /// <summary>Has the same player make the same clicks in a game without a window, to learn where things are drawn.</summary>
    static Route RehearseTheBox()
    {
        using var game = new TestGame { IsDev = true };
        game.WithSave(Late(game.Now)).Launch();

        var open = GameData.Quests.Select(quest => quest.ID).ToList();
        var info = Press(game, game.QuestRows[0].Node);
        var header = Header(game);
        var openBox = Press(game, Captioned(game, ScriptLocalization.Quests.OpenBox));
        return new Route([], info, header, [openBox], open.Except(GameData.Quests.Select(quest => quest.ID)).Single());
    }

    /// <summary>Makes a route's clicks in the real window.</summary>
    static void Walk(RealGame game, Route route)
    {
        game.Process.WaitFor(LoadingScreenUI.MarketOpenLine); // The interface comes up a moment after the world.
        foreach (var point in route.Before)
        {
            Thread.Sleep(1000); // A player's pace.
            game.Click(point);
        }
        game.Open(route.Entrance, route.Header);
        foreach (var point in route.Clicks)
        {
            Thread.Sleep(1000);
            game.Click(point);
        }
    }

    /// <summary>A point on the orange header of the window in front.</summary>
    static Vector2 Header(TestGame game)
    {
        var header = ((WindowFrame)game.FrontWindow!.Node).Header!.ScreenBounds;
        return new(header.X + 25, header.Center.Y);
    }

    /// <summary>Taps a control, or the first one below a node, and answers where.</summary>
    static Vector2 Press(TestGame game, Node node)
    {
        var control = node is IPressTarget ? node : game.Shown<Node>(node).First(child => child is IPressTarget);
        var point = game.FindTapPoint(control) ?? throw new InvalidOperationException($"{control} is hidden.");
        game.TapAt(point);
        game.Wait(1);
        return point;
    }

    static Node Captioned(TestGame game, string caption) =>
        game.Labels.Single(label => label.Text == caption).Closest<IPressTarget>() as Node
            ?? throw new InvalidOperationException($"\"{caption}\" is not on a button.");

    void StartsAgainFromItsSave(VirtualDisplay display)
    {
        using var again = new RealGame(display, saves.DataFolder);
        again.Process.WaitFor(WorldLoaded);
        again.Close();
        Assert.Contains("Existing Player", again.Process.Log);
    }

    /// <summary>Clicks to make at once, an entrance to click until its window shows, and clicks to make in that window.</summary>
    /// <param name="Collected">The quest whose box is opened.</param>
    sealed record Route(List<Vector2> Before, Vector2 Entrance, Vector2 Header, List<Vector2> Clicks, int Collected = 0);

    /// <summary>
    /// What tells the saves of two worlds apart, and must agree within one: the world, the worlds of the quests, the trucks'
    /// levels, and whether the coins are those of the market before the move, which only grow.
    /// </summary>
    sealed record Standing(int World, string QuestWorlds, string TruckLevels, bool HasTheCoinsOfBefore);

    Standing StandingOf(string json)
    {
        var save = SaveJson.Parse(json);
        var quests = save["ActiveQuests"]!.Select(quest => (int)quest["ID"]!).Append((int)save["MaxQuestID"]!);
        var booths = save["Booths"]!.Children<JProperty>().OrderBy(booth => int.Parse(booth.Name));
        return new((int)save["CurrentWorldID"]!,
            string.Join(" ", quests.Select(quest => WorldOfQuest.GetValueOrDefault(quest)).Distinct().Order()),
            string.Join(" ", booths.Select(booth => (int)booth.Value["Level"]!)),
            (double)save["Coins"]! >= coinsBefore);
    }

    static void StillPlays(RealGame game)
    {
        var saves = game.Process.Count(Saved);
        game.Process.WaitFor(Saved, saves + 1);
    }
}
