using Curbside.Game.Core.State;

namespace Curbside.Desktop.Tests;

public sealed class WindowAbuseTests : IDisposable
{
    const string Saved = "Saved PlayerData to File", WorldLoaded = "SceneLoadDone";

    /// <summary>A save that follows soon after anything, to show that the game still steps.</summary>
    static readonly string[] SavingOften = ["--autosave", "0.2"];

    readonly TestGame saves = new();

    public enum Moment { Tiny, Huge, Minimised }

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

    void StartsAgainFromItsSave(VirtualDisplay display)
    {
        using var again = new RealGame(display, saves.DataFolder);
        again.Process.WaitFor(WorldLoaded);
        again.Close();
        Assert.Contains("Existing Player", again.Process.Log);
    }

    static void StillPlays(RealGame game)
    {
        var saves = game.Process.Count(Saved);
        game.Process.WaitFor(Saved, saves + 1);
    }
}
