/*
 * Fills the shop tab from the saved store state and the purchase catalogs. LoadShop leaves the
 * loading pane up until purchases are ready or the early store applies, then runs the loaders in
 * turn; ExternallyReportReady calls it again once the card offers have been checked. Gem bundles
 * and permanents come from IAP_catalog, while coin packs, star tokens, boxes and boosts come from
 * IG_catalog, both picked by a part of their key.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Daily;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Text;
using Curbside.Game.Store.Offers;
using Curbside.Game.Store.Purchases;
using static Curbside.Game.Core.State.StorePersistenceModel;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Store.Shop;

// The shop tab. Each loader makes its pane's rows anew, and its countdowns stand still until it runs again.
public sealed partial class WindowShopUI
{
    const int LastQuestWithoutPermanents = 10, CardOfferHours = 12;

    static StorePersistenceModel Stock => GameData.Main.StorePersistence;

    public void LoadShop()
    {
        var isReady = PurchaseHandler.ShopReadyToShow || PlayFabUserData.EarlyStoreByVersion;
        (ShopScrollRect.Active, ShopLoadingPane.Active) = (isReady, !isReady);
        if (!isReady)
            return;

        LoadSpecialOffers();
        LoadHypePointsPane();
        LoadPermanentsPane();
        LoadBoxesAndGold();
        LoadFreeBox();

        GemsContent.DestroyChildren();
        // The tile is given the product's first line, so each matching product needs at least one.
        foreach (var (product, lines) in ProductsNamed("GemBundle"))
            GemsContent.Spawn(new ShopPrefabUI()).Init(lines[0], product);
    }

    public void LoadSpecialOffers()
    {
        SpecialOfferContent.DestroyChildren();
        specialOfferPanel.Active = Stock.CurrentSpecialOffers.Count > 0;
        // A stored offer that is not running, or that has no banner, is passed over.
        foreach (var offer in Stock.CurrentSpecialOffers.Where(offer => SpecialOfferPrefabCatalog.IsRunning(offer.ID)))
            if (SpecialOfferPrefabCatalog.GetPrefabBySpecialOfferKey(offer.ID) is { } banner)
                SpecialOfferContent.Spawn(banner).Init(offer.ID);
    }

    /// <summary>The card offers, the free ones first.</summary>
    public void LoadHypePointsPane()
    {
        HypePointsContent.DestroyChildren();
        // False sorts before true, so offers with a price of 0 lead, and the rest keep their
        // stored order.
        foreach (var offer in Stock.CurrentOfferedCollectibles.OrderBy(offer => offer.Price != 0))
            AddCardOffer(offer);

        if (Stock.CurrentOfferedCollectibles is [var first, ..])
        {
            // The first offer sets the countdown for the whole pane, and its minutes are dropped.
            // Created at 09:40, it ends at 21:00, so at 18:30 there are 2 hours 30 minutes left;
            // created at 15:20, it ends at 03:00 the next day.
            var left = first.UtcDateCreate.Date.AddHours(first.UtcDateCreate.Hour + CardOfferHours) - Clock.UtcNow;
            collectibleOfferTimeRemaining.Text = left < TimeSpan.Zero ? "loading..." : ShopTime.HoursAndMinutes(left);
        }
    }

    public void LoadPermanentsPane()
    {
        PermanentsContent.DestroyChildren();
        foreach (var (product, lines) in ProductsNamed("permanent"))
            PermanentsContent.Spawn(new ShopPermanentPrefabUI()).Init(lines[0], product);

        // In world 1 the panel stays hidden at quest 10 and appears at quest 11, unless the early
        // store applies.
        permanentsPanel.Active = GameData.Main is { CurrentWorldID: > 1 } or { MaxQuestID: > LastQuestWithoutPermanents }
            || PlayFabUserData.EarlyStoreByVersion;
        vipElement.Node.Active = BoostHandler.Live.ShowVIP || BoostHandler.Live.OwnsVIP();
        vipElement.Init();
    }

    /// <summary>All that is sold for gems at any time: coin packs, star tokens, boxes and boosts.</summary>
    public void LoadBoxesAndGold()
    {
        FillWithItems(BoxesContent, "InstantGold", "StarTokens", "Box");
        FillWithItems(BoostsContent, "Boost");
        boostsPanel.Active = TutorialManager.TutorialConditions.CanShowBoosts && Preferences.HasKey("VisitedBoostWindow");
    }

    /// <summary>The free box and the daily reward.</summary>
    public void LoadFreeBox()
    {
        freeChest.Show(Stock.CurrentFreeChests);
        dailyRewardShopPanel.Active = TutorialManager.TutorialConditions.CanShowDailyRewards;
        dailyRewardOpenButton.Label.Text =
            DailyRewardHandler.CanClaim ? ScriptLocalization.Buttons.Open : WindowDailyReward.NextClaimText();

        dailyRewardElementParentPanel.DestroyChildren();
        var preview = dailyRewardElementParentPanel.Spawn(new DailyRewardElementPrefab());
        preview.Init(DailyRewardHandler.CurrentDay);
        // The preview is only for show; the button beside it opens the daily reward window.
        preview.mainOnClick.Interactable = false;
    }

    static void DailyRewardButtonClick() => WindowDailyReward.instance?.Init();

    /// <summary>
    /// Matches the part anywhere in the key and ignores case, unlike FillWithItems, whose match is
    /// case-sensitive.
    /// </summary>
    static IEnumerable<KeyValuePair<(string Key, string StoreID), IReadOnlyList<IAP_item>>> ProductsNamed(string part) =>
        IAP_catalog.Where(product => product.Key.Key.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Tiles follow the order of the kinds, then that of the catalog. A key that contains two of
    /// the given kinds would get two tiles, so kinds on one shelf must not overlap.
    /// </summary>
    static void FillWithItems(Grid shelf, params ReadOnlySpan<string> kinds)
    {
        shelf.DestroyChildren();
        foreach (var kind in kinds)
            foreach (var key in IG_catalog.Keys.Where(key => key.Contains(kind)))
                shelf.Spawn(new ShopPrefabUI()).Init(key);
    }

    void AddCardOffer(CollectibleOffer offer)
    {
        try
        {
            HypePointsContent.Spawn(new ShopPrefabUI()).Init(offer);
        }
        catch (KeyNotFoundException failure)
        {
            // A saved offer can name a card that this version does not know, which must not take the whole shop down.
            Log.Info("Don't worry, exception at Store collectible panel caught with element "
                + $"{offer.CollectibleID} {offer.Type} + \n{failure.StackTrace}");
            HypePointsContent.Active = false;
        }
    }
}
