/*
 * Tests the timers behind the lab, the present and the shop's offers by setting the device's and
 * the server's clock by hand. The constructor logs in and sets both to the same time, the state in
 * which timers may start and end. From there the tests pull the clocks apart, change the player's
 * progress or let time pass, and then read the timers or the saved state. CreateElementsPipeline
 * starts what progress has earned and clears offers that have run out.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Text;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Tests.Rewards.Timers;

/// <summary>No frame is stepped here, so the server's clock is only ever what a test sets it to.</summary>
public sealed class TimedElementsHandlerTests : IDisposable
{
    readonly TestGame game = new TestGame().Boot();

    public TimedElementsHandlerTests()
    {
        PlayFabLogin.LoginStatus = true;
        PlayFabHelper.Live.CurrentServerTime = game.Now;
    }

    static TimedElementsHandler Timers => TimedElementsHandler.Live;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timer_is_shown_on_the_devices_clock_but_ends_on_the_servers()
    {
        Timers.CreateTimedElement(UnlockLab);
        game.Clock.Advance(TimeSpan.FromSeconds(45));
        // Creating a timer that already runs must not restart it. The progress is the part left,
        // 15 of 60 seconds, hence 0.25.
        Timers.CreateTimedElement(UnlockLab);
        Assert.Equal(0.25f, Timers.GetTimeProgress(UnlockLab));

        // 61 seconds have now passed on the device, so the display says finished, while the
        // server's time has not moved and the timer is not done.
        game.Clock.Advance(TimeSpan.FromSeconds(16));
        Assert.Equal(ScriptLocalization.General.TimeFinished.ToString(), Timers.GetTimeRemainingForDisplay(UnlockLab));
        Assert.False(Timers.TimedElementDone(UnlockLab));

        PlayFabHelper.Live.CurrentServerTime = game.Now;
        Assert.True(Timers.TimedElementDone(UnlockLab));
    }

    /// <summary>
    /// The device may be ahead of the server or behind it, and five minutes either way is too much.
    /// In the last row the clocks agree and just the login is missing.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(true, -5)]
    [InlineData(false, 0)]
    public void Nothing_starts_or_ends_without_a_clock_to_trust(bool loggedIn, int minutesOff)
    {
        Timers.CreateTimedElement(UnlockLab);
        Timers.FinishTimedElement(UnlockLab);
        Assert.True(Timers.TimedElementDone(UnlockLab));

        PlayFabLogin.LoginStatus = loggedIn;
        PlayFabHelper.Live.CurrentServerTime = game.Now.AddMinutes(minutesOff);
        Timers.CreateTimedElement(BoxOfferSmall);

        // Even a timer that was already finished stops counting as done while the time is in
        // doubt.
        Assert.False(Timers.TimedElementDone(UnlockLab));
        Assert.False(Timers.HasTimedElement(BoxOfferSmall));
    }

    [Fact]
    public void A_lab_slots_timer_runs_as_long_as_the_next_level_takes()
    {
        // UpgradeLevel2 holds the levels of slot 2. At level 4 the base of 12 hours doubles for a
        // station and again for the speed slot, which gives 48 hours, while Grill in slot 1 takes
        // the first level's 300 seconds.
        GameData.Main.Lab.UpgradeLevel2[LabHandler.UpgradeTypes.BankStation] = 4;

        Timers.CreateTimedElement(LabSlot1, LabHandler.UpgradeTypes.Grill, slot: 1);
        Timers.CreateTimedElement(LabSlot2, LabHandler.UpgradeTypes.BankStation, slot: 2);

        Assert.Equal((300, 48 * 3600), (Timers.GetTimeRemainingSeconds(LabSlot1), Timers.GetTimeRemainingSeconds(LabSlot2)));
    }

    /// <summary>
    /// The price is at least one gem, even for time below zero, and is rounded up: one second past
    /// a minute or an hour costs the next gem. It climbs more slowly later on, with 40 for the
    /// first hour but 150 for a whole day.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(1800, 21)]
    [InlineData(3600, 40)]
    [InlineData(3601, 41)]
    [InlineData(86400, 150)]
    [InlineData(172800, 265)]
    public void Finishing_now_costs_more_the_more_is_left(double seconds, int gems) =>
        Assert.Equal(gems, Timers.GetFinishNowGemPrice(seconds));

    /// <summary>
    /// The rows sit on the edges of the ranges: quest 11 starts the present, quest 12 adds the
    /// welcome offer, and that offer ends between 34 and 35. A row without keys expects no timer.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(1, 11, BeginnerRetentionPresent)]
    [InlineData(1, 12, BeginnerRetentionPresent, WelcomeOfferSmall)]
    [InlineData(2, 34, WelcomeOfferSmall)]
    [InlineData(2, 35)]
    [InlineData(4, 97, BoxOfferSmall)]
    [InlineData(6, 157, ContinentCompletedOffer1)]
    [InlineData(11, 308, ContinentCompletedOffer2)]
    public void A_change_of_coins_starts_what_the_players_progress_has_earned(int world, int quest, params string[] started)
    {
        (GameData.Main.CurrentWorldID, GameData.Main.MaxQuestID) = (world, quest);

        // Any change of coins will do, as it is what makes the handler look at the player's
        // progress.
        PurchasingPower.ReduceCoins(1);

        Assert.Equal(started, GameData.Main.TimedElements.Select(timer => timer.Key));
        // The present has a timer but is not sold, so it must not appear among the shop's offers.
        Assert.Equal(
            started.Except([BeginnerRetentionPresent]),
            GameData.Main.StorePersistence.CurrentSpecialOffers.Select(offer => offer.ID.Key));
    }

    [Fact]
    public void A_present_once_seen_and_an_offer_once_bought_do_not_return()
    {
        GameData.Main.MaxQuestID = 12;
        // A stored false is enough to count as seen, since the entry is written when the present
        // is visited. At quest 12 both the present and the offer would start otherwise.
        Preferences.SetBool(TimedElementsHandler.VisitedPresentKey, false);
        GameData.Main.StorePersistence.SpecialOfferPurchases.Add((WelcomeOfferSmall, game.Now));

        Timers.CreateElementsPipeline();

        Assert.Empty(GameData.Main.TimedElements);
    }

    [Fact]
    public void An_offer_that_has_run_out_leaves_the_shop_while_a_finished_build_waits_to_be_claimed()
    {
        Timers.CreateTimedElement(BoxOfferSmall);
        Timers.CreateTimedElement(UnlockLab);
        game.Clock.Advance(TimeSpan.FromHours(8));
        PlayFabHelper.Live.CurrentServerTime = game.Now;

        // Both timers are over by now. The offer is removed along with its place in the shop, but
        // the build stays, because removing it would take away what the player has yet to claim.
        Timers.CreateElementsPipeline();

        Assert.Equal(UnlockLab, Assert.Single(GameData.Main.TimedElements).Key);
        Assert.Empty(GameData.Main.StorePersistence.CurrentSpecialOffers);
    }
}
