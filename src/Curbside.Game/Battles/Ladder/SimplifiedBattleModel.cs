using static Curbside.Game.Booths.Products.ProductCatalog;

namespace Curbside.Game.Battles.Ladder;

/// <summary>A battle as the table states it. The rival has a product and a manager for each of their customer groups.</summary>
/// <param name="enemyProducts">An id of 0 stands for any product that suits the slot's customers.</param>
/// <param name="additionalCustomerTags">Groups that only the player can choose. An amount of 0 is a surprise.</param>
public sealed record SimplifiedBattleModel(
    IReadOnlyList<(int ID, int Level)> enemyProducts,
    IReadOnlyList<int> managerLevels,
    IReadOnlyList<(int ID, int Level)> enemyInfluencer,
    IReadOnlyList<(ProductTags Tag, int Amount)> enemyCustomerTags,
    IReadOnlyList<(ProductTags Tag, int Amount)> additionalCustomerTags)
{
    public int backgroundID { get; init; }
}
