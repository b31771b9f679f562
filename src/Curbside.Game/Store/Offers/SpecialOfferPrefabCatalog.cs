/*
 * Maps each special offer to the skin of its banner, and answers whether an offer is running.
 * WindowSpecialOffer asks IsRunning first and then has GetPrefabBySpecialOfferKey make the banner.
 * The two look at different things: the skin is found by the whole pair of key and store ID, the
 * timer by the key alone.
 */
using Curbside.Game.Rewards.Timers;
using static Curbside.Game.Store.Catalog.PurchaseCatalog.IAP_keys_internal;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Offers;

namespace Curbside.Game.Store.Offers;

/// <summary>The look of each special offer.</summary>
public static class SpecialOfferPrefabCatalog
{
    /// <summary>
    /// A special offer that is missing here gets no banner, and its window stays empty even while
    /// its timer runs, so a new offer needs an entry. Both parts of the pair have to match for a
    /// skin to be found.
    /// </summary>
    public static readonly IReadOnlyDictionary<(string Key, string StoreID), OfferSkin> Skins =
        new Dictionary<(string, string), OfferSkin>
        {
            // These entries are set through the indexer, so a key that is listed twice does not
            // throw: the later skin silently replaces the earlier one.
            [WelcomeOfferSmall] = new(Terms.Welcome, "offer_welcome", Color.Hex(0xff7fa8)),
            [BoxOfferSmall] = new(Terms.BoxesStars, "offer_boxes", Color.Hex(0x9a62ee)),
            [ContinentCompletedOffer1] = new(Terms.FirstContinent, "offer_explorer", Color.Hex(0x2fb7a4)),
            [ContinentCompletedOffer2] = new(Terms.SecondContinent, "offer_globetrotter", Color.Hex(0xf58a3c)),
            [HalloweenOfferS] = new(Terms.Halloween, "offer_halloween", Color.Hex(0x7d55b8), Terms.Small),
            [HalloweenOfferL] = new(Terms.Halloween, "offer_halloween", Color.Hex(0x59398f), Terms.Big),
            [DecemberOfferS] = new(Terms.December, "offer_december", Color.Hex(0x74b9ee), Terms.Small),
            [DecemberOfferL] = new(Terms.December, "offer_december", Color.Hex(0x4a8fdb), Terms.Big),
            [SpringOfferS] = new(Terms.Spring, "offer_spring", Color.Hex(0x86cf62), Terms.Small),
            [SpringOfferL] = new(Terms.Spring, "offer_spring", Color.Hex(0x4fb069), Terms.Big),
            [SummerOfferS] = new(Terms.Summer, "offer_summer", Color.Hex(0x45cbe0), Terms.Small),
            [SummerOfferL] = new(Terms.Summer, "offer_summer", Color.Hex(0x23a5dd), Terms.Big),
            [ChristmasOfferS] = new(Terms.Christmas, "offer_christmas", Color.Hex(0xea6468), Terms.Small),
            [ChristmasOfferL] = new(Terms.Christmas, "offer_christmas", Color.Hex(0xc43f50), Terms.Big),
            [NewYearOfferS] = new(Terms.NewYear, "offer_new_year", Color.Hex(0x5560c4), Terms.Small),
            [NewYearOfferL] = new(Terms.NewYear, "offer_new_year", Color.Hex(0x3a4196), Terms.Big),
        };

    /// <summary>A new banner in the offer's skin; null for a product that is no special offer.</summary>
    public static SpecialOfferPrefab? GetPrefabBySpecialOfferKey((string Key, string StoreID) key) =>
        Skins.TryGetValue(key, out var skin) ? new(skin) : null;

    /// <summary>A special offer runs for as long as its timer exists.</summary>
    public static bool IsRunning((string Key, string StoreID) key) =>
        IsSpecialOffer(key) && TimedElementsHandler.Live.HasTimedElement(key.Key);
}
