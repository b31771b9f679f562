/*
 * Plays the daily reward calendar through the footer button, through the shop and directly through
 * DailyRewardHandler. A claim made in the windows is paid when the grant window closes, so the
 * helpers follow that order of taps. The device's clock and the server's are moved separately
 * where a test needs to show which of them decides the day. Each test gets a freshly launched
 * game, which Dispose ends.
 */
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Daily;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Tests.Rewards.Daily;

public sealed class DailyRewardTests : IDisposable
{
    readonly TestGame game = new TestGame().LaunchWithBoostsOpen();

    /// <summary>
    /// Looked up at each use, so that a check made after a restart reads the state held by then.
    /// </summary>
    static GameDataModel State => GameData.Main;
    static WindowDailyReward Window => WindowDailyReward.Live;
    static Button FooterButton => FooterUI.Live.dailyRewardFooterButton;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_month_of_claims_pays_the_whole_table_despite_a_gap_and_then_starts_over()
    {
        for (var day = 1; day <= 30; day++)
        {
            ClaimFromFooter();
            // The ten days away fall between the seventh and the eighth claim. The totals below
            // hold just when that gap neither skips a reward nor sends the calendar back to its
            // first day.
            if (day == 7)
                ReturnAfter(TimeSpan.FromDays(10));
            else
                game.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal((65, 540, 1 + 4), (State.Gems, State.UpgradeCurrency, State.StorePersistence.LuckyWheel.SpinsAvailable));
        Assert.Equal(
            ["BigBox 6", "InstantGoldL 1", "InstantGoldM 2", "InstantGoldS 4", "MegaBox 3", "SmallBox 4"],
            State.Inventory.Chests.CountBy(key => key).Select(kind => $"{kind.Key} {kind.Value}").Order());
        // LengthS is in seconds, so the list is in minutes and in the order in which the boosts
        // were won.
        Assert.Equal([240, 5, 30, 240, 720], State.Inventory.Boosts.Select(boost => boost.LengthS / 60));

        // The 31st claim pays 10 gems, as the first day does, which takes the total from 65 to 75.
        // The calendar then counts on from Day 31 to Day 60.
        ClaimFromFooter();
        Window.Init();
        Assert.Equal(75, State.Gems);
        Assert.Equal((true, true, false), (game.Shows("Day 31"), game.Shows("Day 60"), game.Shows("Day 30")));
    }

    [Fact]
    public void A_day_pays_once_and_the_next_begins_at_the_servers_midnight()
    {
        var server = PlayFabHelper.Live;
        // One minute before midnight, so the wait shown after the claim is 1m 0s.
        server.CurrentServerTime = game.Now.Date + new TimeSpan(23, 59, 0);

        DailyRewardHandler.Claim();
        DailyRewardHandler.Claim();
        Assert.Equal((10, 1), (State.Gems, DailyRewardHandler.CurrentDay));
        Assert.True(game.Shows("Next in 1m 0s"));
        Assert.Contains("\"UtcNextRewardClaim\":\"2026-03-03T00:00:00\"", SaveJson.Write(State)); // A day has no zone.

        // Two days on the device's clock open nothing while the server's time stands still.
        game.Clock.Advance(TimeSpan.FromDays(2));
        Assert.False(DailyRewardHandler.CanClaim);

        // Reaches midnight exactly, which already belongs to the next day.
        server.CurrentServerTime += TimeSpan.FromMinutes(1);
        Assert.Equal((true, 2), (DailyRewardHandler.CanClaim, DailyRewardHandler.CurrentDay));
    }

    [Fact]
    public void The_shop_leads_to_the_calendar_and_a_reward_that_was_only_looked_at_is_still_there_after_a_restart()
    {
        // The tile is tapped but its grant window is left open, so the restart comes before
        // payment.
        TapToday();
        game.Restart();
        Assert.Equal(0, State.Gems);

        var shop = TapToday();
        game.Tap(WindowGrantAnimation.Live.closeButton!);

        Assert.Equal(10, State.Gems);
        Assert.Contains(game.TextsOf(shop.dailyRewardElementParentPanel.Parent!), text => text.StartsWith("Next in"));

        WindowShopUI TapToday()
        {
            var shop = game.OpenShop();
            game.Tap(game.Shown<CaptionButton>(shop.dailyRewardElementParentPanel.Parent).Single());
            game.Tap(game.Running<DailyRewardElementPrefab>(Window).Single(tile => tile.mainOnClick.Interactable));
            return shop;
        }
    }

    /// <summary>
    /// The away earnings are collected first, so that the next claim can start from the footer.
    /// </summary>
    void ReturnAfter(TimeSpan away)
    {
        game.Restart(away);
        game.CollectAwayEarnings();
    }

    void ClaimFromFooter()
    {
        PurchaseHandler.RenewCollectibleShopOffer();
        game.WaitUntil(() => FooterButton.Active, 1);
        game.Tap(FooterButton);
        game.Tap("Claim");
        game.Tap(WindowGrantAnimation.Live.closeButton!);
        game.Tap(Window.closeButton!);
        Assert.False(FooterButton.Active);
    }
}
