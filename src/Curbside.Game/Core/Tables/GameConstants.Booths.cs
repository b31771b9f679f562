using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;

namespace Curbside.Game.Core.Tables;

public static partial class GameConstants
{
    /// <summary>The booths that each world starts with, to look at only: a state takes <see cref="NewBooths"/>.</summary>
    public static IReadOnlyDictionary<int, IReadOnlyDictionary<int, BoothModel>> BoothsInitial =>
        field ??= WorldsConfig.Keys.ToDictionary(world => world, world => (IReadOnlyDictionary<int, BoothModel>)NewBooths(world));

    /// <summary>Fresh records of the booths that a world starts with; none for a world that does not exist.</summary>
    public static Dictionary<int, BoothModel> NewBooths(int worldID) =>
        Enumerable.Range(1, boothsPerWorld.GetValueOrDefault(worldID)).ToDictionary(id => id, id => NewBooth(worldID, id));

    static BoothModel NewBooth(int worldID, int id) => new(id)
    {
        Level = 1,
        Unlocked = id == 1 && worldID != 1, // A new player buys the very first truck in the tutorial.
        CurrentSupply = (worldID, id) == (1, 1) ? supplyStartingAmount : 0,
        AssignedProductID = (worldID, id) == (3, 1)
            ? 132
            : ProductCatalog.FirstProductOf(ProductCatalog.ProductTypeForBoothID(worldID, id)).ID,
    };
}
