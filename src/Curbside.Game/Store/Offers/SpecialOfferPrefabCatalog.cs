using Curbside.Game.Rewards.Timers;
using static Curbside.Game.Store.Catalog.PurchaseCatalog.IAP_keys_internal;
using Words = Curbside.Game.Shell.Text.ScriptLocalization.Offers;

namespace Curbside.Game.Store.Offers;

/// <summary>The look of each special offer.</summary>
public static class SpecialOfferPrefabCatalog
{
    public static readonly IReadOnlyDictionary<(string Key, string StoreID), OfferSkin> Skins =
        new Dictionary<(string, string), OfferSkin>
        {
            [WelcomeOfferSmall] = new(Words.Welcome, "offer_welcome", Color.Hex(0xff7fa8)),
            [BoxOfferSmall] = new(Words.BoxesStars, "offer_boxes", Color.Hex(0x9a62ee)),
            [ContinentCompletedOffer1] = new(Words.FirstContinent, "offer_explorer", Color.Hex(0x2fb7a4)),
            [ContinentCompletedOffer2] = new(Words.SecondContinent, "offer_globetrotter", Color.Hex(0xf58a3c)),
            [HalloweenOfferS] = new(Words.Halloween, "offer_halloween", Color.Hex(0x7d55b8), Words.Small),
            [HalloweenOfferL] = new(Words.Halloween, "offer_halloween", Color.Hex(0x59398f), Words.Big),
            [DecemberOfferS] = new(Words.December, "offer_december", Color.Hex(0x74b9ee), Words.Small),
            [DecemberOfferL] = new(Words.December, "offer_december", Color.Hex(0x4a8fdb), Words.Big),
            [SpringOfferS] = new(Words.Spring, "offer_spring", Color.Hex(0x86cf62), Words.Small),
            [SpringOfferL] = new(Words.Spring, "offer_spring", Color.Hex(0x4fb069), Words.Big),
            [SummerOfferS] = new(Words.Summer, "offer_summer", Color.Hex(0x45cbe0), Words.Small),
            [SummerOfferL] = new(Words.Summer, "offer_summer", Color.Hex(0x23a5dd), Words.Big),
            [ChristmasOfferS] = new(Words.Christmas, "offer_christmas", Color.Hex(0xea6468), Words.Small),
            [ChristmasOfferL] = new(Words.Christmas, "offer_christmas", Color.Hex(0xc43f50), Words.Big),
            [NewYearOfferS] = new(Words.NewYear, "offer_new_year", Color.Hex(0x5560c4), Words.Small),
            [NewYearOfferL] = new(Words.NewYear, "offer_new_year", Color.Hex(0x3a4196), Words.Big),
        };

    /// <summary>A new banner in the offer's skin; null for a product that is no special offer.</summary>
    public static SpecialOfferPrefab? GetPrefabBySpecialOfferKey((string Key, string StoreID) key) =>
        Skins.TryGetValue(key, out var skin) ? new(skin) : null;

    /// <summary>A special offer runs for as long as its timer exists.</summary>
    public static bool IsRunning((string Key, string StoreID) key) =>
        IsSpecialOffer(key) && TimedElementsHandler.Live.HasTimedElement(key.Key);
}
