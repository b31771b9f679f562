/*
 * Expands a ladder row into the model from which a battle's sales are worked out. The id overload
 * looks the row up, swaps in the saved background if the id is the saved CurrentBattleID, and
 * hands it to the row overload, which converts it. Products without a catalog id and customer
 * outfits are drawn at random, so two calls for one row can differ.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Battles.Rules;

/// <summary>Turns a row of the ladder into a battle that can be played.</summary>
public static class BattleModelTransformer
{
    /// <summary>Null for an id that the ladder does not have.</summary>
    public static ExtendedBattleModel? TransformBattleModel(int id)
    {
        if (!BattleCatalog.catalog.TryGetValue(id, out var row))
            return null;

        var saved = GameData.Main.BattleDataSave;
        return TransformBattleModel(id == saved.CurrentBattleID ? row with { backgroundID = saved.CurrentBackgroundID } : row);
    }

    public static ExtendedBattleModel TransformBattleModel(SimplifiedBattleModel row)
    {
        // The list has to be filled here, since it is read twice below: a lazy query would draw
        // again and could pair managers with other products than those on sale. Zip stops at the
        // shorter of the two lists.
        List<(BoothProductModel Product, int Level)> products =
            [.. row.enemyProducts.Zip(row.enemyCustomerTags, (product, group) => (Pick(product.ID, group.Tag), product.Level))];

        return new ExtendedBattleModel
        {
            ownProducts = [.. row.enemyCustomerTags.Select(_ => new BoothProductModel(0))],
            ownManagers = [.. row.enemyCustomerTags.Select(_ => new InfluencerModel(0))],
            ownInfluencer = [.. row.enemyInfluencer.Select(_ => new InfluencerModel(0))],
            enemyProducts = products,
            enemyManagers = [.. products.Zip(row.managerLevels, (slot, level) => ManagerFor(slot.Product, level))],
            enemyInfluencer = [.. row.enemyInfluencer.Select(influencer => AtLevel(influencer.ID, influencer.Level))],
            backgroundID = row.backgroundID,
            enemyCustomers = Groups(row.enemyCustomerTags, firstID: 1),
            additionalCustomers = Groups(row.additionalCustomerTags, firstID: row.enemyCustomerTags.Count + 1),
        };
    }

    /// <summary>
    /// An id in the catalog is taken as it is; any other id means a draw among the products that
    /// carry the group's tag.
    /// </summary>
    static BoothProductModel Pick(int id, ProductCatalog.ProductTags wanted) =>
        ProductCatalog.catalog.GetValueOrDefault(id)
        ?? ProductCatalog.catalog.Values.Where(product => product.Tags.Contains(wanted)).Draw()
        ?? throw new InvalidOperationException($"No product is {wanted}.");

    static EnemyInfluencerModel ManagerFor(BoothProductModel product, int level) =>
        AtLevel(InfluencerCatalog.ManagerIDByCuisine[product.Type], level);

    static EnemyInfluencerModel AtLevel(int id, int level) => BattleCatalog.enemyInfluencers[id] with { level = level };

    /// <summary>
    /// Ids run on across both lists: with three enemy groups these get 1 to 3 and the additional
    /// ones start at 4, so no two groups share one.
    /// </summary>
    static List<BattleCustomerModel> Groups(IEnumerable<(ProductCatalog.ProductTags Tag, int Amount)> rows, int firstID) =>
    [
        .. rows.Select((row, i) =>
            new BattleCustomerModel(firstID + i, row.Tag, row.Amount, CharactersSpriteCatalog.GetRandomCustomerOutfit(false))),
    ];
}
