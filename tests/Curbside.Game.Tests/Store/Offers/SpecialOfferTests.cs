/*
 * Sells special offers through the shop's banners and through the offer window, on a simulated
 * game whose state is prepared before it loads. Both tests buy with real taps, then check that the
 * offer can't be bought again. Timers must exist before the banners are loaded, since only running
 * offers are meant to show.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Store.Offers;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Tests.Store.Offers;

public sealed class SpecialOfferTests
{
    static WindowSpecialOffer Window => WindowSpecialOffer.Live;

    [Fact]
    public void Every_offer_has_a_banner_that_sells_it_once()
    {
        // Purchases are emptied first, or offers already sold in the late state would get no
        // banner.
        using var game = TestGame.Late(change: state => state.StorePersistence.SpecialOfferPurchases = []);
        var shop = game.OpenShop();
        var offers = IAP_catalog.Keys.Where(IAP_keys_internal.IsSpecialOffer).ToList();
        offers.ForEach(offer => TimedElementsHandler.Live.CreateTimedElement(offer.Key));
        shop.LoadSpecialOffers();

        for (var left = offers.Count; left > 0; left--)
        {
            // Each sale must take away exactly one banner, so Children[0] is then the next unsold
            // offer.
            Assert.Equal(left, shop.SpecialOfferContent.Children.Count);
            game.Tap(shop.SpecialOfferContent.Children[0]);
            game.Tap("Buy");
            game.Wait(0.1);
        }

        Assert.False(shop.SpecialOfferContent.ActiveInTree);
        game.Restart();
        // Read after the restart, so this proves the save; sorting ignores the order of sale, yet
        // a duplicate would still fail.
        Assert.Equal(offers.Select(offer => offer.Key).Order(),
            GameData.Main.StorePersistence.SpecialOfferPurchases.Select(sale => sale.Key).Order());
    }

    [Fact]
    public void The_window_lists_a_running_offer_and_closes_once_it_is_bought()
    {
        using var game = TestGame.Late(change: state => state.StorePersistence.CurrentSpecialOffers[0].Clicked = false);

        Window.Init(IAP_keys_internal.BoxOfferSmall);
        // The window may show more texts than these. 7.45 is 5 x 1.49, hence "5x" and 1 - 1/5 =
        // 80% saved.
        Assert.Subset(game.TextsOf(Window).ToHashSet(),
            new HashSet<string> { "$1.49", "7.45", "5x", "Save 80%", "Mega Box", "x3", "Star Tokens" });
        Assert.True(GameData.Main.StorePersistence.CurrentSpecialOffers[0].Clicked);

        game.Tap(Window.purchaseButton);
        game.Tap("Buy");
        game.WaitUntil(() => !Window.isOpen, 1);

        Window.Init(IAP_keys_internal.BoxOfferSmall);
        Assert.Empty(game.Running<SpecialOfferPrefab>(Window));
        Assert.False(Window.purchaseButton.Interactable);
    }
}
