/*
 * Supplies the texts of the shop, the collection and the purchase confirmations as Terms built
 * from "Shop/" keys. The first word of a name tells the areas apart: Collect for the collection,
 * Confirm for the confirmations, and Shop or SpecialOffer for the storefront. Prices, amounts and
 * remaining times are not passed in, so a property yields the same key for every item. No purchase
 * logic runs here; choosing the right text for an item is left to the caller.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>The shop, the collection and purchase confirmations.</summary>
    public static class Shop
    {
        /// <summary>
        /// The boost lengths are part of the names, so a boost of another length needs a new key.
        /// The four are sorted as text, 12h, 30min, 4h, 5min, and not by duration, which would be
        /// 5min, 30min, 4h, 12h.
        /// </summary>
        public static Term BoostName12h => new("Shop/BoostName12h");
        public static Term BoostName30min => new("Shop/BoostName30min");
        public static Term BoostName4h => new("Shop/BoostName4h");
        public static Term BoostName5min => new("Shop/BoostName5min");
        public static Term BoostWaits => new("Shop/BoostWaits");
        public static Term ButtonUseAmount => new("Shop/ButtonUseAmount");
        public static Term CheckoutNoCharge => new("Shop/CheckoutNoCharge");
        public static Term CheckoutTitle => new("Shop/CheckoutTitle");
        public static Term CollectDAmountInventory => new("Shop/CollectDAmountInventory");
        public static Term CollectDBankDesc => new("Shop/CollectDBankDesc");
        public static Term CollectDBoostFactor => new("Shop/CollectDBoostFactor");
        public static Term CollectDCards => new("Shop/CollectDCards");
        public static Term CollectDCoinMDesc => new("Shop/CollectDCoinMDesc");
        public static Term CollectDHashtags => new("Shop/CollectDHashtags");
        public static Term CollectDInflDesc => new("Shop/CollectDInflDesc");
        public static Term CollectDLevel => new("Shop/CollectDLevel");
        public static Term CollectDManagerDesc => new("Shop/CollectDManagerDesc");
        public static Term CollectDNotFound => new("Shop/CollectDNotFound");
        /// <summary>
        /// ProductDesc exists only with an L or S ending, with no plain form to fall back on. The
        /// caller has to name one of the two.
        /// </summary>
        public static Term CollectDProductDescL => new("Shop/CollectDProductDescL");
        public static Term CollectDProductDescS => new("Shop/CollectDProductDescS");
        public static Term CollectDProductPrice => new("Shop/CollectDProductPrice");
        /// <summary>
        /// Infl and Prod have a Locked key, but Man has only CollectManSubtitle. Code that treats
        /// the three card kinds alike needs a separate case for a locked manager.
        /// </summary>
        public static Term CollectInflLocked => new("Shop/CollectInflLocked");
        public static Term CollectInflSubtitle => new("Shop/CollectInflSubtitle");
        public static Term CollectManSubtitle => new("Shop/CollectManSubtitle");
        public static Term CollectProdLocked => new("Shop/CollectProdLocked");
        public static Term CollectProdSubtitle => new("Shop/CollectProdSubtitle");
        public static Term CollectStepEarn => new("Shop/CollectStepEarn");
        public static Term CollectStepFind => new("Shop/CollectStepFind");
        public static Term CollectStepUpgrade => new("Shop/CollectStepUpgrade");
        public static Term CollectUnlocksAt => new("Shop/CollectUnlocksAt");
        public static Term CollectionTitle => new("Shop/CollectionTitle");
        /// <summary>
        /// Buying a boost and using one have separate keys, ConfirmBoostPurchase and
        /// ConfirmBoostUse. They differ only in the last word, so check which action a dialog
        /// confirms before reusing either.
        /// </summary>
        public static Term ConfirmBoostPurchase => new("Shop/ConfirmBoostPurchase");
        public static Term ConfirmBoostUse => new("Shop/ConfirmBoostUse");
        public static Term ConfirmCardInfl => new("Shop/ConfirmCardInfl");
        public static Term ConfirmCardProd => new("Shop/ConfirmCardProd");
        /// <summary>
        /// As with the product descriptions, the coin confirmation has an L and an S key and no
        /// plain one.
        /// </summary>
        public static Term ConfirmCoinsTextL => new("Shop/ConfirmCoinsTextL");
        public static Term ConfirmCoinsTextS => new("Shop/ConfirmCoinsTextS");
        public static Term ConfirmNewProd => new("Shop/ConfirmNewProd");
        public static Term ConfirmOutfitRetry => new("Shop/ConfirmOutfitRetry");
        public static Term ConfirmOutfitTicketRem => new("Shop/ConfirmOutfitTicketRem");
        public static Term ConfirmSpinPurchase => new("Shop/ConfirmSpinPurchase");
        /// <summary>
        /// A separate key from ConfirmStarsText. No balance is compared here, so the caller decides
        /// when this one applies.
        /// </summary>
        public static Term ConfirmStarsRemainText => new("Shop/ConfirmStarsRemainText");
        public static Term ConfirmStarsText => new("Shop/ConfirmStarsText");
        public static Term ConfirmTimeSkip => new("Shop/ConfirmTimeSkip");
        public static Term ConfirmTitle => new("Shop/ConfirmTitle");
        public static Term ItemsBoxes => new("Shop/ItemsBoxes");
        /// <summary>
        /// ItemsEmpty is never chosen automatically for an empty list; the code that shows the list
        /// must test for that and read this property.
        /// </summary>
        public static Term ItemsEmpty => new("Shop/ItemsEmpty");
        public static Term ItemsRunning => new("Shop/ItemsRunning");
        public static Term ItemsWaiting => new("Shop/ItemsWaiting");
        public static Term OutfitsDraw => new("Shop/OutfitsDraw");
        public static Term OutfitsLockedText => new("Shop/OutfitsLockedText");
        public static Term OutfitsTitle => new("Shop/OutfitsTitle");
        /// <summary>
        /// The shop sections do not share one naming pattern. Boxcurr, Collectibles and Items have
        /// Sub and Title, Gems has ShopGems and ShopGemsSub with no Title, and Perm uses Subtitle.
        /// Building these keys from a section name would miss some, so name the properties
        /// directly.
        /// </summary>
        public static Term ShopBoxcurrSub => new("Shop/ShopBoxcurrSub");
        public static Term ShopBoxcurrTitle => new("Shop/ShopBoxcurrTitle");
        public static Term ShopCollectiblesSub => new("Shop/ShopCollectiblesSub");
        public static Term ShopCollectiblesTitle => new("Shop/ShopCollectiblesTitle");
        public static Term ShopFreeBox => new("Shop/ShopFreeBox");
        public static Term ShopGems => new("Shop/ShopGems");
        public static Term ShopGemsSub => new("Shop/ShopGemsSub");
        public static Term ShopItemBestVal => new("Shop/ShopItemBestVal");
        public static Term ShopItemExtra => new("Shop/ShopItemExtra");
        public static Term ShopItemMostPop => new("Shop/ShopItemMostPop");
        public static Term ShopItemsSub => new("Shop/ShopItemsSub");
        public static Term ShopItemsTitle => new("Shop/ShopItemsTitle");
        public static Term ShopLoading => new("Shop/ShopLoading");
        public static Term ShopNotAvailableMode => new("Shop/ShopNotAvailableMode");
        /// <summary>
        /// The three ShopPerm items use other words than the Offers class: DoubleEarn here against
        /// DoubleProfit there, and NoAd against NoAds. The keys are separate too, so rewording an
        /// item in one class leaves the other as it was.
        /// </summary>
        public static Term ShopPermDoubleEarn => new("Shop/ShopPermDoubleEarn");
        public static Term ShopPermLongerIdle => new("Shop/ShopPermLongerIdle");
        public static Term ShopPermNoAd => new("Shop/ShopPermNoAd");
        public static Term ShopPermSubtitle => new("Shop/ShopPermSubtitle");
        public static Term ShopPermTitle => new("Shop/ShopPermTitle");
        public static Term ShopSOTitle => new("Shop/ShopSOTitle");
        /// <summary>
        /// Only this form carries an ending; its counterpart is the plain ShopSOTitle, not a name
        /// in Pl as General has it.
        /// </summary>
        public static Term ShopSOTitleSg => new("Shop/ShopSOTitleSg");
        public static Term ShopTitle => new("Shop/ShopTitle");
        /// <summary>
        /// The three SpecialOffer keys are separate texts, and the Terms carry no time, saving or
        /// value of their own.
        /// </summary>
        public static Term SpecialOfferEndsIn => new("Shop/SpecialOfferEndsIn");
        public static Term SpecialOfferSave => new("Shop/SpecialOfferSave");
        public static Term SpecialOfferValue => new("Shop/SpecialOfferValue");
    }
}
