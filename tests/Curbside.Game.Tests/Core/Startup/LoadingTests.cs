/*
 * The loading screen is driven from boot to its closing, with checks on its percentage, on when
 * the world scene appears and on what the screen shows meanwhile. Most tests boot a `TestGame`,
 * step its clock with `Wait` or `WaitUntil`, and call the static `LoadingScreenHandler` as a load
 * in progress would. The handler keeps a current and a next percentage, and the tests read both.
 */
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Scenes;

namespace Curbside.Game.Tests.Core.Startup;

public class LoadingTests
{
    [Fact]
    public void The_world_loads_once_the_bar_is_halfway_and_the_screen_goes_once_it_is_full()
    {
        using var game = new TestGame().Boot();
        Assert.True(LoadingScreenUI.IsShown);
        Assert.Equal(20, LoadingScreenHandler.nextLoadingPercentage);

        game.WaitUntil(() => game.Stage.Scenes.OfType<WorldScene>().Any());
        Assert.True(LoadingScreenHandler.currentLoadingPercentage > 49);

        game.WaitUntil(() => Init.Live.MainSceneLoaded);
        // The screen stays for a moment after the world is loaded: it is still up at 0.35 seconds
        // and gone by 0.45.
        game.Wait(0.35);
        Assert.True(LoadingScreenUI.IsShown);
        game.Wait(0.1);
        Assert.False(LoadingScreenUI.IsShown);
    }

    [Fact]
    public void The_world_loads_even_if_the_bar_is_halfway_before_the_first_look()
    {
        using var game = new TestGame().Boot();
        LoadingScreenHandler.PrepareForWorldLoading(1);

        game.WaitForWorld();

        Assert.Single(game.Stage.Scenes.OfType<WorldScene>());
    }

    [Fact]
    public void Reports_never_turn_the_bar_back()
    {
        using var game = TestGame.Empty();

        LoadingScreenHandler.ReportSceneLoadProgress(0.5f);
        LoadingScreenHandler.ReportPlayFabLogin();

        // The target is read after both reports, so a report that comes later must not lower it.
        Assert.Equal(58, LoadingScreenHandler.nextLoadingPercentage);
    }

    [Fact]
    public void A_second_load_begun_as_the_screen_is_closing_keeps_it_up_until_the_new_world_is_there()
    {
        using var game = new TestGame().Boot();
        game.WaitUntil(() => Init.Live.MainSceneLoaded);
        var first = game.Stage.Scenes.OfType<WorldScene>().Single();

        LoadingScreenHandler.PrepareForWorldLoading();
        // One second is well past the 0.45 by which an undisturbed screen has gone.
        game.Wait(1);
        Assert.True(LoadingScreenUI.IsShown);

        WorldScene.Unload();
        Init.Live.Run(WorldScene.Load());
        game.WaitForWorld();
        Assert.NotSame(first, game.Stage.Scenes.OfType<WorldScene>().Single());
    }

    [Theory]
    [InlineData(0, "Level_5_Background")]
    [InlineData(2, "Level_2_Background")]
    public void The_coming_world_is_shown_while_it_loads(int asked, string scenery)
    {
        // The game stands in world 4, so asking for 0 shows world 5, the next one, while asking
        // for 2 shows world 2 itself.
        using var game = TestGame.Late(world: 4);
        bool IsShown() => LoadingScreenUI.Live.Node.Subtree().Any(node => node.Name == scenery);

        LoadingScreenHandler.PrepareForWorldLoading(asked);
        Assert.True(IsShown());

        LoadingScreenHandler.ReportSceneLoaded();
        game.WaitForWorld();
        Assert.False(IsShown());
    }

    [Fact]
    public void A_pause_while_loading_leaves_the_time_away_unspent()
    {
        using var game = new TestGame();
        var left = game.Now.AddHours(-2);
        game.WithSave(LateGame.State(left)).Boot();

        game.Pause(TimeSpan.FromHours(1));

        // Two hours since the save and one hour of pause add up to three.
        Assert.Equal(TimeSpan.FromHours(3), IdleCashHandler.IdleTime);
    }
}
