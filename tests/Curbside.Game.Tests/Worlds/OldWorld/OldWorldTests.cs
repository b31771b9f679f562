/*
 * Tests visits to finished worlds: entering, what runs inside, and what the market is paid for the
 * time spent there. The payment tests first bring the market to rest, so that the wallet changes
 * only through the visit, and divide the coins paid by the idle rate to get seconds they can
 * compare with the clock. Visit and Leave play the ways in and out by taps and answer the times
 * needed for that. The flag for an open old world is shared and static, and some tests set or read
 * it directly. The last tests check tables and formulas of the old worlds.
 */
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
    const int QuestDash = 1;

    /// <summary>
    /// Each name needs its branch in Leave. One without would press the home button and go no
    /// further, and the check at the end of Leave is there to catch that.
    /// </summary>
    public static TheoryData<string> WaysOut =>
        ["Back", "Current world's tile", "Market's pin", "Long pause", "Quitting", "Entering a replay"];

    [Fact]
    public void Every_finished_world_can_be_visited_watched_and_left_by_taps()
    {
        using var game = TestGame.Late(30, state => state.WorldReplay.Active = false);
        var collections = 0;
        OnCoinTick.Add(() => collections++);
        for (var world = 1; world < 30; world++)
        {
            Visit(game, world);
            // Noted after entering, so the ticks that follow come from this visit alone.
            var before = collections;
            game.Wait(world == 1 ? 30 : 8);
            Assert.True(collections > before, $"World {world} runs.");
            // Built anew in each round, because the entrances are looked up in the world that is
            // open now.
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
            // The home button alone ends the visit; "Back" only closes the window and returns to
            // the market.
            Assert.True(WindowHomeUI.Live.isOpen && !AnyOldWorldOpen);
            game.Tap("Back");
            // A window left open here would pile up over the 29 visits.
            Assert.Equal((ViewHandler.Mode.MainWorld, 0), (ViewHandler.Live.currentMode, WindowHelper.AmountWindowsOpen));
        }
    }

    [Fact]
    public void The_airship_and_the_achievements_open_on_their_rows_and_tiles_with_no_note_above_them()
    {
        using var game = TestGame.Late(3, state => state.WorldReplay.Active = false);
        Visit(game, 2);

        game.Tap(OldWorldUI.Live.airship);
        // A note above the first row would push "Marketing" out of the first two texts.
        Assert.Equal(["Airship", "Marketing"], game.TextsOf(WindowAirship.Live.Node).Take(2));
        WindowAirship.Live.Close();
        game.Tap(game.Running<OldWorldAchievementUI>().Single());
        Assert.Equal(["World Achievements", "What your achievements add to the market"],
            game.TextsOf(WindowOldWorldAchievement.Live.Node).Take(2));
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_ends_the_visit_and_the_market_is_paid_once_for_it(string wayOut)
    {
        // Both markets start from 0 coins. The replay has to be on offer from the launch, so that
        // case brings a game of its own.
        using var game = wayOut is "Entering a replay"
            ? StillMarket(new TestGame().LaunchWithReplayOnOffer(QuestDash, change: state => state.Coins = 0))
            : StillMarket();
        // Taken before the visit. Coins paid divided by this rate give the seconds paid for.
        var rate = IdleCashHandler.IdleCashPerSecond * BoostHandler.Live.TotalCoinBoosts;
        var before = GameData.Main.Coins;

        var entered = Visit(game, 3);
        game.Wait(20);
        var leaving = game.Now;
        // The time away is not the visit's to pay and is taken off the upper bound. After a long
        // pause, 3,600 s would otherwise widen the range so far that a double payment could pass.
        var away = Leave(game, wayOut);
        // The main game's purse is read by name, since after entering a replay the current purse
        // is the replay's.
        var paid = GameData.Main.Coins - before;

        Assert.False(AnyOldWorldOpen);
        Assert.NotEqual(ViewHandler.Mode.OldWorld, ViewHandler.Live.currentMode);
        // From the entry to the first step of the way out, and at most until it has been walked.
        Assert.InRange(paid / rate, (leaving - entered).TotalSeconds - 0.1, (game.Now - entered - away).TotalSeconds);

        // Each way out ends somewhere else. The replay has to be left and open windows closed
        // before the market's own earnings can be measured.
        if (wayOut is "Entering a replay")
            game.LeaveReplay();
        if (WindowWelcomeBack.Live.isOpen)
            game.CollectAwayEarnings();
        if (WindowHomeUI.Live.isOpen)
            game.Tap("Back");
        Assert.True(Paid(() => game.Wait(60)) > 0, "The market runs again.");
    }

    /// <summary>A long pause ends the visit (see the ways out); a short one leaves it open, and its time to the away earnings.</summary>
    [Fact]
    public void A_short_pause_inside_is_left_to_the_away_earnings()
    {
        using var game = StillMarket();
        OldWorldInit.Live.OldWorldClick(1);
        game.Wait(3);

        game.Pause(TimeSpan.FromSeconds(30));

        Assert.True(AnyOldWorldOpen);
        // The stamp is a DateTime in binary form, kept as decimal text. It has to be as new as the
        // resume, so the visit is later paid from there and the 30 s are not counted twice.
        var stamp = DateTime.FromBinary(long.Parse(Preferences.GetString(IdleCashHandler.OldWorldIdleKey)));
        Assert.InRange((game.Now - stamp).TotalSeconds, 0, 0.1);
    }

    [Fact]
    public void A_wall_clock_set_ahead_and_back_during_a_visit_pays_only_the_time_that_passed()
    {
        using var game = StillMarket();
        var rate = IdleCashHandler.IdleCashPerSecond * BoostHandler.Live.TotalCoinBoosts;

        var paid = Paid(() =>
        {
            OldWorldInit.Live.OldWorldClick(1);
            game.Wait(5);
            // The clock ends one day behind its start. Subtracting the entry time from the exit
            // time would give 15 - 86,400 = -86,385 s, and an exit after the first turn would be
            // paid for a year. Only the three stretches of 5 s may count.
            game.TurnClock(TimeSpan.FromDays(365));
            game.Wait(5);
            game.TurnClock(-TimeSpan.FromDays(366));
            game.Wait(5);
            OldWorldInit.Live.ExitOldWorld();
        });

        Assert.InRange(paid / rate, 14.9, 15.1);
    }

    [Theory]
    [InlineData("garbled")]
    [InlineData("")]
    [InlineData("9223372036854775807")] // A number, but out of the calendar.
    public void A_visit_that_finds_no_readable_time_stamp_pays_nothing_for_it(string stamp)
    {
        using var game = StillMarket();
        OldWorldInit.Live.OldWorldClick(1);
        game.Wait(5);
        // Overwritten in mid-visit, so the way out finds this text where it looks for the time of
        // entry. It must then neither throw nor pay for the five seconds.
        Preferences.SetString(IdleCashHandler.OldWorldIdleKey, stamp);

        Assert.Equal(0, Paid(OldWorldInit.Live.ExitOldWorld));
    }

    [Fact]
    public void Entering_again_at_once_is_not_swept_away_by_the_last_visits_clean_up()
    {
        using var game = StillMarket();
        OldWorldInit.Live.OldWorldClick(1);
        // Leaves the first visit by changing the view. No time passes before the second entry, so
        // any clean-up still to come would fall into the new visit.
        ViewHandler.Live.SetMode(ViewHandler.Mode.Map);

        OldWorldInit.Live.OldWorldClick(2);
        game.Wait(2);

        // All seven booths are still there after two seconds.
        Assert.Equal(7, OldWorldUI.Live.booths.Count);
    }

    [Fact]
    public void A_player_without_the_dishes_of_an_old_world_still_sees_it_served()
    {
        // The player owns no dishes at all, yet customers have to queue at the first booth.
        using var game = TestGame.Late(4, state => state.Inventory.BoothProducts.Clear());
        OldWorldInit.Live.OldWorldClick(1);
        game.Wait(20);

        Assert.NotEmpty(OldWorldUI.Live.booths[0].queue.Customers);
    }

    /// <summary>
    /// The target stays within 1 and 10: equal strength gives 6, and below 0.71 the queue grows no
    /// longer, as 0.7 gives the same 10.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 1)]
    [InlineData(1f, 6)]
    [InlineData(0.71f, 10)]
    [InlineData(0.7f, 10)]
    public void The_weaker_the_booths_the_longer_the_queue(float ratio, int length) => Assert.Equal(length, QueueTargetAt(ratio));

    [Fact]
    public void Stages_and_fans_follow_their_tables_and_carry_on_beyond_them()
    {
        // Stages 0 and 8 come from the table; stage 9 lies beyond it and follows a power, 5000 to
        // the tenth, or about 9.8e36.
        Assert.Equal([1e6, 1e15, Math.Pow(5000, 10)],
            new[] { 0, 8, 9 }.Select(stage => OldWorldConstants.GetThresholdForNextStage(1, stage)));
        // A threshold counts once it is reached exactly: 999,999 gives stage 0 and 1e6 gives stage
        // 1. At 1e20 it is stage 9, as the next threshold is the 9.8e36 from above.
        Assert.Equal([0, 1, 3, 9],
            new[] { 999_999, 1e6, 5e9, 1e20 }.Select(total => OldWorldConstants.GetThresholdsForCurrencyAmount(1, total)));
        Assert.Equal([1331.0, 130_321, 3_200_000], new[] { 1, 9, 10 }.Select(OldWorldFansCatalog.CostPerFanID));
        // The order of the kinds shifts with the world and wraps round: the first fan of world 4
        // has kind 3, the second kind 0.
        Assert.Equal([3, 0, 1, 2], Enumerable.Range(1, 4).Select(fan => (int)OldWorldFansCatalog.GetPerWorldAndID(4, fan)));
    }

    [Fact]
    public void Coins_left_at_the_booths_are_paid_out_by_the_clean_up()
    {
        // Set directly and without a game. The buffer has to be empty afterwards, or a second
        // clean-up would pay the same coins again.
        CurrentCoinBuffer = 50;
        ExitBufferCleanUp();
        Assert.Equal(0, CurrentCoinBuffer);
    }

    /// <summary>
    /// At 275 the number falls back from 2 to 1 while the material stays bronze. The large and the
    /// small picture have to agree on both.
    /// </summary>
    [Theory]
    [InlineData(0, "wood_1")]
    [InlineData(60, "metal_1")]
    [InlineData(225, "bronze_2")]
    [InlineData(275, "bronze_1")]
    public void The_airship_grows_with_the_weakest_station_and_stays_bronze_beyond_the_last_material(int level, string look)
    {
        using var game = TestGame.New();
        Assert.Equal([$"airship_1_{look}", $"airship_1_mini_{look}"],
            new[] { AirshipCatalog.GetAirshipSprite(level), AirshipCatalog.GetMiniAirshipSprite(level) }.Select(s => s.Name));
    }

    /// <summary>A market whose carriers have nothing on the way, so that the wallet only sees the visit's payments.</summary>
    static TestGame StillMarket(TestGame? market = null)
    {
        var game = market ?? TestGame.Late(4, state => state.Coins = 0);
        // Set by hand, without a visit, to hold the market still while the carriers finish within
        // 90 s. It has to be cleared again, or the game would take the player to be inside an old
        // world already.
        AnyOldWorldOpen = true;
        game.Wait(90);
        AnyOldWorldOpen = false;
        return game;
    }

    /// <summary>
    /// Measures the purse of the current play mode, so in the test of the ways out it is used only
    /// after the replay has been left.
    /// </summary>
    static double Paid(Action play)
    {
        var before = GameData.Coins;
        play();
        return GameData.Coins - before;
    }

    /// <summary>Goes to the world by the map's island, and answers the moment of entering.</summary>
    static DateTime Visit(TestGame game, int world)
    {
        game.Tap(FooterUI.Live.HomeButton);
        game.Wait(0.5); // As a player looks at the map before turning it: the map settles its opening view first.
        var island = MapUI.Live.Islands[world];
        ViewHandler.Live.FocusMapTo(island.position, smooth: false);
        game.Step();
        game.Tap(island);
        game.Wait(0.5);
        // Taken before the tap, because the intro that follows is part of the visit and is paid
        // for.
        var entered = game.Now;
        game.Tap("Visit");
        game.WaitUntil(() => !WorldIntroAnimationHandler.Live.IsShown);
        Assert.Equal(world, CurrentOldWorldID);
        return entered;
    }

    /// <summary>Walks one way out of the old world, and answers the time spent away from the game on it.</summary>
    static TimeSpan Leave(TestGame game, string wayOut)
    {
        if (wayOut is "Long pause")
        {
            game.Pause(TimeSpan.FromHours(1));
            // The away earnings are only offered at this point. They are collected after the
            // visit's payment has been measured and so do not mix with it.
            game.WaitForWelcomeBack();
            return TimeSpan.FromHours(1);
        }

        if (wayOut is "Quitting")
        {
            game.Restart(TimeSpan.FromMinutes(10));
            return TimeSpan.FromMinutes(10);
        }

        if (wayOut is "Entering a replay")
        {
            game.EnterReplay(QuestDash);
            return TimeSpan.Zero;
        }

        // The remaining three ways share the home button, which opens both the strip of tiles and
        // the map with the pin.
        game.Tap(FooterUI.Live.HomeButton);
        switch (wayOut)
        {
            case "Back":
                game.Tap("Back");
                break;
            case "Current world's tile":
                game.Tap(game.Shown<Node>(WindowHomeUI.Live.Node).Single(tile => tile.Name == $"World{GameData.CurrentWorldID}"));
                break;
            case "Market's pin":
                game.Tap(OldWorldMapUI.Live.groundIcons[GameData.CurrentWorldID]);
                // The pop-up with "Enter" needs a moment to appear after the tap on the pin.
                game.Wait(0.5);
                game.Tap("Enter");
                break;
        }

        Assert.Equal(ViewHandler.Mode.MainWorld, ViewHandler.Live.currentMode);
        return TimeSpan.Zero;
    }
}
