using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;

namespace Curbside.Game.Booths.Products;

// What the player owns, can still find, and is given.
public static partial class ProductCatalog
{
    /// <summary>The types that the open booths serve.</summary>
    public static HashSet<ProductType> UnlockedTypes => [.. UnlockedBooths.Select(TypeServedBy)];

    public static IEnumerable<KeyValuePair<int, BoothProductModel>> ReturnNotUnlockedProducts =>
        catalog.Where(entry => !ProductUnlocked(entry.Key));

    static Dictionary<int, BoothProductModel> OwnedCards => GameData.Main.Inventory.BoothProducts;

    static IEnumerable<BoothModel> UnlockedBooths => GameData.Booths.Values.Where(booth => booth.Unlocked);

    public static bool ProductUnlocked(int id) => OwnedCards.ContainsKey(id);

    public static bool AnyProductAvailableForUnlock() => Unlockable().Any();

    public static bool ProductInCategoryAvailableForUnlock(Rarity.Enum rarity) => Unlockable(rarity).Any();

    public static BoothProductModel? ProductForChest(Rarity.Enum rarity) => Unlockable(rarity).Draw();

    public static BoothProductModel? ProductForOffer() => Unlockable().Draw();

    /// <summary>A random owned card that is not full: the inventory's own record, for the caller to add to.</summary>
    public static BoothProductModel? ProductToAddPoints(Rarity.Enum? rarity = null) =>
        CardsWithRoom().Where(card => rarity is null || catalog[card.ID].Rarity == rarity).Draw();

    public static int PossibleProductUpgrades() => CardsWithRoom().Count();

    /// <summary>Grants the common cards of the open booths, and takes products off booths that do not serve them.</summary>
    public static void UnlockBoothProductsPerWorldPerBooth()
    {
        foreach (var product in Unlockable(Rarity.Enum.Common))
            OwnedCards[product.ID] = new BoothProductModel(product.ID, level: 1);

        foreach (var booth in UnlockedBooths)
        {
            var type = TypeServedBy(booth);
            if (catalog.TryGetValue(booth.AssignedProductID, out var assigned) && assigned.Type != type)
                booth.AssignedProductID = FirstProductOf(type).ID;
        }

        // Everyone starts with one boost to try out.
        if (GameData.Main.Statistics.TotalBoostsOwned <= 0)
            BoostHandler.instance?.AddTempBoostToInventory(timeM: 240);
    }

    static ProductType TypeServedBy(BoothModel booth) => ProductTypeForBoothID(GameData.CurrentWorldID, booth.ID);

    /// <summary>Products that are not owned yet and that an open booth could sell.</summary>
    static IEnumerable<BoothProductModel> Unlockable(Rarity.Enum? rarity = null)
    {
        var types = UnlockedTypes;
        return catalog.Values.Where(product =>
            (rarity is null || product.Rarity == rarity) && types.Contains(product.Type) && !ProductUnlocked(product.ID));
    }

    static IEnumerable<BoothProductModel> CardsWithRoom()
    {
        var full = GameConstants.boothProductsAmountsPerLevel.Values.Sum();
        return OwnedCards.Values.Where(card => card.Amount < full);
    }
}
