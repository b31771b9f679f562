/*
 * Plays replays, the timed side runs beside the main market, from the hub's cards through
 * entering, leaving and resuming to the outro and its tickets. A test launches a game with a
 * chosen replay on offer, enters it, and then bends the shared saved record (start time, coins,
 * ticket counts) to reach a state that would take hours of play. Return brings the player back
 * after hours away, and Finish drives the running replay to its target. Order matters throughout:
 * a run is judged when the game next looks at the time, so the record must be changed before the
 * hub is opened or coins arrive.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Replay;
using Curbside.Game.Worlds.Replay.Hub;
using Curbside.Game.Worlds.Replay.Windows;
using Newtonsoft.Json;

namespace Curbside.Game.Tests.Worlds.Replay;

public sealed class ReplayTests
{
    const int QuestDash = 1, CoinRace = 2, FullFleet = 3, Season = 101;

    /// <summary>
    /// Read through GameData at each use, so that after a restart the tests see the record then
    /// loaded and not one held from before.
    /// </summary>
    static WorldReplayModel Record => GameData.WorldReplay;
    static (int A, int B) Tickets => (GameData.Main.TicketCurrencyA, GameData.Main.TicketCurrencyB);

    /// <summary>
    /// The leading 5 is the bonus for the first tap on a card; the rest is earned by the run, so
    /// the quest dash comes to 5 + 19 + 10 = 34.
    /// </summary>
    [Theory]
    [InlineData(QuestDash, 5 + 19 + 10, 2)]
    [InlineData(CoinRace, 5 + 3 + 30, 5)]
    [InlineData(FullFleet, 5 + 18 + 50, 10)]
    [InlineData(Season, 5 + 6 + 15, 3)]
    public void A_replay_is_left_resumed_after_a_restart_and_finished_for_its_tickets(int id, int ticketsA, int ticketsB)
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(id).EnterReplay(id);
        // Kept to prove that the second entry resumes the run: a fresh start would set a new time
        // and lose the 500 coins.
        var started = Record.StartTime;
        PurchasingPower.AddCoinsRaw(500);
        game.LeaveReplay().Restart(TimeSpan.FromSeconds(30));

        game.EnterReplay(id);
        Assert.Equal((started, 500), (Record.StartTime, GameData.Coins));
        Finish(game);
        var score = Record.WorldReplayResults[id].LastScore;
        game.Tap("Exit");
        // The twenty seconds matter for the next step: a score reckoned from the time would come
        // out different if the run were judged twice.
        game.WaitForWorld().Wait(20);
        WindowWorldReplay.Live.Init(); // Judges the finished run again, by a later time.

        Assert.False(GameData.InReplay);
        Assert.Equal((ticketsA, ticketsB), Tickets);
        Assert.Equal((score, score), (Record.WorldReplayResults[id].LastScore, Record.WorldReplayResults[id].BestScore));
        Assert.Equal("Play again", game.ReplayCards[0].enterButton.Label.Text);
        // A second judgement would also bring the outro up again.
        Assert.False(WindowReplayOutro.Live.isOpen);
    }

    [Fact]
    public void A_replay_brings_the_tickets_that_were_lacking_for_an_outfit()
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(FullFleet);
        AssignAndUpgrade.UnlockRandomOutfit(); // The first is free.
        // Ten short of the price, which is just what a finished full fleet pays in these tickets,
        // so the purchase below leaves exactly 0.
        GameData.Main.TicketCurrencyB = AssignAndUpgrade.NextOutfitCost - 10;
        var wardrobe = GameData.Main.Inventory.InventoryOutfits.OwnedOutfits;
        var owned = wardrobe.Count;

        game.EnterReplay(FullFleet);
        Record.StartTime -= TimeSpan.FromHours(1);
        Finish(game);
        game.Tap("Exit");
        game.Tap(game.WaitForWorld().OpenReplayHub().closeButton!);
        game.OpenOutfits().DrawOutfit();

        Assert.Equal((owned + 1, 0), (wardrobe.Count, Tickets.B));
    }

    [Fact]
    public void The_main_market_stands_still_during_a_replay_and_each_side_is_paid_its_time_away_once()
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(CoinRace).EnterReplay(CoinRace);
        var main = MainMarket();
        PurchasingPower.AddCoinsRaw(1e9);
        // With managers at work the replay earns by itself, so the market left behind is compared
        // while money really flows.
        Record.Booths[1].ManagerBought = Record.Booths[1].Managed = true;
        Record.CoinCollect.ManagerBought = Record.CoinCollect.Unlocked = Record.CoinBalloon.ManagerBought = true;
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Wait(25);
        Assert.Equal(main, MainMarket());

        game.LeaveReplay().WaitForWelcomeBack();
        // The thirty minutes jumped and the 25 seconds waited make about 30.4, well within the
        // tolerance.
        Assert.Equal(30.5, IdleCashHandler.IdleTime.TotalMinutes, tolerance: 0.3);
        Assert.True(game.CollectAwayEarnings() > 0);

        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Restart();
        // The main market has already been paid for its half hour, so at most some ten seconds'
        // income may be waiting after this restart.
        Assert.Equal(0, IdleCashHandler.ICWindowBuffer, tolerance: IdleCashHandler.IdleCashPerSecond * 10);
        game.TapReplay(CoinRace);
        game.WaitUntil(() => GameData.InReplay);
        // The replay's time away runs from the moment it was left: the ten minutes jumped plus the
        // seconds spent in the main market.
        Assert.Equal(10.2, IdleCashHandler.IdleTime.TotalMinutes, tolerance: 0.3);

        // Serialized to text because the live objects would equal themselves however much they had
        // changed.
        static string MainMarket() =>
            JsonConvert.SerializeObject((GameData.Main.Coins, GameData.Main.Booths, GameData.Main.ActiveQuests));
    }

    [Theory]
    [InlineData(8 * 60 + 1, false)]
    [InlineData(8 * 60 - 1, true)]
    public void The_hub_tells_the_time_left_in_red_once_it_is_under_eight_hours(int minutesLeft, bool red)
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(QuestDash);
        // Jumps to the point where exactly minutesLeft remain; the few seconds that pass before
        // the check fit into the one minute's margin around eight hours.
        game.Clock.Advance(WorldReplayCatalog.GetRemainingTimeForReplayEvent - TimeSpan.FromMinutes(minutesLeft));

        var time = game.OpenReplayHub().newTimeText;
        game.Wait(4);

        // Whole hours by integer division: 481 minutes must start with 8, and 479 with 7.
        Assert.StartsWith($"{minutesLeft / 60}", time.Text);
        Assert.Equal(red ? new Color(1, 0, 0) : Color.White, time.Color);
    }

    [Fact]
    public void A_race_can_be_given_up_after_two_hours_and_a_confirmation()
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(CoinRace).EnterReplay(CoinRace).LeaveReplay();
        // Less than two hours into the race, the other replay on offer cannot be entered yet.
        Assert.False(game.ReplayCards.Single(card => card.ReplayID == FullFleet).enterButton.Interactable);
        // Even with the change confirmed, an id of 999 must leave the race running, which the
        // check after "No" bears out.
        WorldReplayLoadingHelper.Live.EnterReplay(999, confirmingChange: true);
        Return(game, hours: 2.1);

        game.TapReplay(FullFleet);
        game.Tap("No");
        Assert.Equal((CoinRace, true), (Record.ReplayID, Record.Active));
        // Refusing must not use up the choice, so the same card is tapped again and asks again.
        game.TapReplay(FullFleet);
        game.Tap("Yes");
        game.WaitForWorld();

        Assert.Equal((FullFleet, 11, true), (Record.ReplayID, GameData.CurrentWorldID, WindowReplayIntro.Live.isOpen));
        // A race given up is not a race finished, so it leaves no score behind.
        Assert.Empty(Record.WorldReplayResults);
    }

    /// <summary>
    /// After 9 hours the race is over but its event is not, so with 30 coins it may be played again
    /// and the cycle keeps its 40 tickets. After 48 hours the event itself has ended, so 5000 coins
    /// don't help and the cycle's tickets are cleared.
    /// </summary>
    [Theory]
    [InlineData(9, 30, "Play again", 40)]
    [InlineData(48, 5000, "Ended", 0)]
    public void A_run_that_earned_next_to_nothing_or_outlasted_its_event_ends_without_a_result(
        int hours, double coins, string button, int cycleTickets)
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(CoinRace).EnterReplay(CoinRace).LeaveReplay();
        (Record.TotalCoinsWorld, Record.CurrentCycleTickets) = (coins, 40);
        Return(game, hours);

        game.OpenReplayHub();

        Assert.True(WindowReplayOutro.Live.isOpen);
        // The 5 tickets are the bonus for the first tap, so the run itself has paid nothing.
        Assert.Equal((false, cycleTickets, (5, 0)), (Record.Active, Record.CurrentCycleTickets, Tickets));
        Assert.Equal(button, game.ReplayCards[0].enterButton.Label.Text);
        Assert.True(game.Shows(button), "an entry that cannot be taken still says why");
        Assert.Empty(Record.WorldReplayResults);
    }

    [Fact]
    public void A_race_that_is_resumed_after_its_end_scores_the_coins_that_it_was_left_with()
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(CoinRace).EnterReplay(CoinRace).LeaveReplay();
        Record.TotalCoinsWorld = 5000;
        Return(game, hours: 9);

        // Entered directly and not through the hub, which would end the overdue run as soon as it
        // opened.
        WorldReplayLoadingHelper.Live.EnterReplay(CoinRace);
        game.WaitUntil(() => GameData.InReplay);
        // These come before the outro but after the race's time is up, so they must not count
        // towards the score.
        PurchasingPower.AddCoinsRaw(1e6);
        // The pattern also copes with a null instance, so the wait can begin before the outro
        // window exists.
        game.WaitUntil(() => WindowReplayOutro.instance is { isOpen: true }, 20);

        Assert.Equal(5000, Record.WorldReplayResults[CoinRace].LastScore);
    }

    [Fact]
    public void A_race_with_all_its_tickets_paid_learns_of_its_end_from_its_next_coins()
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(CoinRace).EnterReplay(CoinRace);
        // With no tickets left to earn, ticket payments cannot be what reveals the end; the coins
        // have to.
        Record.CurrentModeTickets = WorldReplayCatalog.MaxTicketsForReplayElement(CoinRace);
        Record.StartTime -= TimeSpan.FromHours(8.1);
        game.Wait(1);
        Assert.True(Record.Active); // Nothing has asked the back end for the time yet.

        PurchasingPower.AddCoinsRaw(1e9);
        // Read straight after the first coins, which still count; the second billion comes once
        // the run has ended and must change neither the total nor the score.
        var score = Record.TotalCoinsWorld;
        game.Wait(0.5);
        PurchasingPower.AddCoinsRaw(1e9);

        Assert.False(Record.Active);
        Assert.Equal((score, score), (Record.TotalCoinsWorld, Record.WorldReplayResults[CoinRace].LastScore));
    }

    [Fact]
    public void Closing_the_hub_while_it_waits_for_the_clock_ends_nothing()
    {
        // Without a back end or a remembered server time the hub cannot judge the run, so it stays
        // at its loading text until it is closed.
        using var game = new TestGame().LaunchWithReplayOnOffer(5).EnterReplay(5).LeaveReplay();
        (game.Backend.IsOffline, PlayFabHelper.Live.CurrentServerTime, Record.CurrentCycleTickets) = (true, default, 40);

        WindowWorldReplay.Live.Init();
        Assert.True(game.Shows("Loading ."));
        game.Tap(WindowWorldReplay.Live.closeButton!);
        game.Wait(1);

        Assert.Equal((true, 40), (Record.Active, Record.CurrentCycleTickets));
    }

    [Fact]
    public void Each_open_replay_has_one_card_and_one_bonus_for_the_first_tap()
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(QuestDash, world: 6);
        // Loads the content a second time, which must not double the cards.
        game.OpenReplayHub().LoadContent();
        Assert.Equal(
            [(Season, true), (QuestDash, true), (CoinRace, false), (FullFleet, false)],
            game.ReplayCards.Select(card => (card.ReplayID, card.enterButton.Interactable)));

        game.Tap(game.ReplayCards[0].clickBonusOverlayPanel);
        // Called directly, as a second tap on an overlay already used; together with the new Init
        // it must neither pay again nor bring the overlay back.
        game.ReplayCards[0].FirstClickBonusOverlayOnClick();
        WindowWorldReplay.Live.Init();
        game.Wait(1);

        Assert.Equal((5, 0), Tickets);
        Assert.Equal([false, true, false, false], game.ReplayCards.Select(card => card.clickBonusOverlayPanel.Active));
        var header = WindowWorldReplay.Live.ticketAIcon.Parent!.Parent!.Parent!; // Its last two counters are the wallet's.
        Assert.Equal(["5", "0"], game.TextsOf(header).TakeLast(2).Select(text => text.Trim()));
        var texts = game.TextsOf(WindowWorldReplay.Live.Node).Select(text => text.Trim()).ToList();
        Assert.Contains(ScriptLocalization.Replay.WindowEarnedTickets.With("AMOUNT", "0/300"), texts);
    }

    [Fact]
    public void A_cycle_pays_its_special_tickets_at_a_tenth_and_at_35_60_and_85_hundredths_of_its_tickets()
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(QuestDash).EnterReplay(QuestDash);
        List<(int CycleTickets, int TicketsB)> paid = [];
        // The limit of 400 keeps the test from running forever if a grant should stop adding
        // tickets.
        for (var grant = 0; grant < 400 && Record.CurrentCycleTickets < 300; grant++)
        {
            if (WorldReplayHandler.TicketsForConversion == 0)
                Record.CurrentModeTickets = 0; // The dash played again, for its tickets anew.
            var before = Tickets.B;
            WorldReplayHandler.GrantNextTickets();
            if (Tickets.B > before)
                paid.Add((Record.CurrentCycleTickets, Tickets.B - before));
        }

        // 105 of 300 falls just short of 0.35 when it is reckoned as the milestones are.
        Assert.Equal([(30, 5), (106, 10), (180, 15), (255, 20)], paid);
        // The four payments add up to 5 + 10 + 15 + 20 = 50, and a full cycle leaves nothing to
        // convert.
        Assert.Equal((50, 0), (Record.CurrentCycleTicketsB, WorldReplayHandler.TicketsForConversion));
    }

    /// <summary>
    /// The marks are the running totals of the cycle's special payments: 5, then 5 + 10 = 15, then
    /// 30, then 50. At 4 the first is not yet reached.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(15, 2)]
    [InlineData(30, 3)]
    [InlineData(50, 4)]
    public void The_hub_lights_a_bare_marker_for_each_mark_of_special_tickets_that_the_cycle_has_passed(int ticketsB, int lit)
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(QuestDash, world: 6);
        var hub = game.OpenReplayHub();
        // Set while the hub is already open, so the content must be loaded again to show it.
        Record.CurrentCycleTicketsB = ticketsB;
        hub.LoadContent();

        var markers = game.Shown<Image>(hub.Node)
            .Where(image => image.Parent is Bar && image.Sprite == Kit.Sprite("ticket_icon_b")).ToList();
        Assert.Equal(4, markers.Count);
        // A lit marker is one drawn in plain white; the others are tinted.
        Assert.Equal(lit, markers.Count(marker => marker.Color == Color.White));
        Assert.All(markers, marker => Assert.DoesNotContain(game.Shown<Label>(marker), label => label.Text != ""));
    }

    [Fact]
    public void The_map_leads_to_the_hub_and_back_into_the_running_replay()
    {
        using var game = new TestGame().LaunchWithReplayOnOffer(QuestDash).EnterReplay(QuestDash).LeaveReplay();
        WindowWorldReplay.Live.Close();
        WindowMapUI.Live.Open();
        var airship = game.Running<WorldReplayIslandUI>().Single();
        Assert.Equal(2, airship.position.Y - MapUI.Live.Islands[3].position.Y, tolerance: 0.01);

        // The airship and island 1100 must both open the hub with its four cards.
        foreach (var place in (MapPlace[])[airship, MapUI.Live.Islands[1100]])
        {
            Visit(place);
            Assert.Equal(4, game.ReplayCards.Count);
            WindowWorldReplay.Live.Close();
        }

        Visit(MapUI.Live.Islands[3]);
        game.Tap("Enter");
        game.WaitForWorld();
        Assert.Equal(3, GameData.CurrentWorldID);

        void Visit(MapPlace place)
        {
            // Moved without gliding, so that the place is in view for the tap after half a second.
            ViewHandler.Live.FocusMapTo(place.position, smooth: false);
            game.Wait(0.5);
            game.Tap(place.Node);
            game.Wait(0.5);
        }
    }

    /// <summary>
    /// Passes the hours with the game closed, then collects the pay for them, so that what follows
    /// starts from a settled market.
    /// </summary>
    static void Return(TestGame game, double hours)
    {
        game.Restart(TimeSpan.FromHours(hours));
        game.CollectAwayEarnings();
    }

    /// <summary>Reaches the running replay's target by short cuts, and plays until its outro is up.</summary>
    static void Finish(TestGame game)
    {
        // There must be a running replay; without one there is no current element and the next
        // line fails.
        var element = WorldReplayCatalog.CurrentElement!;
        switch (element.EventInstanceType)
        {
            case WorldReplayCatalog.EventInstanceType.FixedTime:
                // The coins must come before the start is moved back, because a race whose time is
                // up no longer counts them.
                PurchasingPower.AddCoinsRaw(1e8);
                game.Wait(1);
                // The target of a fixed-time replay is in hours, so this puts the start just past
                // the full length of the run.
                Record.StartTime -= TimeSpan.FromHours(element.Target);
                break;
            case WorldReplayCatalog.EventInstanceType.FinishWorld:
                for (var i = 0; i < element.Target; i++)
                {
                    // The run must last until the target is met; if it ended a round early, this
                    // would fail.
                    Assert.True(Record.Active);
                    WorldReplayHandler.GrantNextTickets();
                    QuestHandler.ReportRewardEarned(GameData.Quests[0].ID);
                    game.Wait(0.1);
                }
                break;
            default:
                // Enough money for any truck on the way; unlocking begins at 2 and includes the
                // target itself.
                PurchasingPower.AddCoinsRaw(1e100);
                for (var truck = 2; truck <= element.Target; truck++)
                    game.Truck(truck).Unlock();
                break;
        }

        game.WaitUntil(() => WindowReplayOutro.Live.isOpen, 20);
    }
}
