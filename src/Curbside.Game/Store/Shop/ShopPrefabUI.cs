/*
 * Fills a shop tile according to what it sells. The Init overloads take gem bundles, card offers,
 * boost offers and gem items, and set the picture, price and tap action. Card and boost offers go
 * through SellOnce, which greys out what is already bought. Gem items first get a plain price and
 * the confirmation window, and the method for their kind then overrides what differs. Payment
 * happens elsewhere, after the tap.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Purchases;
using static Curbside.Game.Core.State.StorePersistenceModel;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;
using Words = Curbside.Game.Shell.Text.ScriptLocalization;

namespace Curbside.Game.Store.Shop;

/// <summary>One thing on the shop's shelves. A tile is filled once; its pane makes a new one when anything changes.</summary>
public sealed partial class ShopPrefabUI : Component
{
    /// <summary>A bundle of gems, for real money.</summary>
    public void Init(IAP_item line, (string Key, string StoreID) product)
    {
        // Any other kind of product leaves the tile unfilled and without a listener.
        if (line.item_type != IAP_item_type.gems)
            return;

        ShowAmount($"{line.amount}", Kit.Sprite(line.spriteName), GemColor);
        price.Show(product);
        if (product == IAP_keys_internal.GemBundleM)
            AddRibbon(Words.Shop.ShopItemMostPop, Theme.Blue);
        else if (product == IAP_keys_internal.GemBundleXXL)
            AddRibbon(Words.Shop.ShopItemBestVal, Theme.Red);
        mainOnClick.SetListener(() => PurchaseHandler.PurchaseIAPItem(product));
    }

    /// <summary>Points for a card, or a new card.</summary>
    public void Init(CollectibleOffer offer)
    {
        ShowOfferedCard(offer);
        // Products are paid for in star tokens and the other card types in gems. A price of zero
        // falls through to the free card, which is earned by watching an ad.
        if (offer.Price > 0)
        {
            var currency = offer.Type == CollectibleOffer_type.product ? "star_coin" : "gem";
            SellOnce($"{offer.Price}", currency, Tone.Green, offer.Purchased, () => WindowConfirmGemPurchase.Live.Init(offer));
            return;
        }

        SellOnce(Words.Buttons.Free.ToUpper(), "icon_video", Tone.Purple, offer.Purchased,
            AppLovinManager.Live.ShowFreeShopCardAd);
        // A free card that was already taken gets neither the sun nor the ribbon, both of which
        // invite a tap.
        if (offer.Purchased)
            return;

        optionalSun.Active = true;
        AddRibbon(Words.Buttons.Free, Theme.Green);
    }

    public void Init(BoostOffer offer)
    {
        optionalSun.Active = false;
        Show(ShopTime.BoostLength(offer.Boost.LengthS), offer.Icon, BoostOfferColor);
        SellOnce($"{offer.Price}", "gem", Tone.Green, offer.Purchased, () => WindowConfirmGemPurchase.Live.Init(offer));
    }

    /// <summary>An item that is sold for gems. While the player has one, the tile offers to use it instead.</summary>
    public void Init(string key)
    {
        // The key must be in the catalog, since the price and picture come from its entry.
        var item = IG_catalog[key];
        // These two are defaults and must come first: ShowOwned may replace the price with an
        // offer to use the item, and ShowBox replaces the listener.
        price.Show($"{item.price}", "gem");
        mainOnClick.SetListener(() => WindowConfirmGemPurchase.Live.Init(key));

        if (PurchaseHandler.IsCoinItem(key))
            ShowInstantGold(key, item);
        else if (BoxCatalog.BoxTypes.IsBoxType(key))
            ShowBox(key, item);
        else if (BoostItem.Parse(key) is { } boost)
            ShowBoost(key, boost);
        else if (key.Contains("StarTokens"))
            ShowStarTokens(item);
    }

    /// <summary>How much more a gem buys in this pack than in the small one, in percent.</summary>
    static int ExtraPercent(IG_item pack)
    {
        // Compares what each pack yields per gem. If the small pack had factor 10 for 100 gems and
        // this one factor 50 for 400, the ratio would be 1.25 and the result 25. The cast drops
        // any fraction.
        var small = IG_catalog[IG_keys.InstantGoldS];
        return (int)((pack.optFactor * small.price / (small.optFactor * pack.price) - 1) * 100);
    }

    void SellOnce(string cost, string icon, Tone tone, bool isSold, Action buy)
    {
        // The listener is set even on a sold tile; the next line is what blocks a second purchase.
        mainOnClick.SetListener(buy);
        mainOnClick.Interactable = !isSold;
        stage.Opacity = isSold ? 0.5f : 1;
        if (isSold)
            price.MarkBought(cost);
        else
            price.Show(cost, icon, tone);
    }

    void ShowOfferedCard(CollectibleOffer offer)
    {
        optionalSun.Active = false;
        var id = offer.CollectibleID;
        // Cards that gain points are looked up in inventory and catalog, because their level and
        // amount feed the progress bar. New cards come straight from the catalog. An unknown type
        // gives null, which leaves the picture and title unset.
        CardModel? card = offer.Type switch
        {
            CollectibleOffer_type.influencer => DataAccessHelper.InfluencerByIDFromInventoryAndCatalog(id),
            CollectibleOffer_type.product => DataAccessHelper.BoothProductByIDFromInventoryAndCatalog(id),
            CollectibleOffer_type.influencer_new => InfluencerCatalog.catalog[id],
            CollectibleOffer_type.product_new => ProductCatalog.catalog[id],
            _ => null,
        };
        if (card is null)
            return;

        var name = card is BoothProductModel ? ProductCatalog.GetProductName(id) : card.Name;
        Show(name, Kit.Sprite(card.IconName), Rarity.GetColorByRarity(card.Rarity));
        // Both kinds of new card are recognised by "_new" in the type's text, so a type without it
        // is treated as points for an existing card.
        if (offer.Type.Contains("_new"))
        {
            AddProgress(0, Words.Buttons.Unlock);
            AddRibbon(Words.Buttons.New, Theme.Red);
        }
        else
        {
            // The amount is made a float before dividing, so 3 of 10 gives 0.3 and not 0.
            var needed = UpgradeLevelThreshold.GetNextLevelAmount(card.Level);
            AddProgress((float)card.Amount / needed, $"{card.Amount}/{needed}");
            AddCornerLabel($"+ {offer.Amount}", Theme.Green);
        }
    }

    void ShowInstantGold(string key, IG_item item)
    {
        // Must come before doubleAmount is read, so that the tile shows the current worth, which
        // is also what using the pack pays.
        UpdateInstantGoldValues();
        ShowAmount(NumberFormat.Default(item.doubleAmount), Kit.Sprite(item.spriteName), GoldColor);
        // The last letter of the key is the size: it is printed on the label and picks its colour.
        AddCornerLabel(key[^1..], key[^1] switch { 'S' => SmallColor, 'M' => MediumColor, _ => LargeColor });
        // The small pack is the yardstick and would always show 0 percent extra.
        if (key != IG_keys.InstantGoldS && !GameData.InReplay)
            AddRibbon("+" + Words.Shop.ShopItemExtra.With("AMOUNT", ExtraPercent(item)), Theme.Red);
        ShowOwned(Words.Shop.ButtonUseAmount, BoxHandler.AmountOwned(key));

        // Coin packs are blocked in a replay, bought or stored, so the tile is disabled here and
        // covered below.
        mainOnClick.Interactable = !GameData.InReplay;
        if (GameData.InReplay)
            AddCover(Words.Shop.ShopNotAvailableMode);
    }

    void ShowStarTokens(IG_item item)
    {
        // The picture here is the single token; AddPackBehind then shrinks it into the corner and
        // puts the pack behind it.
        ShowAmount($"{item.amount}", Kit.Sprite(Currency.StarTokens), StarColor);
        AddPackBehind(item.spriteName);
    }

    void ShowBox(string key, IG_item item)
    {
        // The rarity serves only to choose the tile's colour.
        var rarity = key switch
        {
            IG_keys.MegaBox => Rarity.Enum.Legendary,
            IG_keys.BigBox => Rarity.Enum.Epic,
            _ => Rarity.Enum.Rare,
        };
        Show(GetItemName(key), Kit.Sprite(item.spriteName), Rarity.GetColorByRarity(rarity));
        if (key == IG_keys.MegaBox)
            AddRibbon(Words.Shop.ShopItemBestVal, Theme.Red);
        ShowOwned(Words.Box.OpenWithAmount, BoxHandler.AmountOwned(key));
        // Replaces the confirmation window set in Init, so a tap shows the box's contents first,
        // whether the player owns one or not.
        mainOnClick.SetListener(() => WindowBoxInfo.Live.Init(key, purchaseKey: key, activateButton: true));
    }

    void ShowBoost(string key, BoostItem boost)
    {
        Show(GetItemName(key), Kit.Sprite(boost.IconName), BoostColor);
        ShowOwned(Words.Shop.ButtonUseAmount, boost.AmountOwned);
        // Timed boosts run one at a time: an owned one waits, and says so, while another runs.
        if (boost.AmountOwned > 0 && BoostHandler.Live.HasAnyTempBoostInUse())
        {
            (mainOnClick.Interactable, price.Color) = (false, WaitingColor);
            stage.Add(Kit.Pill(Theme.Dusk, Kit.Outlined(Words.Shop.BoostWaits, TextSize.Small).Wrapping())
                .Padded(14, 4).Spanning(Anchor.BottomLeft, Anchor.BottomRight));
        }

        // Independent of ownership: a running boost is marked even if none is left in storage. The
        // match is by factor, not by length.
        if (boost.IsRunning)
            AddRibbon(Words.Shop.ItemsRunning, Theme.Green);
    }

    void ShowOwned(Term action, int amount)
    {
        // With none owned the gem price set in Init stays.
        if (amount > 0)
            price.Show(action.With("AMOUNT", amount), tone: Tone.Blue);
    }
}
