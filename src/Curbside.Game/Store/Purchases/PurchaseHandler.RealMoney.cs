/*
 * Sells products through the platform's store and grants what they hold. PurchaseIAPItem asks the
 * store, and a completed purchase goes on to InvokeActionAfterIAPPurchase, which grants the
 * product line by line, retires a special offer, refreshes the shop, saves and reports. Gems and
 * star tokens are added as one sum, while other lines go through GrantItem once for each unit.
 */
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Platform.Store;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Vip;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Store.Purchases;

// What is sold through the platform's store.
public static partial class PurchaseHandler
{
    /// <summary>Null for a product that the store does not sell.</summary>
    public static StorePrice? PriceOf((string Key, string StoreID) product) =>
        PlatformServices.Current.Store.PriceOf(product.StoreID);

    /// <summary>Blocks the screen until the store has answered, and grants the product if it was bought.</summary>
    public static void PurchaseIAPItem((string Key, string StoreID) product)
    {
        // The callback lifts the block for every outcome, so that a purchase that was not
        // completed also gives the screen back; only a completed one grants anything.
        PlatformServices.Current.Store.Purchase(product.StoreID, outcome =>
        {
            FullScreenLoadingAnimation.instance?.Deactivate();
            if (outcome == PurchaseOutcome.Completed)
                InvokeActionAfterIAPPurchase(product);
            else
                Log.Info($"Purchase of {product.StoreID}: {outcome}");
        });
        FullScreenLoadingAnimation.instance?.Activate();
    }

    /// <summary>
    /// Grants without asking the store, so it may be called only for a purchase that is known to be
    /// complete. Each call grants the whole product again.
    /// </summary>
    public static void InvokeActionAfterIAPPurchase((string Key, string StoreID) product)
    {
        Log.Info($"InvokeActionAfterIAPPurchase: {product}");
        // A product that is not in the catalog grants nothing, but the save and the report below
        // still take place.
        if (IAP_catalog.TryGetValue(product, out var lines))
        {
            Log.Info($"IAP grantlist {SaveJson.Write(lines)}");
            foreach (var line in lines)
                GrantLine(line);
            // Comes before the panes are reloaded, so that they are drawn after the offer has been
            // retired.
            if (IAP_keys_internal.IsSpecialOffer(product))
                RetireOffer(product);
            WindowShopUI.instance?.LoadPermanentsPane();
            WindowShopUI.instance?.LoadBoxesAndGold();
            WindowShopUI.instance?.LoadSpecialOffers();
        }

        // Saved after the grants and the retirement, so that one save holds both.
        PersistData.Live.ExternalSave();
        ReportPurchase(product);
        if (WindowVIPOffer.instance is { isOpen: true } vipOffer)
            vipOffer.UpdateUI();
    }

    /// <summary>Grants one perk, or one gem item without its price.</summary>
    public static void GrantItem(IAP_item line)
    {
        if (line.item_type == IAP_item_type.bundle)
            InvokeActionAfterIGPurchase(line.optReferencingIGItem, fromIAP: true);
        else if (line.item_type == IAP_item_type.permanent)
            GrantPermanent(line.internalKey);
    }

    /// <summary>
    /// What the amount means depends on the line: 500 gems are one addition of 500, while a boxed
    /// item with an amount of 3 is granted three times.
    /// </summary>
    static void GrantLine(IAP_item line)
    {
        if (line.item_type == IAP_item_type.gems)
        {
            Log.Info($"IAP: grant gems {line.amount}");
            PurchasingPower.AddGems(line.amount);
            Effects?.gemCollectAnimation.InitAndPlay();
        }
        else if (line.optReferencingIGItem.Contains("StarTokens"))
        {
            GrantStarTokens(line.amount);
        }
        else
        {
            // An amount of zero grants nothing, so a permanent perk needs an amount of at least 1
            // to take effect.
            for (var i = 0; i < line.amount; i++)
                GrantItem(line);
        }
    }

    /// <summary>
    /// Compares only the Key part of each product. A key that matches none of the four changes
    /// nothing and raises no error.
    /// </summary>
    static void GrantPermanent(string key)
    {
        if (key == IAP_keys_internal.PermanentDoubleIncome.Key)
            BoostHandler.Live.PurchasedDoublePermanent();
        else if (key == IAP_keys_internal.PermanentCoinCollectors.Key)
            BoostHandler.Live.PurchaseCoinCollectPermanent();
        else if (key == IAP_keys_internal.PermanentLongerIdle.Key)
            BoostHandler.Live.PurchaseIdleTimePermanent();
        else if (key == IAP_keys_internal.VIP.Key)
            BoostHandler.Live.PurchaseVIP();
    }

    /// <summary>An offer is sold once. It is recorded even if it ran out while the store was asking.</summary>
    static void RetireOffer((string Key, string StoreID) offer)
    {
        // The record and the end of the timer both use the bare key, which is also the name under
        // which SpecialOfferPrefabCatalog.IsRunning looks for the timer.
        Shop.SpecialOfferPurchases.Add((offer.Key, Clock.UtcNow));
        TimedElementsHandler.Live.EndOffer(offer.Key);
    }

    static void ReportPurchase((string Key, string StoreID) product)
    {
        // If the store has no price, the purchase is still reported, with an amount of 0 and no
        // currency.
        var price = PriceOf(product);
        ReportingEventHandlers.ReportIAP(product.StoreID, (double)(price?.Amount ?? 0), price?.Currency ?? "");
    }
}
