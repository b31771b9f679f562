/*
 * Checks how boosts earned in the old world are shown, claimed and counted. One test compares the
 * achievement panels with the catalog's own sums, one claims a tile in the achievement window, and
 * one reads the developers' check from the log. The first two enter the old world and open the
 * window through its achievement button, since the panels and tiles run only once it is open.
 */
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.OldWorld.Windows;
using static Curbside.Game.Worlds.OldWorld.OldWorldRewardCatalog;
using Type = Curbside.Game.Worlds.OldWorld.OldWorldRewardCatalog.Type;

namespace Curbside.Game.Tests.Worlds.OldWorld.Windows;

public class WorldAchievementTests
{
    [Fact]
    public void Each_boost_shows_its_achievements_as_tokens_and_explains_itself_when_tapped()
    {
        using var game = TestGame.Late(4);
        // Three of these four boosts count for CoinCollect and one for the fourth cuisine; the
        // pair (2, 1) is added twice to show that equal boosts add up.
        foreach (var (world, stage) in new[] { (2, 1), (2, 1), (4, 2), (2, 2) })
            AddBoostToInventory(world, stage);
        OldWorldInit.Live.OldWorldClick(1);
        game.Wait(2);

        game.Tap(game.Running<OldWorldAchievementUI>().Single());
        var panels = game.Running<WorldAchievementPanel>().ToList();

        Assert.Equal(13, panels.Count);
        Assert.Equal([("+ .00%", 0), ("+ 15.00%", 3)], new[] { 0, 2 }.Select(row => Shown(game, panels[row])));
        Assert.Equal(("+ 5.00%", 1), Shown(game, panels[6])); // The fourth cuisine.
        // The catalog must agree with the panels: three achievements at 5% each give 1 + 3 * 0.05
        // = 1.15, and a single one gives 1.05.
        Assert.Equal((3, 1.15f, 1.05f), (ReturnAmountAchievementsByType(Type.CoinCollect),
            ReturnBoostPerType(Type.CoinCollect), ReturnBoostByBoothID(4)));

        game.Tap(panels[2]);
        Assert.True(WindowInformations.Live.isOpen);
    }

    [Fact]
    public void Only_a_ready_tile_is_claimed_and_the_window_then_shows_the_stages_anew()
    {
        using var game = TestGame.Late(4);
        OldWorldInit.Live.OldWorldClick(1);
        game.Wait(2);
        game.Tap(game.Running<OldWorldAchievementUI>().Single());
        var grid = game.Shown<Grid>(WindowOldWorldAchievement.Live.Node).Single();
        // Built here and not by the window, so that its destruction further down proves that the
        // window made its tiles anew.
        var ready = new WorldAchievementTile(WorldAchievementTile.State.unlockable, Type.Cuisine1);
        grid.Add(ready);
        game.Step();
        var stageUps = 0;
        OldWorldLogicHandler.OnStageUp.Add(() => stageUps++);

        game.Tap(grid.Children.OfType<Widget>().First()); // A locked one.
        Assert.Equal(0, stageUps);

        game.Tap(ready);
        Assert.Equal(1, stageUps);
        Assert.Contains(game.Shown<Image>(ready.Node), image => image.Sprite?.Name == "icon_check");
        // The claimed tile first shows its check mark, and only within this half second does the
        // window replace it.
        game.Wait(0.5);
        Assert.True(ready.Node.IsDestroyed);
        // The full count shows that the old tiles were replaced and that the extra one has not
        // stayed in the grid.
        Assert.Equal(GetTotalRewardAmountPerWorld(1), game.Running<WorldAchievementTile>().Count());
    }

    [Fact]
    public void The_developers_check_counts_the_types_of_the_early_stages_over_the_whole_table()
    {
        using var game = TestGame.Late(4);
        DevCatalogControl();

        // The expected line doubles as the failure message, so a miss names the count that was not
        // logged.
        Assert.All(new[] { "Cuisine1: 5", "Marketing: 5", "CoinCollect: 3", "Cuisine10: 1" },
            line => Assert.True(game.Log.Contains(line), line));
    }

    /// <summary>The boost's text, and how many of the 16 tokens are full ones.</summary>
    static (string, int) Shown(TestGame game, WorldAchievementPanel panel)
    {
        // Tokens are found by node name, full or not; the full ones are then told apart by the
        // sprite somewhere beneath them.
        var tokens = game.Shown<Node>(panel.Node).Where(node => node.Name == "achievement").ToList();
        Assert.Equal(16, tokens.Count);
        return (game.Shown<Label>(panel.Node).Single().Text,
            tokens.Count(token => token.Subtree().OfType<Image>().Any(image => image.Sprite?.Name == "world_achievement_wOutline")));
    }
}
