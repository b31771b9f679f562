/*
 * Sells the card offers and the boost offer that the shop has drawn. A purchase checks that the
 * offer is unsold and affordable, hands over the goods, marks the offer as purchased and takes the
 * price. The offer stays in its list, where the Purchased mark stops a second sale. The panes of
 * the shop are reloaded whether or not anything was bought.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Core.State.StorePersistenceModel;
using OfferType = Curbside.Game.Store.Catalog.PurchaseCatalog.CollectibleOffer_type;

namespace Curbside.Game.Store.Purchases;

// Buying the offers of the half day. Each is sold once.
public static partial class PurchaseHandler
{
    /// <summary>Whether the wallet covers a card offer: product points cost star tokens, all else gems.</summary>
    public static bool CanAfford(CollectibleOffer offer) => offer.Type == OfferType.product
        ? PurchasingPower.CanBuyWithUpgradeCurrency(offer.Price)
        : PurchasingPower.CanBuyWithGems(offer.Price);

    /// <summary>
    /// Product points are paid in star tokens and everything else in gems, the same split that
    /// CanAfford makes; the two have to change together.
    /// </summary>
    public static void PurchaseCollectibleOffer(CollectibleOffer offer)
    {
        // The order matters: DeliverCard already grants the card, so it may run only after the
        // other two checks have passed. If it answers null, nothing was granted, and the offer is
        // neither marked nor charged.
        if (!offer.Purchased && CanAfford(offer) && DeliverCard(offer) is { } spendKey)
        {
            offer.Purchased = true;
            var isGems = offer.Type != OfferType.product;
            if (isGems)
                SpendGems(offer.Price);
            else
                PurchasingPower.ReduceUpgradeCurrency(offer.Price, overriding: false);
            ReportingEventHandlers.ReportGemsSpent(offer.Price, spendKey, isGems);
        }

        TutorialManager.instance?.ShowCollectibleUpgradePossible();
        WindowShopUI.instance?.LoadHypePointsPane();
        WindowShopUI.instance?.LoadInventory();
    }

    /// <summary>
    /// Needs no check of use as cards do: an unsold boost that the gems cover is added to the
    /// inventory.
    /// </summary>
    public static void PurchaseBoostOffer(BoostOffer offer)
    {
        if (!offer.Purchased && PurchasingPower.CanBuyWithGems(offer.Price))
        {
            offer.Purchased = true;
            Inventory.Boosts.Add(offer.Boost.Copy());
            SpendGems(offer.Price);
        }

        WindowShopUI.instance?.LoadBoosts();
        WindowShopUI.instance?.LoadHypePointsPane();
    }

    /// <summary>Answers the key under which the spend is reported; null when the offer is of no use to the player.</summary>
    static string? DeliverCard(CollectibleOffer offer)
    {
        var (id, flights) = (offer.CollectibleID, FlyingObjectAnimationHandler.instance);
        switch (offer.Type)
        {
            // Points go only to a card that is already unlocked. The cases for new cards ask the
            // opposite, so that a card the player already has is not set back to level 1.
            case OfferType.influencer when InfluencerCatalog.InfluencerUnlocked(id):
                BoxHandler.AddPointsToInfluencer(id, offer.Amount);
                ShowerCards(InfluencerCatalog.catalog[id], offer.Amount);
                return $"InfluencerPoints{id}";
            case OfferType.product when ProductCatalog.ProductUnlocked(id):
                BoxHandler.AddPointsToProduct(id, offer.Amount);
                ShowerCards(ProductCatalog.catalog[id], offer.Amount);
                return $"ProductPoints{id}";
            // Writing the model into the inventory is what hands over the card; the flight is only
            // for show and is left out when there is no animation handler.
            case OfferType.influencer_new when !InfluencerCatalog.InfluencerUnlocked(id):
                Inventory.Influencers[id] = new InfluencerModel(id, level: 1);
                flights?.InitAndPlayByType(FlyingObjectAnimationHandler.Type.influencer, influencerID: id);
                return $"InfluencerNew{id}";
            case OfferType.product_new when !ProductCatalog.ProductUnlocked(id):
                Inventory.BoothProducts[id] = new BoothProductModel(id, level: 1);
                flights?.InitAndPlayByType(FlyingObjectAnimationHandler.Type.product, productID: id);
                return $"ProductNew{id}";
            // Reached by a type that is not listed, and by a listed one whose condition fails,
            // such as a new product that was unlocked after the offer was drawn.
            default:
                return null;
        }
    }

    static void ShowerCards(CardModel card, int amount) =>
        Effects?.storeGenericCollectiblesAnimation.InitAndPlay(Rarity.GetCardIconByRariy(card.Rarity), amount);
}
