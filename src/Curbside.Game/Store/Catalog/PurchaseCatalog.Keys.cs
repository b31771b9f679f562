/*
 * Holds the names by which the store's goods are known: keys for the gem items, pairs of key and
 * store id for the real-money products, and the type strings of catalog lines and collectible
 * offers. The product pairs are the dictionary keys of IAP_catalog and specialOfferValues, and the
 * gem keys are what bundle lines refer to. A change to a string here therefore reaches every
 * lookup that uses it.
 */
namespace Curbside.Game.Store.Catalog;

public static partial class PurchaseCatalog
{
    /// <summary>The items sold for gems. A boost's key holds its minutes and its factor.</summary>
    public static class IG_keys
    {
        public const string FillSupply = "FillSupply";
        public const string CoinCollectorsGem = "CoinCollectorsGem";
        public const string InstantGoldS = "InstantGoldS";
        public const string InstantGoldM = "InstantGoldM";
        public const string InstantGoldL = "InstantGoldL";
        public const string StarTokensS = "StarTokensS";
        public const string StarTokensM = "StarTokensM";
        /// <summary>
        /// Bundle lines for star tokens refer to this key whatever their amount, so 350 and 10,000
        /// tokens both carry it.
        /// </summary>
        public const string StarTokensL = "StarTokensL";
        public const string SmallBox = "SmallBox";
        public const string BigBox = "BigBox";
        public const string MegaBox = "MegaBox";
        public const string Boost_5_100 = "Boost_5_100";
        public const string Boost_720_4 = "Boost_720_4";
        /// <summary>
        /// Read in the order given above: 240 minutes, which is four hours, at factor 2.
        /// </summary>
        public const string Boost_240_2 = "Boost_240_2";
        public const string Boost_30_5 = "Boost_30_5";
        public const string Spins1 = "Spins1";
        public const string Spins10 = "Spins10";
    }

    /// <summary>The real-money products: our own key, and the id that the platform's store knows.</summary>
    public static class IAP_keys_internal
    {
        /// <summary>
        /// A new tuple on each read, which still works as a dictionary key because tuples compare
        /// by value; both strings must match. Here they differ in case, so the pair is written out
        /// and cannot be rebuilt from the key alone.
        /// </summary>
        public static (string Key, string StoreID) GemBundleXS => ("GemBundleXS", "gembundlexs");
        public static (string Key, string StoreID) GemBundleS => ("GemBundleS", "gembundles");
        public static (string Key, string StoreID) GemBundleM => ("GemBundleM", "gembundlem");
        public static (string Key, string StoreID) GemBundleL => ("GemBundleL", "gembundlel");
        public static (string Key, string StoreID) GemBundleXL => ("GemBundleXL", "gembundlexl");
        public static (string Key, string StoreID) GemBundleXXL => ("GemBundleXXL", "gembundlexxl");
        /// <summary>
        /// One string serves as key and store id, which lets
        /// ReturnCompleteKeyForHalfInternalSpecialOffer rebuild the pair from the key.
        /// </summary>
        public static (string Key, string StoreID) WelcomeOfferSmall => Same("welcomeoffersmall");
        public static (string Key, string StoreID) BoxOfferSmall => Same("boxoffersmall");
        public static (string Key, string StoreID) ContinentCompletedOffer1 => Same("continentcompletedoffer1");
        public static (string Key, string StoreID) ContinentCompletedOffer2 => Same("continentcompletedoffer2");
        public static (string Key, string StoreID) HalloweenOfferS => Same("halloweenoffersmall");
        public static (string Key, string StoreID) HalloweenOfferL => Same("halloweenofferlarge");
        public static (string Key, string StoreID) DecemberOfferS => Same("decemberoffersmall");
        public static (string Key, string StoreID) DecemberOfferL => Same("decemberofferlarge");
        public static (string Key, string StoreID) SpringOfferS => Same("springoffersmall");
        public static (string Key, string StoreID) SpringOfferL => Same("springofferlarge");
        public static (string Key, string StoreID) SummerOfferS => Same("summergoffersmall");
        public static (string Key, string StoreID) SummerOfferL => Same("summerofferlarge");
        public static (string Key, string StoreID) ChristmasOfferS => Same("christmasoffersmall");
        public static (string Key, string StoreID) ChristmasOfferL => Same("christmasofferlarge");
        public static (string Key, string StoreID) NewYearOfferS => Same("newyearoffersmall");
        public static (string Key, string StoreID) NewYearOfferL => Same("newyearofferlarge");
        public static (string Key, string StoreID) PermanentDoubleIncome => Same("permanentdoubleincome");
        /// <summary>
        /// Key and store id are unrelated strings here, so the pair has to be spelled out.
        /// </summary>
        public static (string Key, string StoreID) PermanentCoinCollectors => ("PermanentCoinCollectors", "specialoffer2");
        public static (string Key, string StoreID) PermanentLongerIdle => Same("permanentlongeridle");
        public static (string Key, string StoreID) VIP => Same("permanentvorbelvip");

        /// <summary>
        /// Decided by an entry in specialOfferValues, not by the name or the type of the lines. A
        /// new special offer needs an entry there even if its value equals the usual one; gem
        /// bundles and permanent products have none and give false.
        /// </summary>
        public static bool IsSpecialOffer((string Key, string StoreID) product) => specialOfferValues.ContainsKey(product);

        /// <summary>One key names a special offer, its store product and its timer.</summary>
        public static (string Key, string StoreID) ReturnCompleteKeyForHalfInternalSpecialOffer(string key) => Same(key);

        /// <summary>
        /// Gives a valid product only where both strings are equal: "boxoffersmall" yields
        /// BoxOfferSmall, but "GemBundleXS" yields a pair that IAP_catalog does not contain.
        /// </summary>
        static (string, string) Same(string key) => (key, key);
    }

    public static class IAP_item_type
    {
        /// <summary>
        /// The line's amount is a number of gems, and it refers to no gem item.
        /// </summary>
        public const string gems = "gems";
        /// <summary>
        /// The line refers to a gem item by its key. The amount counts those items, except for star
        /// tokens, where it counts the tokens themselves.
        /// </summary>
        public const string bundle = "bundle";
        /// <summary>
        /// The line has amount 1 and names no item; the internalKey tells which product it belongs
        /// to.
        /// </summary>
        public const string permanent = "permanent";
    }

    /// <summary>
    /// Plain strings and not an enum, so a comparison depends on the exact spelling, underscore
    /// included.
    /// </summary>
    public static class CollectibleOffer_type
    {
        public const string influencer = "influencer";
        public const string product = "product";
        public const string influencer_new = "influencer_new";
        public const string product_new = "product_new";
        public const string boost = "boost";
    }
}
