using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Rewards.Boxes;

// Which card a stack of points goes to.
public static partial class BoxCatalog
{
    /// <summary>How often a stack goes to a random card; otherwise it goes to the one that is furthest behind.</summary>
    public const float randomVsFillChance = 0.4f;

    /// <summary>Receives the points when every card that could is full.</summary>
    const int FallbackProductID = 11;

    public static class CardTypeDistribution
    {
        public const int manager_or_influencer = 8, product = 9, total = manager_or_influencer + product;

        public static string TypeDecider() => Rng.Value * total < manager_or_influencer ? "infl" : "prod";
    }

    public static bool CardInRarityAvailable(Rarity.Enum rarity) => OwnedProducts(rarity).Any() || OwnedPeople(rarity).Any();

    /// <summary>All the points that a card has ever received, in a measure that compares cards of one rarity.</summary>
    public static int AmountTransform(int amount, int level, Rarity.Enum rarity) =>
        (int)((amount + UpgradeLevelThreshold.ReturnTotalUntilLevel(level))
            / RarityDistribution_exist.DiscriminatorForAmounts(rarity));

    /// <summary>One stack of points; null when the player owns no card that it could go to.</summary>
    /// <param name="staticGrant">A guaranteed stack, which always goes to a random card.</param>
    public static LootReturnElement? CardPointsToGrant(Rarity.Enum rarity, int amount, bool staticGrant)
    {
        if (RedrawUntil(CardInRarityAvailable, CollectsProducts ? rarity : Rarity.Enum.Common) is not { } owned)
            return null;

        return Rng.Value <= randomVsFillChance || staticGrant ? RandomStack(owned, amount) : FillingStack(owned, amount);
    }

    static LootReturnElement? RandomStack(Rarity.Enum rarity, int amount)
    {
        if (CardTypeDistribution.TypeDecider() == "prod" && CollectsProducts && OwnedProducts(rarity).Any())
            return Stack(ProductCatalog.ProductToAddPoints(rarity), amount);

        return RarityOfAPerson(rarity) is { } owned ? Stack(InfluencerCatalog.InfluencerToAddPoints(owned), amount) : null;
    }

    static LootReturnElement? FillingStack(Rarity.Enum rarity, int amount)
    {
        // Products stand first, so that a tie goes to the product.
        var behind = FurthestBehind(OwnedProducts(rarity).Concat(OwnedPeople(rarity)), rarity);
        if (behind is BoothProductModel && CollectsProducts)
            return Stack(behind, amount);

        return RarityOfAPerson(rarity) is { } owned ? Stack(FurthestBehind(OwnedPeople(owned), owned), amount) : null;
    }

    static CardModel? FurthestBehind(IEnumerable<CardModel> cards, Rarity.Enum rarity) =>
        cards.MinBy(card => AmountTransform(card.Amount, card.Level, rarity));

    static LootReturnElement Stack(CardModel? card, int amount) => card switch
    {
        InfluencerModel when InfluencerCatalog.catalog[card.ID].Type == InfluencerCatalog.Type.ProductTags =>
            new(LootTypes.InfluencerPoints, amount, card.ID),
        InfluencerModel => new(LootTypes.ManagerPoints, amount, card.ID),
        _ => new(LootTypes.ProductPoints, amount, card?.ID ?? FallbackProductID),
    };

    static Rarity.Enum? RarityOfAPerson(Rarity.Enum first) => RedrawUntil(rarity => OwnedPeople(rarity).Any(), first);

    /// <summary>Null when no rarity would ever do.</summary>
    static Rarity.Enum? RedrawUntil(Func<Rarity.Enum, bool> isOwned, Rarity.Enum rarity)
    {
        if (!Enum.GetValues<Rarity.Enum>().Any(isOwned))
            return null;

        while (!isOwned(rarity))
            rarity = RarityDistribution_exist.RarityFromRandom();
        return rarity;
    }

    /// <summary>Whether a card can still take points, and so be picked for a random stack.</summary>
    static bool HasRoom(CardModel card) => card.Amount < (card is InfluencerModel
        ? GameConstants.influencerAmountsPerLevel
        : GameConstants.boothProductsAmountsPerLevel).Values.Sum();

    static IEnumerable<CardModel> OwnedProducts(Rarity.Enum rarity) =>
        GameData.Main.Inventory.BoothProducts.Values.Where(card => ProductCatalog.catalog[card.ID].Rarity == rarity);

    static IEnumerable<CardModel> OwnedPeople(Rarity.Enum rarity) =>
        GameData.Main.Inventory.Influencers.Values.Where(card => InfluencerCatalog.catalog[card.ID].Rarity == rarity);
}
