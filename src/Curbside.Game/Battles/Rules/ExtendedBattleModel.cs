using Curbside.Game.Battles.Ladder;
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;

namespace Curbside.Game.Battles.Rules;

/// <summary>
/// A battle that is set up. A slot is one index into a side's products, managers and customers; influencers work on all
/// slots of their side. An empty slot holds a record with the id 0.
/// </summary>
public sealed class ExtendedBattleModel
{
    public required List<BoothProductModel> ownProducts { get; init; }
    public required List<InfluencerModel> ownManagers { get; init; }
    public required List<InfluencerModel> ownInfluencer { get; init; }
    public required IReadOnlyList<(BoothProductModel Product, int Level)> enemyProducts { get; init; }
    public required IReadOnlyList<EnemyInfluencerModel> enemyManagers { get; init; }
    public required IReadOnlyList<EnemyInfluencerModel> enemyInfluencer { get; init; }
    public required IReadOnlyList<BattleCustomerModel> enemyCustomers { get; init; }
    public required IReadOnlyList<BattleCustomerModel> additionalCustomers { get; init; }

    /// <summary>Records of the two lists above, in the order in which they were chosen.</summary>
    public List<BattleCustomerModel> userSelectedCustomers { get; } = [];

    public int backgroundID { get; init; }

    public IEnumerable<(ProductCatalog.ProductTags Tag, float Factor)> OwnBoosts =>
        ownInfluencer.Where(influencer => influencer.ID > 0).Select(card => (card.ProductTag, card.MultipliedFactor));

    public IEnumerable<(ProductCatalog.ProductTags Tag, float Factor)> EnemyBoosts =>
        enemyInfluencer.Select(influencer => (influencer.tag, influencer.MultipliedFactor));

    public double OwnSales(int slot) => Sales(
        ownProducts[slot], ownProducts[slot].Level, ownManagers[slot].MultipliedFactor, OwnBoosts, userSelectedCustomers[slot]);

    public double EnemySales(int slot) => Sales(
        enemyProducts[slot].Product, enemyProducts[slot].Level, enemyManagers[slot].MultipliedFactor, EnemyBoosts,
        enemyCustomers[slot]);

    static float Sales(
        BoothProductModel product, int level, float managerFactor,
        IEnumerable<(ProductCatalog.ProductTags Tag, float Factor)> boosts, BattleCustomerModel group)
    {
        if (!product.Tags.Contains(group.tag))
            return 0;

        var boost = boosts.Where(each => product.Tags.Contains(each.Tag)).Sum(each => each.Factor);
        return ProductCatalog.ReturnMultipliedPrice(product.ExchangePrice, level) * (managerFactor + boost) * group.amount;
    }
}
