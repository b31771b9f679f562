/*
 * Follows the balloons at the side of the screen into the notification window and on to what they
 * pay. PopOffer brings an offer as far as its open window; from there a test either watches the ad
 * and waits for that offer's own effect, or takes free gold directly. Other tests open the window
 * without a balloon, to count its payments and read its text, or pop a notice that has no text.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.Text;
using Curbside.Game.Store.Ads;
using static Curbside.Game.Store.Ads.AppLovinManager;

namespace Curbside.Game.Tests.Shell.Notifications;

public sealed class SideBalloonTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each has a game of its own, which Dispose
    /// ends.
    /// </summary>
    readonly TestGame game = TestGame.Managed();

    static NotificationUI Balloons => NotificationUI.Live;
    static WindowNotification Window => WindowNotification.Live;
    static AdOfferHandler Offers => AdOfferHandler.Live;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(PlacementNames.FreeBank)]
    [InlineData(PlacementNames.FreeCollect)]
    [InlineData(PlacementNames.FreeCustomers)]
    [InlineData(PlacementNames.FreeChest)]
    [InlineData(PlacementNames.FreeGold)]
    public void A_popped_offer_shows_its_own_ad_and_is_rewarded(string offer)
    {
        PopOffer(offer);
        game.Tap(ScriptLocalization.Buttons.GetIt);
        game.WaitUntil(() => game.IsAdShown);
        Assert.Equal(offer, AppLovinManager.Live.CurrentPlacement);
        Assert.False(Window.isOpen);

        game.WatchAd();

        // The reward may come some frames after the ad, so its effect is awaited. The last arm
        // stands for the free chest.
        game.WaitUntil(() => offer switch
        {
            PlacementNames.FreeBank => AdOfferHandler.CurrentBankDivisor >= 2,
            PlacementNames.FreeCollect => AdOfferHandler.CurrentCollectDivisor >= 2,
            PlacementNames.FreeCustomers => Offers.customerBoostActive,
            PlacementNames.FreeGold => Offers.CurrentAmount == 0,
            _ => ChestHandler.Live.IsShown,
        });
    }

    [Fact]
    public void Free_gold_is_paid_without_an_ad()
    {
        PopOffer(AdOfferHandler.GoldWithoutAd);
        var (before, promised) = (GameData.Coins, Offers.CurrentAmount);

        game.Tap(ScriptLocalization.Buttons.Amazing);
        game.Wait(0.5);

        // The coins gained are the upper bound: a promise of 500 passes with a gain of 520 and
        // fails with 490, as does a promise below 100.
        Assert.InRange(promised, 100, GameData.Coins - before);
        Assert.False(game.IsAdShown || Window.isOpen || Balloons.offerElement.Active);
    }

    [Fact]
    public void Free_gold_is_paid_once_however_often_its_window_is_closed()
    {
        var payments = 0;
        Window.InitAndOpenFromCatalog(WindowNotification.Type.free_gold, () => payments++, "100");

        // The first call runs the callback that pays; the second finds the window closed already
        // and must not run it again.
        Window.Close();
        Window.Close();

        Assert.Equal(1, payments);
    }

    [Fact]
    public void An_offer_names_its_amount_in_its_text_alone()
    {
        Window.InitAndOpenFromCatalog(WindowNotification.Type.free_gold, null, "1234");

        Assert.Single(game.Labels, label => label.Text.Contains("1234"));
    }

    [Fact]
    public void A_notice_without_a_text_pops_and_leaves_but_opens_no_window()
    {
        var popped = GameData.Main.Statistics.PoppedBalloons;
        Balloons.PresentNotification(-1);
        game.Wait(1);

        game.Tap(Balloons.notificationElement);
        Assert.False(Window.isOpen);
        // Tapping the notice counts as a pop even though no window follows.
        Assert.Equal(popped + 1, GameData.Main.Statistics.PoppedBalloons);

        game.Wait(7.5);
        Assert.False(Balloons.notificationElement.Active);
    }

    void PopOffer(string offer)
    {
        // Each wait gives the interface time to move on: first the balloon has to appear before it
        // can be tapped, then its window has to open.
        Balloons.ShowNewOffer(offer);
        game.Wait(1);
        game.Tap(Balloons.offerElement);
        game.Wait(1);
    }
}
