using Curbside.Game.Coins.Away;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.OldWorld.Home;
using Curbside.Game.Worlds.OldWorld.Scene;
using Curbside.Game.Worlds.OldWorld.Windows;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Tests.Worlds.OldWorld;

public class OldWorldTests
{
    [Fact]
    public void Every_finished_world_can_be_visited_watched_and_left_by_taps()
    {
        using var game = TestGame.Late(30, state => state.WorldReplay.Active = false);
        for (var world = 1; world < 30; world++)
        {
            Visit(game, world);
            game.Wait(world == 1 ? 30 : 6);
            foreach (var (entrance, window) in new (Node, IWindow)[]
            {
                (OldWorldUI.Live.airship, WindowAirship.Live),
                (game.Running<OldWorldAchievementUI>().Single(), WindowOldWorldAchievement.Live),
            })
            {
                game.Tap(entrance);
                Assert.True(window.isOpen);
                window.Close();
            }

            game.Tap(FooterUI.Live.HomeButton);
            Assert.True(WindowHomeUI.Live.isOpen && !AnyOldWorldOpen);
            game.Tap("Back");
            Assert.Equal((ViewHandler.Mode.MainWorld, 0), (ViewHandler.Live.currentMode, WindowHelper.AmountWindowsOpen));
        }
    }

    [Theory]
    [InlineData(ViewHandler.Mode.MainWorld)]
    [InlineData(ViewHandler.Mode.Map)]
    public void Any_way_out_ends_the_visit_and_the_market_is_paid_once_for_it(ViewHandler.Mode wayOut)
    {
        using var game = StillMarket();
        OldWorldInit.Live.OldWorldClick(1);
        var rate = IdleCashHandler.IdleCashPerSecond * BoostHandler.Live.TotalCoinBoosts;
        var paid = Paid(() =>
        {
            game.Wait(20);
            ViewHandler.Live.SetMode(wayOut);
            OldWorldInit.Live.ExitOldWorld();
        });

        Assert.False(AnyOldWorldOpen);
        Assert.True(rate > 0);
        Assert.Equal(20, paid / rate, 0.1);
        Assert.True(Paid(() => game.Wait(60)) > 0, "The market runs again.");
    }

    [Fact]
    public void A_pause_inside_is_left_to_the_away_earnings()
    {
        using var game = StillMarket();
        OldWorldInit.Live.OldWorldClick(1);
        var rate = IdleCashHandler.IdleCashPerSecond * BoostHandler.Live.TotalCoinBoosts;

        var paid = Paid(() =>
        {
            game.Pause(TimeSpan.FromHours(1));
            OldWorldInit.Live.ExitOldWorld();
        });

        Assert.InRange(paid / rate, 0, 1);
    }

    [Fact]
    public void Entering_again_at_once_is_not_swept_away_by_the_last_visits_clean_up()
    {
        using var game = StillMarket();
        OldWorldInit.Live.OldWorldClick(1);
        ViewHandler.Live.SetMode(ViewHandler.Mode.Map);

        OldWorldInit.Live.OldWorldClick(2);
        game.Wait(2);

        Assert.Equal(7, OldWorldUI.Live.booths.Count);
    }

    [Theory]
    [InlineData(1.3f, 1)]
    [InlineData(1f, 6)]
    [InlineData(0.71f, 10)]
    [InlineData(0.7f, 10)]
    public void The_weaker_the_booths_the_longer_the_queue(float ratio, int length) => Assert.Equal(length, QueueTargetAt(ratio));

    [Fact]
    public void Stages_and_fans_follow_their_tables_and_carry_on_beyond_them()
    {
        Assert.Equal([1e6, 1e15, Math.Pow(5000, 10)],
            new[] { 0, 8, 9 }.Select(stage => OldWorldConstants.GetThresholdForNextStage(1, stage)));
        Assert.Equal([0, 1, 3, 9],
            new[] { 999_999, 1e6, 5e9, 1e20 }.Select(total => OldWorldConstants.GetThresholdsForCurrencyAmount(1, total)));
        Assert.Equal([1331.0, 130_321, 3_200_000], new[] { 1, 9, 10 }.Select(OldWorldFansCatalog.CostPerFanID));
        Assert.Equal([3, 0, 1, 2], Enumerable.Range(1, 4).Select(fan => (int)OldWorldFansCatalog.GetPerWorldAndID(4, fan)));
    }

    /// <summary>A market whose carriers have nothing on the way, so that the wallet only sees the visit's payments.</summary>
    static TestGame StillMarket()
    {
        var game = TestGame.Late(4, state => state.Coins = 0);
        AnyOldWorldOpen = true;
        game.Wait(90);
        AnyOldWorldOpen = false;
        return game;
    }

    static double Paid(Action play)
    {
        var before = GameData.Coins;
        play();
        return GameData.Coins - before;
    }

    static void Visit(TestGame game, int world)
    {
        game.Tap(FooterUI.Live.HomeButton);
        var island = MapUI.Live.Islands[world];
        ViewHandler.Live.FocusMapTo(island.position, smooth: false);
        game.Step();
        game.Tap(island);
        game.Wait(0.5);
        game.Tap("Visit");
        game.WaitUntil(() => !WorldIntroAnimationHandler.Live.IsShown);
    }
}
