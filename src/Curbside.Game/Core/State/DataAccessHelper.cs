using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;

namespace Curbside.Game.Core.State;

/// <summary>Questions about the live state that many features ask.</summary>
public static class DataAccessHelper
{
    /// <summary>How many booths are unlocked.</summary>
    public static int ActiveBoothsAmount
    {
        get
        {
            var count = 0;
            foreach (var booth in GameData.Booths.Values)
                count += booth.Unlocked ? 1 : 0;
            return count;
        }
    }

    /// <summary>The last unlocked booth; 0 if there is none.</summary>
    public static int HighestBoothID
    {
        get
        {
            var highest = 0;
            foreach (var booth in GameData.Booths.Values)
                highest = booth.Unlocked ? Math.Max(highest, booth.ID) : highest;
            return highest;
        }
    }

    public static BoothProductModel? BoothProductFromInventoryByID(int id) =>
        GameData.Main.Inventory.BoothProducts.GetValueOrDefault(id);

    public static InfluencerModel? InfluencerByIDFromInventory(int id) =>
        GameData.Main.Inventory.Influencers.GetValueOrDefault(id);

    /// <summary>The catalog's row, with the player's progress if the card is owned. Only for reading.</summary>
    public static BoothProductModel? BoothProductByIDFromInventoryAndCatalog(int id) =>
        BoothProductFromInventoryByID(id) is { } owned
            ? ProductCatalog.ReturnCompleteProduct(owned)
            : ProductCatalog.catalog.GetValueOrDefault(id);

    /// <inheritdoc cref="BoothProductByIDFromInventoryAndCatalog"/>
    public static InfluencerModel? InfluencerByIDFromInventoryAndCatalog(int id) =>
        InfluencerByIDFromInventory(id) is { } owned
            ? InfluencerCatalog.ReturnCompleteInfluencer(owned)
            : InfluencerCatalog.catalog.GetValueOrDefault(id);
}
