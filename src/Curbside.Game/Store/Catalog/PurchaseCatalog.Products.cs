/*
 * Lists what each real-money product grants and how much value each special offer claims. Small
 * helpers build the lines: Gems for gems, Stars and Items for bundle contents, Permanent for
 * lasting products; Product then stamps them with the product's key and pairs them with its tuple.
 * The catalog is built once, when the class is initialised, and Items reads IG_catalog during that
 * work, so IG_catalog must be ready by then and hold each key named here.
 */
using static Curbside.Game.Store.Catalog.PurchaseCatalog.IAP_keys_internal;
using static Curbside.Game.Store.Catalog.PurchaseCatalog.IG_keys;

namespace Curbside.Game.Store.Catalog;

public static partial class PurchaseCatalog
{
    /// <summary>
    /// Used for a product that has no entry in specialOfferValues.
    /// </summary>
    const int UsualOfferValue = 5;

    /// <summary>One line of what a real-money product grants.</summary>
    /// <param name="item_type">One of <see cref="IAP_item_type"/>.</param>
    /// <param name="amount">Gems, star tokens, or how many of the referenced item.</param>
    /// <param name="optReferencingIGItem">For a bundle line, the gem item that it grants.</param>
    public sealed record IAP_item(string item_type, int amount, string spriteName = "", string optReferencingIGItem = "")
    {
        /// <summary>The key of the product that the line belongs to.</summary>
        public string internalKey { get; init; } = "";
    }

    /// <summary>
    /// Two entries for the same product would make ToDictionary throw during the class's
    /// initialisation, and the whole catalog would then be out of use.
    /// </summary>
    public static readonly IReadOnlyDictionary<(string Key, string StoreID), IReadOnlyList<IAP_item>> IAP_catalog = new[]
    {
        Product(GemBundleXS, Gems(50, "gems_1")),
        Product(GemBundleS, Gems(120, "gems_2")),
        Product(GemBundleM, Gems(260, "gems_3")),
        Product(GemBundleL, Gems(570, "gems_4")),
        Product(GemBundleXL, Gems(1500, "gems_5")),
        Product(GemBundleXXL, Gems(3150, "gems_6")),
        Product(WelcomeOfferSmall, Gems(180, "gems_2"), Items(3, BigBox), Items(6, InstantGoldS), Items(3, InstantGoldL)),
        Product(BoxOfferSmall, Items(3, MegaBox), Stars(400)),
        Product(ContinentCompletedOffer1, Gems(1500, "gems_5"), Items(10, MegaBox), Stars(5000), Items(10, InstantGoldL)),
        Product(ContinentCompletedOffer2, Gems(300, "gems_3"), Items(3, MegaBox), Stars(2000), Items(4, InstantGoldL)),
        Product(HalloweenOfferS, SmallSeasonal),
        Product(DecemberOfferS, SmallSeasonal),
        Product(SpringOfferS, SmallSeasonal),
        Product(SummerOfferS, SmallSeasonal),
        Product(NewYearOfferS, SmallSeasonal),
        Product(HalloweenOfferL, LargeSeasonal),
        Product(DecemberOfferL, LargeSeasonal),
        Product(SpringOfferL, LargeSeasonal),
        Product(SummerOfferL, LargeSeasonal),
        Product(NewYearOfferL, LargeSeasonal),
        Product(ChristmasOfferS, Items(2, BigBox), Stars(850), Items(4, InstantGoldM)),
        Product(ChristmasOfferL, Gems(1000, "gems_3"), Items(10, MegaBox), Stars(10_000), Items(12, InstantGoldL)),
        Product(PermanentDoubleIncome, Permanent),
        Product(PermanentLongerIdle, Permanent),
        Product(VIP, Permanent),
    }.ToDictionary();

    /// <summary>
    /// Also the list of what counts as a special offer, since IsSpecialOffer only looks for the
    /// key. Entries of 5 are therefore needed, although GetValueForSpecialOffer would return 5
    /// without them.
    /// </summary>
    static readonly Dictionary<(string, string), int> specialOfferValues = new()
    {
        [WelcomeOfferSmall] = 5,
        [BoxOfferSmall] = 5,
        [ContinentCompletedOffer1] = 7,
        [ContinentCompletedOffer2] = 4,
        [HalloweenOfferS] = 4,
        [HalloweenOfferL] = 5,
        [DecemberOfferS] = 4,
        [DecemberOfferL] = 5,
        [SpringOfferS] = 4,
        [SpringOfferL] = 6,
        [SummerOfferS] = 4,
        [SummerOfferL] = 6,
        [ChristmasOfferS] = 4,
        [ChristmasOfferL] = 6,
        [NewYearOfferS] = 4,
        [NewYearOfferL] = 5,
    };

    /// <summary>
    /// A property, as are the two below: static fields are filled in the order they are written, so
    /// a field here would still be null while IAP_catalog is being built.
    /// </summary>
    static IAP_item[] SmallSeasonal => [Items(1, BigBox), Stars(350), Items(2, InstantGoldM)];
    static IAP_item[] LargeSeasonal => [Gems(500, "gems_3"), Items(5, MegaBox), Stars(3000), Items(6, InstantGoldL)];
    static IAP_item Permanent => new(IAP_item_type.permanent, 1);

    /// <summary>How many times its price a special offer is said to be worth.</summary>
    public static int GetValueForSpecialOffer((string Key, string StoreID) product) =>
        specialOfferValues.GetValueOrDefault(product, UsualOfferValue);

    /// <summary>
    /// Copies each line instead of changing it, and stamps the copy with the key, not the store id:
    /// the line of 50 gems gets "GemBundleXS". Lines from a shared set, such as the seasonal ones,
    /// thus name their own product.
    /// </summary>
    static KeyValuePair<(string, string), IReadOnlyList<IAP_item>> Product(
        (string Key, string) product, params IAP_item[] lines) =>
        new(product, [.. lines.Select(line => line with { internalKey = product.Key })]);

    static IAP_item Gems(int gems, string spriteName) => new(IAP_item_type.gems, gems, spriteName);

    /// <summary>
    /// The amount is in tokens, not in packs of StarTokensL: Stars(350) means 350 tokens, while
    /// Items(3, BigBox) means three boxes.
    /// </summary>
    static IAP_item Stars(int starTokens) => new(IAP_item_type.bundle, starTokens, "star_coin", StarTokensL);

    /// <summary>
    /// The picture comes from the gem item's own entry, so a bundle line shows the same one as the
    /// item.
    /// </summary>
    static IAP_item Items(int count, string key) => new(IAP_item_type.bundle, count, IG_catalog[key].spriteName, key);
}
