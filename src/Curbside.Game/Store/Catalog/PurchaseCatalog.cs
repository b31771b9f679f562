/*
 * Lists what gems buy, with price and content, and works out the figures and texts that depend on
 * the state of the game. IG_catalog is built once and then shared; UpdateInstantGoldValues writes
 * the coin worth of instant gold into its items, and the item descriptions read it back from
 * there. That update therefore has to run before a description of instant gold is asked for, and
 * again when the coins earned have changed, or the text shows an old worth or zero. The cost
 * methods keep no state and depend only on their argument.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Store.Catalog;

/// <summary>What the store sells, for gems (IG) and for real money (IAP).</summary>
public static partial class PurchaseCatalog
{
    /// <summary>
    /// GoldForSaleDescription cuts as many characters as this has from the front of a key, so the
    /// keys of instant gold have to begin with it.
    /// </summary>
    const string InstantGold = "InstantGold";

    /// <summary>Ends the key of a pack that is to be bought; the bare key describes using one that is owned.</summary>
    const string ForSaleSuffix = "_Pre";

    /// <param name="price">In gems.</param>
    /// <param name="amount">The star tokens that it holds.</param>
    /// <param name="optFactor">Instant gold: its worth, as a multiple of the coins earned in the current world.</param>
    public sealed record IG_item(int price, int amount = 0, float optFactor = 0, string spriteName = "")
    {
        /// <summary>Instant gold: its worth in coins at the last <see cref="UpdateInstantGoldValues"/>.</summary>
        public double doubleAmount { get; internal set; }
    }

    /// <summary>
    /// Built at the first read and kept. The same items have to come back each time, since
    /// UpdateInstantGoldValues stores its results in them; a new dictionary for each read would
    /// lose them.
    /// </summary>
    public static IReadOnlyDictionary<string, IG_item> IG_catalog => field ??= new Dictionary<string, IG_item>
    {
        [IG_keys.FillSupply] = new(price: 8),
        [IG_keys.CoinCollectorsGem] = new(price: 8),
        [IG_keys.InstantGoldS] = new(price: 15, optFactor: 1.22f, spriteName: "coins_1"),
        [IG_keys.InstantGoldM] = new(price: 30, optFactor: 3.18f, spriteName: "coins_2"),
        [IG_keys.InstantGoldL] = new(price: 60, optFactor: 8.55f, spriteName: "coins_3"),
        [IG_keys.StarTokensS] = new(price: 20, amount: 60, spriteName: "startoken_1"),
        [IG_keys.StarTokensM] = new(price: 50, amount: 170, spriteName: "startoken_2"),
        [IG_keys.StarTokensL] = new(price: 100, amount: 400, spriteName: "startoken_3"),
        [IG_keys.SmallBox] = new(price: 20, spriteName: "present"),
        [IG_keys.BigBox] = new(price: 50, spriteName: "present_2"),
        [IG_keys.MegaBox] = new(price: 95, spriteName: "present_3"),
        [IG_keys.Boost_5_100] = new(price: 60),
        [IG_keys.Boost_720_4] = new(price: 45),
        [IG_keys.Boost_240_2] = new(price: 20),
        [IG_keys.Boost_30_5] = new(price: 25),
        [IG_keys.Spins1] = new(price: 15),
        [IG_keys.Spins10] = new(price: 130),
    };

    /// <summary>
    /// With 1,000 coins earned in the world, the three sizes become worth about 1,220, 3,180 and
    /// 8,550 coins. Items without a factor get 0.
    /// </summary>
    public static void UpdateInstantGoldValues()
    {
        foreach (var item in IG_catalog.Values)
            item.doubleAmount = GameData.TotalCoinsWorld * item.optFactor;
    }

    /// <summary>
    /// One gem covers three star tokens, and a started three counts in full: 3 tokens cost 1 gem, 4
    /// cost 2, none cost 0. Dividing by 3f keeps the fraction that the rounding up needs.
    /// </summary>
    public static int CostForUpgradeCurrencyPurchase(int starTokens) => (int)MathF.Ceiling(starTokens / 3f);

    /// <summary>
    /// Grows by 20 gems with each retry: 0 retries cost nothing, 1 costs 20 and 3 cost 60.
    /// </summary>
    public static int CostForOutfitUnlockRetry(int retries) => 20 * retries;

    /// <summary>
    /// One gem for each ten tickets, rounded up: 10 tickets cost 1 gem and 11 cost 2.
    /// </summary>
    public static int CostForOutfitTicketRemove(int tickets) => (int)MathF.Ceiling(tickets / 10f);

    /// <summary>
    /// Null and keys without a name here, such as those of star tokens and spins, give an empty
    /// text, so a caller that shows those has to name them itself.
    /// </summary>
    public static string GetItemName(string? key) => key switch
    {
        IG_keys.InstantGoldS => ScriptLocalization.Box.SmallInstantsCoins,
        IG_keys.InstantGoldM => ScriptLocalization.Box.MediumInstantsCoins,
        IG_keys.InstantGoldL => ScriptLocalization.Box.LargeInstantsCoins,
        IG_keys.SmallBox => ScriptLocalization.Box.NameSmallBox,
        IG_keys.BigBox => ScriptLocalization.Box.NameBigBox,
        IG_keys.MegaBox => ScriptLocalization.Box.NameMegaBox,
        IG_keys.Boost_5_100 => ScriptLocalization.Shop.BoostName5min,
        IG_keys.Boost_30_5 => ScriptLocalization.Shop.BoostName30min,
        IG_keys.Boost_240_2 => ScriptLocalization.Shop.BoostName4h,
        IG_keys.Boost_720_4 => ScriptLocalization.Shop.BoostName12h,
        _ => "",
    };

    /// <summary>What the confirmation window says about an item.</summary>
    public static string GetItemDescription(string key) => key switch
    {
        IG_keys.FillSupply =>
            $"Have infinite supply for {Minutes(GameConstants.supplyIGPurchaseLengthS)} minutes. That's awesome!",
        IG_keys.CoinCollectorsGem =>
            "Double the speed of your coin collectors for "
            + $"{Minutes(GameConstants.coinCollectIGPurchaseLengthS)} minutes. Yeehaw!",
        IG_keys.SmallBox => "Open a Small Box for awesome cards.",
        IG_keys.BigBox => "Open a Big Box for awesome cards. It's more value than a small box.",
        IG_keys.MegaBox => "Open a Mega Box for awesome cards. It's the most value of any boxes.",
        IG_keys.InstantGoldS or IG_keys.InstantGoldM or IG_keys.InstantGoldL =>
            ScriptLocalization.Shop.ConfirmCoinsTextS.With("AMOUNT", Coins(key)),
        IG_keys.InstantGoldS + ForSaleSuffix or IG_keys.InstantGoldM + ForSaleSuffix or IG_keys.InstantGoldL + ForSaleSuffix =>
            GoldForSaleDescription(key[..^ForSaleSuffix.Length]),
        IG_keys.StarTokensS or IG_keys.StarTokensM or IG_keys.StarTokensL =>
            ScriptLocalization.Shop.ConfirmStarsText.With("AMOUNT", IG_catalog[key].amount),
        IG_keys.Spins1 => ScriptLocalization.Shop.ConfirmSpinPurchase.With("AMOUNT", 1),
        IG_keys.Spins10 => ScriptLocalization.Shop.ConfirmSpinPurchase.With("AMOUNT", 10),
        _ => ":-)",
    };

    /// <summary>
    /// Expects the bare key, with ForSaleSuffix already cut off, because Coins looks it up in the
    /// catalog. What follows the prefix is the size: a key that reads InstantGoldS leaves S.
    /// </summary>
    static string GoldForSaleDescription(string key) =>
        ScriptLocalization.Shop.ConfirmCoinsTextL.With("AMOUNT", Coins(key), "SIZE", key[InstantGold.Length..]);

    /// <summary>
    /// Throws for a key that is not in IG_catalog. It calculates nothing, so the worth is that of
    /// the last update.
    /// </summary>
    static string Coins(string key) => NumberFormat.Default(IG_catalog[key].doubleAmount);

    /// <summary>
    /// Drops a started minute: 90 seconds give 1.
    /// </summary>
    static int Minutes(float seconds) => (int)(seconds / 60);
}
