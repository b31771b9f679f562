/*
 * Replaces the offers of the shop when their half day is over and fills the gaps in between.
 * RenewCollectibleShopOffer fetches the server's time and hands it to Renew, which drops stale
 * offers before it draws new ones. Each new offer is dated with the start of the current half day,
 * not with the moment it was drawn, so that they expire together. A renewal within the same half
 * day keeps the offers that are still valid and adds only what is missing.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Daily;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Services.Backend;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Core.State.StorePersistenceModel;
using OfferType = Curbside.Game.Store.Catalog.PurchaseCatalog.CollectibleOffer_type;

namespace Curbside.Game.Store.Purchases;

// The card offers and the boost offer, which change every half day on the server's clock.
public static partial class PurchaseHandler
{
    /// <summary>
    /// The limit on draws ends a refill that finds too few different cards. The fallback numbers
    /// stand in when a catalog has no card to suggest.
    /// </summary>
    const int MostCardOffers = 5, MostDrawsPerRefill = 200, FallbackProductID = 11, FallbackInfluencerID = 1;
    const float ProductOfferChance = 0.6f, StarTokensPerGem = 1.8f, FreeCardBonus = 1.8f;

    static readonly TimeSpan SlotLength = TimeSpan.FromHours(12);

    /// <summary>Whether the offers have been renewed in this run.</summary>
    public static bool ShopReadyToShow { get; private set; }

    static List<CollectibleOffer> CardOffers => Shop.CurrentOfferedCollectibles;

    /// <summary>
    /// Does nothing without a login, or while the highest quest is at most 1 and the early store is
    /// off.
    /// </summary>
    public static void RenewCollectibleShopOffer()
    {
        if (!PlayFabLogin.LoginStatus || (GameData.Main.MaxQuestID <= 1 && !PlayFabUserData.EarlyStoreByVersion))
            return;

        // There are never more offers of points drawn than cards with room for them: with 3 such
        // cards the target is 3, with 20 it is 5.
        var cardsWithRoom = ProductCatalog.PossibleProductUpgrades() + InfluencerCatalog.PossibleInfluencerUpgrades();
        PlayFabHelper.Live.RefreshServerTime(now => Renew(now, target: Math.Min(cardsWithRoom, MostCardOffers)));
    }

    /// <summary>Draws an offer of points; small amounts are the most frequent.</summary>
    public static (string Type, int ID, int Amount) GetCollectibleForOffer()
    {
        var (type, id) = Rng.Value < ProductOfferChance
            ? (OfferType.product, ProductCatalog.ProductToAddPoints()?.ID ?? FallbackProductID)
            : (OfferType.influencer, InfluencerCatalog.InfluencerToAddPoints()?.ID ?? FallbackInfluencerID);
        // The cube pushes most draws towards the low end: a random value of 0 gives 5 points, 0.5
        // gives 12 and 0.9 gives 48.
        return (type, id, (int)(MathF.Pow(Rng.Value, 3) * 60) + 5);
    }

    public static (string Type, int ID) GetCollectibleForUnlockOffer() =>
        (OfferType.product_new, ProductCatalog.ProductForOffer()?.ID ?? FallbackProductID);

    /// <summary>
    /// The slot is the start of the half day: 09:10 gives 00:00 and 15:40 gives 12:00. The steps
    /// build on each other: dropping makes room for the refill, and the free card is chosen from
    /// what the refill leaves. A new product is added last, on top of the target, so five offers of
    /// points can become six cards.
    /// </summary>
    static void Renew(DateTime now, int target)
    {
        HandleFreeChest(now);
        var renewed = DropStaleOffers(now);
        // Built from its parts, so that the save writes the half day without a zone.
        var slot = new DateTime(now.Year, now.Month, now.Day, now.Hour < 12 ? 0 : SlotLength.Hours, 0, 0);
        RefillCardOffers(slot, target);
        MakeOneCardFree();
        OfferANewProduct(slot);
        OfferABoost(slot);

        ShopReadyToShow = true;
        WindowShopUI.instance?.ExternallyReportReady(renewed);
        LuckyWheelHandler.CheckNewAdCycle();
        DailyRewardHandler.CheckDailyRewardCycle();
        if (GameData.Main.CurrentWorldID >= 3)
            TutorialManager.instance?.HandleReplayNewBadge();
    }

    /// <summary>Answers whether a card offer went. Offers that share a number go together.</summary>
    static bool DropStaleOffers(DateTime now)
    {
        // The date of the first boost decides for the whole list.
        if (Shop.CurrentOfferedBoosts is [var boost, ..] && HasExpired(boost.UtcDateCreate))
            Shop.CurrentOfferedBoosts.Clear();

        // The numbers are collected in full before anything is removed, because the query reads
        // the same list that RemoveAll changes.
        var stale = CardOffers.Where(offer => HasExpired(offer.UtcDateCreate) || IsNeedless(offer))
            .Select(offer => offer.CollectibleID).ToHashSet();
        return CardOffers.RemoveAll(offer => stale.Contains(offer.CollectibleID)) > 0;

        // Duration drops the sign, so an offer dated more than twelve hours ahead expires too.
        // Exactly twelve hours still counts as valid.
        bool HasExpired(DateTime created) => (now - created).Duration() > SlotLength;

        // Buying the offer unlocks its product as well, hence the test for unsold ones: a sold
        // offer stays until its half day is over and so keeps OfferANewProduct from adding
        // another.
        static bool IsNeedless(CollectibleOffer offer) =>
            offer is { Purchased: false, Type: OfferType.product_new } && ProductCatalog.ProductUnlocked(offer.CollectibleID);
    }

    static void RefillCardOffers(DateTime slot, int target)
    {
        for (var draws = 0; CardOffers.Count < target && draws < MostDrawsPerRefill; draws++)
        {
            var (type, id, amount) = GetCollectibleForOffer();
            // Numbers are compared without the type, so product 4 also keeps influencer 4 out. The
            // skipped draw still counts towards the limit.
            if (CardOffers.Exists(offer => offer.CollectibleID == id))
                continue;

            // 20 points cost 18 gems, or 32 star tokens if they are for a product. Both steps
            // round down, yet the smallest draw of 5 points still costs 4 gems or 7 star tokens,
            // so no card starts at 0, the price that marks the free one.
            var gems = (int)(amount * 0.9);
            var price = type == OfferType.product ? (int)(gems * StarTokensPerGem) : gems;
            CardOffers.Add(new() { Type = type, UtcDateCreate = slot, CollectibleID = id, Amount = amount, Price = price });
        }
    }

    /// <summary>The smallest offer of points becomes the one that an ad pays for.</summary>
    static void MakeOneCardFree()
    {
        // A price of 0 doubles as the mark that the free card has been chosen, so a later renewal
        // does not raise its amount again. Unlock offers are passed over. A smallest offer of 12
        // points becomes 21 for free.
        if (!CardOffers.Exists(offer => offer.Price == 0)
            && CardOffers.Where(offer => !IsUnlock(offer)).MinBy(offer => offer.Amount) is { } smallest)
            (smallest.Amount, smallest.Price) = ((int)(smallest.Amount * FreeCardBonus), 0);
    }

    static void OfferANewProduct(DateTime slot)
    {
        // One unlock offer at a time, sold or not. The second test avoids drawing when no product
        // is left to unlock.
        if (CardOffers.Exists(IsUnlock) || !ProductCatalog.AnyProductAvailableForUnlock())
            return;

        var (type, id) = GetCollectibleForUnlockOffer();
        var price = Rarity.GetGemPriceByRarity(ProductCatalog.catalog[id].Rarity);
        CardOffers.Add(new() { Type = type, UtcDateCreate = slot, CollectibleID = id, Amount = 1, Price = price });
    }

    static void OfferABoost(DateTime slot)
    {
        // A sold boost stays in the list too, so the next one comes only after DropStaleOffers has
        // cleared it.
        if (Shop.CurrentOfferedBoosts.Count > 0)
            return;

        var (boost, price) = BoostCatalog.ReturnRandomBoostAndPrice();
        Shop.CurrentOfferedBoosts.Add(new() { UtcDateCreate = slot, Boost = boost, Price = price });
    }

    /// <summary>
    /// Goes by the text of the type, so a new kind of unlock offer has to carry this ending to be
    /// kept out of the free card.
    /// </summary>
    static bool IsUnlock(CollectibleOffer offer) => offer.Type.Contains("_new");
}
