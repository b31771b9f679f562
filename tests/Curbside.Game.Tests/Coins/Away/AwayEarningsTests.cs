/*
 * Checks that time away from the market is paid exactly once, whether the game was paused, closed
 * or killed and whatever the clocks did meanwhile. A test usually starts a busy market, lets time
 * pass with Pause or Restart, and collects the offer from the welcome window. The payment is then
 * compared with hours times the rate per second. Calculating an absence and paying it are separate
 * steps, with an offer pending in between, and most of the tests disturb the game in that gap or
 * look at the absence after it. Tolerances allow for what the market earns live while the test
 * runs.
 */
using Curbside.Game.Coins.Away;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Tests.Coins.Away;

public sealed class AwayEarningsTests
{
    const double Hour = 3600;

    static readonly TimeSpan TwoHours = TimeSpan.FromHours(2);

    public enum Interruption { None, Quit, QuitMinimised, Pause, Autosave, CrashAfterSave, CrashBeforeSave }

    static double Rate => IdleCashHandler.IdleCashPerSecond;

    /// <summary>
    /// Coins that are made but not yet in the wallet: on the trucks, with the collector, and in the
    /// bank's two buffers.
    /// </summary>
    static double OnTheRoad => GameData.Booths.Values.Sum(booth => booth.CurrentCoins)
        + GameData.CoinCollect.CoinsAmount + GameData.Bank.CoinBuffer + GameData.Bank.CoinCarryBuffer;

    /// <summary>
    /// Combines each interruption with both window states, 7 × 2 = 14 cases.
    /// </summary>
    public static MatrixTheoryData<Interruption, bool> Interruptions => new(Enum.GetValues<Interruption>(), [true, false]);

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void One_absence_is_paid_once_and_applied_once_whatever_comes_between(Interruption interruption, bool windowIsOpen)
    {
        using var game = BusyMarket();
        // The two rates differ in this market: the trucks make more than reaches the wallet. Both
        // are taken before the absence, while the market is in its starting state.
        var (rate, made) = (Rate, new MarketRates().Trucks.Sum(truck => truck.Earned));
        game.Restart(TwoHours);
        // Without this wait the interruption hits an offer that is due but not yet shown.
        if (windowIsOpen)
            game.WaitForWelcomeBack();

        Interrupt(game, interruption);
        // Read after the interruption, so that an absence applied again would show: a shift of
        // four hours has two left after one absence of two hours and none after a second.
        var shiftLeft = GameData.Booths[1].AutomationTime;

        // Anything twice, or not at all, would be off by two hours; the market also runs live for a minute at most.
        Assert.Equal(2 * Hour * rate, game.CollectAwayEarnings(), tolerance: 20 * rate);
        // What the trucks made is either paid or still on the road, so the sum shows that nothing
        // was lost or made twice.
        Assert.Equal(2 * Hour * made, GameData.Coins + OnTheRoad, tolerance: 60 * made);
        Assert.Equal(2 * Hour, shiftLeft, tolerance: 60);

        var wallet = GameData.Coins;
        // A restart without time away must not bring the collected offer back.
        game.Restart();
        game.Wait(5);
        Assert.False(WindowWelcomeBack.Live.isOpen);
        Assert.Equal(wallet, GameData.Coins, tolerance: 20 * rate);
    }

    [Theory]
    [InlineData(Interruption.None)]
    [InlineData(Interruption.Pause)]
    [InlineData(Interruption.Quit)]
    public void A_watched_ad_doubles_this_return_and_no_later_one(Interruption interruption)
    {
        using var game = BusyMarket();
        game.Pause(TwoHours);
        game.Tap(game.WaitForWelcomeBack().adButton);
        game.WatchAd();
        game.Wait(1);

        Interrupt(game, interruption);
        // The ad has been used for this offer, and that has to survive the interruption, also when
        // the game was closed.
        Assert.False(game.WaitForWelcomeBack().adButton.Active);
        Assert.Equal(4 * Hour * Rate, game.CollectAwayEarnings(), tolerance: 20 * Rate);

        game.Pause(TimeSpan.FromMinutes(5));
        // Five minutes pay 300 seconds at the single rate; a doubling that stuck would pay 600.
        Assert.Equal(300 * Rate, game.CollectAwayEarnings(), tolerance: 20 * Rate);
    }

    [Fact]
    public void Collecting_the_moment_that_the_ad_ends_still_pays_double()
    {
        using var game = BusyMarket();
        game.Pause(TwoHours);
        game.Tap(game.WaitForWelcomeBack().adButton);
        game.WatchAd();

        // There is no wait after the ad here, unlike in the test above, so collecting and the ad's
        // reward fall together.
        game.CollectAwayEarnings();
        game.Wait(1);

        Assert.Equal(4 * Hour * Rate, GameData.Coins, tolerance: 60 * Rate);
    }

    [Fact]
    public void A_second_absence_adds_to_an_open_offer_and_the_window_does_not_come_back_empty()
    {
        using var game = BusyMarket();
        game.Pause(TwoHours);
        game.WaitForWelcomeBack();

        // The first offer is still open, so its two hours and this one add up to three.
        game.Pause(TimeSpan.FromHours(1));

        Assert.Equal(3 * Hour * Rate, game.CollectAwayEarnings(), tolerance: 20 * Rate);
        game.Wait(5);
        Assert.False(WindowWelcomeBack.Live.isOpen);
    }

    /// <summary>
    /// Thirty hours away pay only the four of a normal shift, or twelve with the longer one. Three
    /// hours of a VIP stay below the limit and count twice, which makes six.
    /// </summary>
    [Theory]
    [InlineData(30, false, false, 4)]
    [InlineData(30, true, false, 12)]
    [InlineData(3, false, true, 6)]
    public void The_pay_stops_at_the_shifts_end_and_is_double_for_a_VIP(int away, bool longShift, bool vip, int hoursPaid)
    {
        using var game = BusyMarket();
        if (longShift)
            BoostHandler.Live.PurchaseIdleTimePermanent();
        if (vip)
            GameData.Main.Inventory.Boosts.Add(BoostCatalog.VIP);

        game.Pause(TimeSpan.FromHours(away));
        game.WaitForWelcomeBack();
        game.Wait(1);

        // The window shows what closing it pays; a VIP is paid double already, so no ad is offered to double it again.
        var offered = vip ? IdleCashHandler.DoubledOffer : IdleCashHandler.ICWindowBuffer;
        Assert.Equal(!vip, WindowWelcomeBack.Live.adButton.Active);
        Assert.Equal(vip, game.Shows(ScriptLocalization.Ads.WelcomeDoubled.ToString()));
        Assert.True(game.Shows(NumberFormat.Default(offered)));
        var paid = game.CollectAwayEarnings();
        // The player must receive what the window promised, to within a coin.
        Assert.Equal(offered, paid, tolerance: 1);
        Assert.Equal(hoursPaid * Hour * Rate, paid, tolerance: 20 * Rate);
    }

    /// <summary>
    /// The first case is too short for the window, the second belongs to a beginner with a low
    /// quest number, and the third has a last visit that lies in the future and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(60, 40, 60)]
    [InlineData(1000, 2, 1000)]
    [InlineData(-1000, 40, 0)]
    public void A_short_absence_or_a_beginner_is_paid_without_the_window(int seconds, int maxQuestID, int secondsPaid)
    {
        using var game = BusyMarket();
        game.Wait(3);
        GameData.Main.MaxQuestID = maxQuestID;
        BoostHandler.Live.AddTempBoostToInventory(240);
        BoostHandler.Live.UseTemporaryBoost(240);
        var boost = BoostHandler.Live.GetActiveTempBoost()!;
        // Has to be worked out before the absence is applied, because that uses up the boost's
        // time.
        var factor = BoostHandler.Live.DiscountedIdleCoinBoost(secondsPaid);

        // With -1000 seconds the time handed over is 1000 seconds after now, so the absence is
        // negative and must count as none.
        IdleCashHandler.CalculateIdleCash(game.Now.AddSeconds(-seconds), server: false);
        game.WaitUntil(() => !IdleCashHandler.IsPayoutDue, 4);

        Assert.False(WindowWelcomeBack.Live.isOpen);
        Assert.Equal(secondsPaid * Rate * factor, GameData.Coins, tolerance: 25 * Rate);
        // The boost loses just the seconds that were paid, so a clock that ran backwards does not
        // lengthen it.
        Assert.Equal(boost.LengthS - secondsPaid, boost.TimeToUseS, tolerance: 5);
    }

    [Fact]
    public void A_market_that_earned_nothing_while_the_player_was_away_offers_nothing()
    {
        using var game = TestGame.Managed(change: state =>
        {
            // Without managers the trucks do not work on their own, so the absence earns nothing
            // and the due payout has to end without a window.
            foreach (var booth in state.Booths.Values)
                booth.Managed = booth.ManagerBought = false;
        });
        var coins = GameData.Coins;

        game.Pause(TimeSpan.FromMinutes(22));
        game.WaitUntil(() => !IdleCashHandler.IsPayoutDue, 4);
        game.Wait(1);

        Assert.False(WindowWelcomeBack.Live.isOpen);
        Assert.Equal(coins, GameData.Coins);
    }

    [Fact]
    public void The_window_cannot_be_closed_in_its_first_two_seconds()
    {
        using var game = BusyMarket();
        game.Pause(TwoHours);
        game.WaitUntil(() => WindowWelcomeBack.Live.isOpen);

        // Closing right after opening is ignored, so a stray tap cannot settle the offer unseen;
        // the payout stays due.
        WindowWelcomeBack.Live.Close();

        Assert.True(WindowWelcomeBack.Live.isOpen && IdleCashHandler.IsPayoutDue);
    }

    [Fact]
    public void After_a_pause_longer_than_the_shifts_the_stand_shows_what_waits_there()
    {
        using var game = BusyMarket();
        game.LookAt(CoinCollectHandler.Live.ui!.Node);
        // Six hours outlast the four-hour shift, so work has stopped by the time the player
        // returns and the amount on the stand has to be right without new coins arriving.
        game.Pause(TimeSpan.FromHours(6));
        game.Wait(1);

        // Makes sure that there is a real amount to show before its text is compared.
        Assert.True(GameData.Bank.CoinBuffer > 1000);
        Assert.True(game.Shows(NumberFormat.Default(GameData.Bank.CoinBuffer)));
    }

    [Fact]
    public void Coins_that_lay_on_the_trailers_are_brought_to_the_stand_rather_than_lost()
    {
        // High levels for the collector and the bank leave enough capacity to carry everything
        // away, so nothing remains on the trucks.
        using var game = TestGame.Managed(change: state => state.CoinCollect.Level = state.CoinBalloon.Level = 100);
        GameData.Booths[2].CurrentCoins = 5000;
        var before = OnTheRoad;

        IdleCashHandler.CalculateIdleCash(game.Now - TwoHours, server: false);

        Assert.All(GameData.Booths.Values, booth => Assert.Equal(0, booth.CurrentCoins));
        // The wallet is not part of this sum, so the pay for the absence does not disturb it; the
        // 5000 coins have merely changed place.
        Assert.Equal(before, OnTheRoad, 6);
    }

    /// <summary>
    /// The ways the clock is turned by a day: back while the game is closed, played or minimised,
    /// or forward during play.
    /// </summary>
    public enum ClockTurn { BackWhileClosed, BackWhilePlaying, BackWhileMinimised, ForwardWhilePlaying }

    public static MatrixTheoryData<ClockTurn, bool> ClockTurns => new(Enum.GetValues<ClockTurn>(), [true, false]);

    /// <param name="bootClock">Whether the system has a clock since its start; without one the wall clock alone decides.</param>
    [Theory]
    [MemberData(nameof(ClockTurns))]
    public void An_absence_is_paid_once_whatever_the_clock_does(ClockTurn turn, bool bootClock)
    {
        using var game = BusyMarket(bootClock);
        // An ordinary absence comes first, so the turned clock meets a game that has already paid
        // once.
        game.Restart(TwoHours);
        Assert.Equal(2 * Hour * Rate, game.CollectAwayEarnings(), tolerance: 20 * Rate);
        var day = TimeSpan.FromDays(1);

        switch (turn)
        {
            case ClockTurn.BackWhileClosed:
                game.Quit();
                game.TurnClock(-day);
                game.Launch().Wait(28);
                break;
            case ClockTurn.BackWhilePlaying:
                game.TurnClock(-day);
                // Longer than the 25 seconds that Interrupt allows for an autosave, so a save is
                // made under the turned clock.
                game.Wait(28);
                break;
            case ClockTurn.BackWhileMinimised:
                // The clock turns between pausing and resuming, as it would if the player changed
                // it in the system settings.
                game.Stage.IsPaused = true;
                game.TurnClock(-day);
                game.Stage.IsPaused = false;
                game.Wait(28);
                break;
            case ClockTurn.ForwardWhilePlaying:
                game.TurnClock(day);
                game.Wait(28);
                day = TimeSpan.Zero; // It stays there.
                break;
        }
        var wallet = GameData.Coins;
        game.Quit();
        // By the wall clock a whole day now seems to have passed while the game was closed, yet
        // nothing may be offered for it.
        game.TurnClock(day); // Set right again.

        game.Launch().Wait(10);

        Assert.False(WindowWelcomeBack.Live.isOpen);
        Assert.Equal(wallet, GameData.Coins, tolerance: 60 * Rate);
    }

    public enum AheadWhen { Closed, Playing, Minimised }

    /// <summary>
    /// Three moments for setting the clock ahead and two for setting it right make 6 cases.
    /// </summary>
    public static MatrixTheoryData<AheadWhen, bool> ClocksAhead => new(Enum.GetValues<AheadWhen>(), [true, false]);

    /// <summary>A clock set a year ahead, in one way or another, and then right again, while the game runs or while it is closed.</summary>
    [Theory]
    [MemberData(nameof(ClocksAhead))]
    public void A_clock_that_was_ahead_and_is_right_again_costs_no_later_absence(AheadWhen ahead, bool setRightWhilePlaying)
    {
        using var game = BusyMarket();
        var year = TimeSpan.FromDays(365);
        switch (ahead)
        {
            case AheadWhen.Closed:
                game.Quit();
                game.TurnClock(year);
                game.Launch();
                break;
            case AheadWhen.Playing:
                game.TurnClock(year);
                break;
            case AheadWhen.Minimised:
                game.Stage.IsPaused = true;
                game.TurnClock(year);
                game.Stage.IsPaused = false;
                break;
        }
        // Gives the game time to save while the clock is a year ahead, so a stamp from the future
        // is on disk when the clock is set right.
        game.Wait(28);
        Assert.False(WindowWelcomeBack.Live.isOpen); // No time passed: none is paid.

        if (setRightWhilePlaying)
        {
            game.TurnClock(-year);
            game.Wait(28);
        }
        else
        {
            game.Quit();
            game.TurnClock(-year);
            game.Launch().Wait(10);
        }
        Assert.False(WindowWelcomeBack.Live.isOpen);

        // The later absences are tried both ways, first with the game closed and then with it
        // paused; both have to pay in full although an earlier stamp lay a year ahead.
        game.Restart(TwoHours);
        Assert.Equal(2 * Hour * Rate, game.CollectAwayEarnings(), tolerance: 20 * Rate);
        game.Pause(TwoHours);
        Assert.Equal(2 * Hour * Rate, game.CollectAwayEarnings(), tolerance: 20 * Rate);
    }

    [Fact]
    public void After_a_restart_of_the_machine_a_clock_that_was_ahead_costs_that_absence_alone()
    {
        using var game = BusyMarket();
        game.TurnClock(TimeSpan.FromDays(365));
        game.Wait(28);
        game.Quit();
        game.Machine.Reboot(); // The clock since the machine's start cannot say how long the game was closed.
        // After the reboot, the wall clock goes back a year as well, so neither clock can measure
        // this absence and nothing is offered for it.
        game.TurnClock(-TimeSpan.FromDays(365));

        game.Launch().Wait(10);
        Assert.False(WindowWelcomeBack.Live.isOpen);
        game.Restart(TwoHours);

        Assert.Equal(2 * Hour * Rate, game.CollectAwayEarnings(), tolerance: 20 * Rate);
    }

    /// <summary>
    /// A save whose time since the machine's start names no moment, or whose offer counts more time than a time span holds:
    /// the absence is measured by the wall clock, the rest of the start happens, and a later absence is paid as ever.
    /// </summary>
    [Theory]
    [InlineData(1e300, 0)]
    [InlineData(-922337203000.0, 0)]
    [InlineData(null, 922337203674)]
    public void A_stamp_or_an_offer_out_of_range_costs_neither_this_absence_nor_a_later_one(double? uptime, double offeredSeconds)
    {
        using var game = BusyMarket();
        game.Quit();
        // Quitting has written a valid save, of which just the fields under test are replaced; a
        // null uptime leaves the saved stamp alone.
        var save = SaveJson.Parse(game.ReadSave());
        if (uptime is { } seconds)
            save["TimeStampUptime"] = seconds;
        // 922337203674 seconds are about 11 short of the longest TimeSpan, so adding the two hours
        // of this absence goes beyond it.
        if (offeredSeconds > 0)
            save["CoinBalloon"]!["AwayEarnings"] = JObject.FromObject(new { Coins = 1000, Seconds = offeredSeconds, Doubled = false });
        game.WithSave(save.ToString(Formatting.None));
        // Emptied so that the notifications found later must come from the next launch, which
        // shows that its start ran to the end.
        game.Notifications.Pending.Clear();
        game.Clock.Advance(TwoHours);

        game.Launch();

        // The 1000 coins of the old offer are kept and the new two hours are added to them.
        Assert.Equal(2 * Hour * Rate + (offeredSeconds > 0 ? 1000 : 0), game.CollectAwayEarnings(), tolerance: 20 * Rate);
        Assert.NotEmpty(game.Notifications.Pending);
        game.Restart(TwoHours);
        Assert.Equal(2 * Hour * Rate, game.CollectAwayEarnings(), tolerance: 20 * Rate);
    }

    /// <summary>
    /// An offer too large to double, paid into a wallet that is near the most a number holds already, fills the wallet, its
    /// totals and a quest that counts the coins to that most, and the next start still finds them so.
    /// </summary>
    [Fact]
    public void An_offer_too_large_to_double_fills_the_wallet_and_the_next_start_keeps_it()
    {
        using var game = BusyMarket();
        game.Quit();
        var save = SaveJson.Parse(game.ReadSave());
        // Doubled, 1e308 becomes 2e308, above the largest double of about 1.8e308, and plain
        // arithmetic would give infinity.
        save["CoinBalloon"]!["AwayEarnings"] = JObject.FromObject(new { Coins = 1e308, Seconds = 60, Doubled = true });
        (save["Coins"], save["TotalCoinsWorld"], save["TotalCoinsGame"]) = (1e308, 1e308, 1e308);
        game.WithSave(save.ToString(Formatting.None));
        game.Clock.Advance(TwoHours);

        game.Launch();
        // The quest's target is the largest double, so it still counts coins when the offer is
        // paid and has to stop at the same limit.
        var quest = GameData.Quests[0];
        (quest.Type, quest.ReachedValue, quest.TargetValue) = (QuestCatalog.Types.EarnCoins, 1e300, double.MaxValue);
        game.CollectAwayEarnings();
        Assert.All(Held(), held => Assert.Equal(double.MaxValue, held));
        // The limit also has to pass through the save and back without changing.
        game.Restart();
        Assert.All(Held(), held => Assert.Equal(double.MaxValue, held));

        static double[] Held() =>
            [GameData.Coins, GameData.TotalCoinsWorld, GameData.TotalCoinsGame, GameData.Quests[0].ReachedValue];
    }

    /// <summary>The trucks earn more than the collector can carry, and he brings more than the bank can.</summary>
    static TestGame BusyMarket(bool bootClock = true)
    {
        var game = new TestGame();
        // Set before the launch, so that the game never sees the other setting.
        game.Machine.IsThere = bootClock;
        return game.LaunchManaged(change: state => (state.Booths[2].Level, state.CoinCollect.Level) = (60, 4));
    }

    /// <summary>
    /// Disturbs the game between an absence and its payment, and returns with the game running
    /// again, so the caller can collect in the same way in each case.
    /// </summary>
    static void Interrupt(TestGame game, Interruption interruption)
    {
        switch (interruption)
        {
            case Interruption.Quit or Interruption.QuitMinimised:
                // Quits from the paused state for QuitMinimised and from the running one for Quit.
                game.Stage.IsPaused = interruption == Interruption.QuitMinimised;
                game.Restart();
                break;
            case Interruption.Pause:
                game.Pause(TimeSpan.FromSeconds(2));
                break;
            case Interruption.Autosave:
                game.Wait(25);
                break;
            case Interruption.CrashAfterSave or Interruption.CrashBeforeSave:
                if (interruption == Interruption.CrashAfterSave)
                    PersistData.Live.ExternalSave();
                // Quitting writes a save of its own, so the file is read first and put back
                // afterwards; the launch then finds what a crash would have left. CrashAfterSave
                // differs only in the save forced just before.
                var onDisk = game.ReadSave();
                game.Quit();
                game.WithSave(onDisk).Launch();
                break;
        }
    }
}
