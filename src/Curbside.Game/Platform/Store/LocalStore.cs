/*
 * Sells from a fixed shelf, keyed by store id, that both the price query and the purchase read. A
 * purchase of a known product opens a checkout dialog, which then owns the callback and reports
 * the player's choice. An unknown product, or a failure asked for through the counter, skips the
 * dialog and posts a failed outcome instead.
 */
using System.Globalization;
using static Curbside.Game.Store.Catalog.PurchaseCatalog.IAP_keys_internal;

namespace Curbside.Game.Platform.Store;

/// <summary>A store that asks before it sells, and takes no money.</summary>
public sealed class LocalStore : IStore
{
    /// <summary>
    /// ToDictionary throws on a repeated store id, and as this is a static initializer, that would
    /// make the whole class unusable.
    /// </summary>
    static readonly Dictionary<string, ((string Key, string StoreID) Product, decimal Dollars)> Shelf =
        new ((string Key, string StoreID) Product, decimal Dollars)[]
        {
            (GemBundleXS, 0.99m),
            (GemBundleS, 1.99m),
            (GemBundleM, 3.99m),
            (GemBundleL, 7.99m),
            (GemBundleXL, 19.99m),
            (GemBundleXXL, 39.99m),
            (WelcomeOfferSmall, 1.99m),
            (BoxOfferSmall, 1.49m),
            (ContinentCompletedOffer1, 11.99m),
            (ContinentCompletedOffer2, 6.99m),
            (HalloweenOfferS, 0.99m),
            (HalloweenOfferL, 8.99m),
            (DecemberOfferS, 0.99m),
            (DecemberOfferL, 8.99m),
            (SpringOfferS, 0.99m),
            (SpringOfferL, 6.99m),
            (SummerOfferS, 0.99m),
            (SummerOfferL, 6.99m),
            (ChristmasOfferS, 1.99m),
            (ChristmasOfferL, 16.99m),
            (NewYearOfferS, 0.99m),
            (NewYearOfferL, 8.99m),
            (PermanentDoubleIncome, 5.99m),
            (PermanentLongerIdle, 3.99m),
            (VIP, 9.99m),
        }.ToDictionary(row => row.Product.StoreID);

    /// <summary>How many of the next purchases fail.</summary>
    public int PurchasesToFail { get; set; }

    public StorePrice? PriceOf(string storeID) => Shelf.TryGetValue(storeID, out var row) ? InDollars(row.Dollars) : null;

    public void Purchase(string storeID, Action<PurchaseOutcome> onOutcome)
    {
        // The counter is tested first, so a forced failure hits products on the shelf too.
        if (PurchasesToFail == 0 && Shelf.TryGetValue(storeID, out var row))
        {
            new LocalStoreDialog(row.Product, InDollars(row.Dollars), onOutcome).Show();
            return;
        }

        // With 2 set, two purchases fail (2, 1, 0) and the third opens the dialog. The floor keeps
        // an unknown product from pushing 0 to -1, which would fail the next purchase as well.
        PurchasesToFail = Math.Max(0, PurchasesToFail - 1);
        Stage.Current.Post(() => onOutcome(PurchaseOutcome.Failed));
    }

    /// <summary>
    /// The invariant culture keeps the point: 0.99 reads "$0.99" even where the system writes a
    /// comma.
    /// </summary>
    static StorePrice InDollars(decimal amount) =>
        new(amount, "USD", "$" + amount.ToString("0.00", CultureInfo.InvariantCulture));
}
