/*
 * Lists the pictures of the shop, its purchase windows, the special offers and the VIP windows.
 * Most shots go through the local Later, which starts a late game with one product missing; the
 * rest start as a new player's and show the shop early on. The helpers bring the shop or an offer
 * to its state by changing static game data and then opening or tapping the real windows, so the
 * data must be changed first.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Locks;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Offers;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Vip;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Playtest.Touring;

static class ShopShots
{
    public static IEnumerable<Shot> All =>
    [
        Later("WindowShopUI", game => game.OpenShop()),
        Later("WindowShopUI-cards", game => ScrollTo(game.OpenShop().HypePointsContent)),
        Later("WindowShopUI-goods", game => ScrollTo(game.OpenShop().BoxesContent)),
        Later("WindowShopUI-perks", game => ScrollTo(game.OpenShop().PermanentsContent)),
        Later("WindowShopUI-gems", game => ScrollTo(game.OpenShop().GemsContent)),
        Later("WindowShopUI-replay", ShopInAReplay),
        Later("WindowShopUI-collection", game => game.Tap(game.OpenShop().collectibleToggle)),
        Later("WindowShopUI-items", game => game.Tap(game.OpenShop().boostsToggle)),
        Later("WindowShopUI-outfits", game => game.Tap(game.OpenShop().outfitToggle)),
        Later("WindowShopUI-outfits-free", game =>
        {
            GameData.Main.Statistics.CardUpgradeCounter = 0;
            GameData.Main.Inventory.InventoryOutfits.OwnedOutfits.Clear();
            // The counter and the owned outfits are cleared before the shop opens and the tab is
            // tapped, so the tab is shown for a player with neither.
            game.Tap(game.OpenShop().outfitToggle);
        }),
        new("WindowShopUI-loading", _ => EnterAsBeginner()),
        new("WindowShopUI-first-card", ShowFirstCard),
        new("WindowShopUI-outfits-locked", game => game.Tap(EnterAsBeginner().outfitToggle)),
        new("Popup_ShopLocked", _ => Popup_ShopLocked.Live.Open()),
        Later("WindowPurchaseAnimation", game => Buy(game, IG_keys.MegaBox)),
        Later("WindowConfirmGemPurchase", _ => WindowConfirmGemPurchase.Live.Init(IG_keys.InstantGoldL)),
        Later("WindowConfirmGemPurchase-use", _ => WindowConfirmGemPurchase.Live.Init(IG_keys.Boost_240_2)),
        new("WindowConfirmGemPurchase-short", _ => WindowConfirmGemPurchase.Live.Init(IG_keys.StarTokensL)),
        Later("WindowSpecialOffer", _ => ShowOffer(IAP_keys_internal.ChristmasOfferL)),
        .. SpecialOfferPrefabCatalog.Skins.Keys.Chunk(4).Select((offers, i) =>
            Later($"SpecialOfferPrefab-{i + 1}", game => ShowBanners(game, offers))),
        Later("WindowVIPOffer", _ => WindowVIPOffer.Live.Open()),
        Later("WindowVIPOffer-member", _ => Join()),
        Later("VIPButtonUI", _ => { }),
        Later("VIPPromptUI", _ => WindowDoubleAd.Live.Open()) with { SettleSeconds = 1 },
    ];

    /// <summary>
    /// Sets only the start, so the picture follows after the default half second unless a shot
    /// overrides SettleSeconds, as VIPPromptUI does.
    /// </summary>
    static Shot Later(string name, Action<TestGame> arrange) => new(name, arrange)
    {
        Start = game =>
        {
            var state = LateGame.State(game.Now);
            // Drops the third product in the catalog's order from the save, which leaves one that
            // is not in the inventory. First would throw if the catalog had fewer than three.
            state.Inventory.BoothProducts.Remove(ProductCatalog.catalog.Keys.Skip(2).First());
            game.WithSave(state).Launch();
            // Written once the game is up but before the shot's own action, so each action run
            // through Later finds it at 1.
            Preferences.SetInt("VisitedBoostWindow", 1);
            return game;
        },
    };

    /// <summary>
    /// The pane must lie inside a scroll view, since the search's result is used without a null
    /// check.
    /// </summary>
    static void ScrollTo(Widget pane) => pane.Closest<ScrollView>()!.ScrollTo(pane);

    static WindowShopUI EnterAsBeginner()
    {
        // Set before the click, so that the shop is entered by a player at quest 3. This goes
        // through the click handler, where the late shots use OpenShop.
        GameData.Main.MaxQuestID = 3;
        WindowShopUI.Live.EnterStoreClick();
        return WindowShopUI.Live;
    }

    static void ShowFirstCard(TestGame game)
    {
        // The card is granted before the shop is entered, so that the collection already holds it
        // when its tab is tapped.
        InfluencerCatalog.GrantCoinCollectManager();
        game.Tap(EnterAsBeginner().collectibleToggle);
        game.Wait(0.5);
        // Closed after half a second, so that the picture is of the collection and not of the
        // card's details.
        WindowCollectibleInfo.Live.Close();
    }

    static void ShopInAReplay(TestGame game)
    {
        var shop = game.OpenShop();
        // The play mode is static, so it is switched just for the reload: the boxes and gold are
        // built as in a replay, while scrolling and drawing go on in normal play.
        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;
        shop.LoadBoxesAndGold();
        GameData.CurrentPlayMode = GameData.PlayMode.Normal;
        ScrollTo(shop.BoxesContent);
    }

    static void Buy(TestGame game, string key)
    {
        ScrollTo(game.OpenShop().BoxesContent);
        // Nothing waits here, so the picture catches the purchase half a second after it starts.
        PurchaseHandler.PurchaseIGItem(key);
    }

    static void ShowOffer((string Key, string StoreID) offer)
    {
        // The timed element is created first, so that the offer is already running when the window
        // is given it.
        TimedElementsHandler.Live.CreateTimedElement(offer.Key);
        WindowSpecialOffer.Live.Init(offer);
    }

    /// <summary>
    /// One sheet takes up to four offers, and the last takes what is left: ten skins would make two
    /// sheets of four and one of two.
    /// </summary>
    static void ShowBanners(TestGame game, (string Key, string StoreID)[] offers)
    {
        var column = Kit.Column().Spaced(50).Padded(30);
        // The cream fill covers the market, and the column is on the stage before any banner is
        // spawned into it.
        game.Show(new Canvas(Layer.Effects, [Kit.Fill(Theme.Cream, column).Covering()]));
        foreach (var offer in offers)
        {
            TimedElementsHandler.Live.CreateTimedElement(offer.Key);
            column.Spawn(SpecialOfferPrefabCatalog.GetPrefabBySpecialOfferKey(offer)!).Init(offer);
        }
    }

    static void Join()
    {
        // Bought before the window opens, so that it opens for a member.
        BoostHandler.Live.PurchaseVIP();
        WindowVIPOffer.Live.Open();
    }
}
