using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;

namespace Curbside.Desktop.Tests;

public sealed class WindowAbuseTests : IDisposable
{
    const string Saved = "Saved PlayerData to File", WorldLoaded = "SceneLoadDone";

    /// <summary>A save that follows soon after anything, to show that the game still steps.</summary>
    static readonly string[] SavingOften = ["--autosave", "0.2"];

    readonly TestGame saves = new();

    public enum Moment { Tiny, Huge, Minimised }

    public enum Interruption { WorldMove, BoxOpening }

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
    [InlineData(Interruption.WorldMove)]
    [InlineData(Interruption.BoxOpening)]
    public void Closed_during_a_world_move_or_a_box_opening_it_comes_back_whole(Interruption closedDuring)
    {
        using var display = VirtualDisplay.Open();
        var route = Rehearse(closedDuring);
        saves.WithSave(Late(DateTime.UtcNow));

        using (var game = new RealGame(display, saves.DataFolder, "--dev"))
        {
            game.Process.WaitFor(WorldLoaded);
            // The move shows the loading screen again; the box draws its loot as it opens.
            var sign = closedDuring == Interruption.WorldMove ? "SceneLoad\n" : "lootType";
            var signs = game.Process.Count(sign);
            game.Open(route.Entrance, route.Header);
            foreach (var point in route.Clicks)
            {
                Thread.Sleep(1000);
                game.Click(point);
            }

            game.Process.WaitFor(sign, signs + 1);
            game.Close();
        }
        var saved = SaveJson.Parse(saves.ReadSave());
        Assert.Equal(5, (int)saved["CurrentWorldID"]!);
        if (route.Collected is { } collected) // Its box is open, so the quest is paid and never offered again.
            Assert.DoesNotContain(collected, saved["ActiveQuests"]!.Select(quest => (int)quest["ID"]!));

        StartsAgainFromItsSave(display);
    }

    /// <summary>A player in world 5 whose quests are done, their boxes waiting to be opened.</summary>
    static GameDataModel Late(DateTime now)
    {
        var state = LateGame.State(now, world: 5);
        state.ActiveQuests.ForEach(quest => quest.Done = true);
        return state;
    }

    /// <summary>Has the same player make the same clicks in a game without a window, to learn where things are drawn.</summary>
    static Route Rehearse(Interruption interruption)
    {
        using var game = new TestGame { IsDev = true };
        game.WithSave(Late(game.Now)).Launch();

        if (interruption == Interruption.WorldMove)
        {
            var settings = Enter(GameObjectConnectLayer.Live.SettingsButton);
            return settings with { Clicks = [Press(Captioned("Developer")), Press(Captioned("Enter world"))] };
        }

        var open = GameData.Quests.Select(quest => quest.ID).ToList();
        var info = Enter(game.QuestRows[0].Node);
        var openBox = Press(Captioned(ScriptLocalization.Quests.OpenBox));
        return info with { Clicks = [openBox], Collected = open.Except(GameData.Quests.Select(quest => quest.ID)).Single() };

        Route Enter(Node entrance)
        {
            var point = Press(entrance);
            var header = ((WindowFrame)game.FrontWindow!.Node).Header!.ScreenBounds;
            return new Route(point, new(header.X + 25, header.Center.Y), []);
        }

        Vector2 Press(Node control)
        {
            var point = game.FindTapPoint(control) ?? throw new InvalidOperationException($"{control} is hidden.");
            game.TapAt(point);
            game.Wait(1);
            return point;
        }

        Node Captioned(string caption) => game.Labels.Single(label => label.Text == caption).Closest<IPressTarget>() as Node
            ?? throw new InvalidOperationException($"\"{caption}\" is not on a button.");
    }

    void StartsAgainFromItsSave(VirtualDisplay display)
    {
        using var again = new RealGame(display, saves.DataFolder);
        again.Process.WaitFor(WorldLoaded);
        again.Close();
        Assert.Contains("Existing Player", again.Process.Log);
    }

    /// <param name="Collected">The quest whose box is opened.</param>
    sealed record Route(Vector2 Entrance, Vector2 Header, List<Vector2> Clicks, int? Collected = null);

    static void StillPlays(RealGame game)
    {
        var saves = game.Process.Count(Saved);
        game.Process.WaitFor(Saved, saves + 1);
    }
}
