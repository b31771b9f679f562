using Curbside.Game.Booths.Products;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Quests.Catalog;

public static partial class QuestCatalog
{
    /// <summary>
    /// Walks the tables once they are made and logs every quest that the game could not open or finish as written: keys out
    /// of order, and dishes, tags, trucks and old worlds that its world does not have. It changes nothing.
    /// </summary>
    static void CheckConsistency()
    {
        var errors = 0;
        var previous = (World: 1, ID: 0);
        foreach (var (key, quest) in builtCatalog!)
        {
            if (builtReplayCatalog!.TryGetValue(key, out var standIn))
                errors += Check(key, standIn, previous);
            errors += Check(key, quest, previous);
            previous = key;
        }

        if (errors == 0)
            Log.Info("Quest Catalog Check completed with 0 errors");
    }

    /// <returns>The number of faults found.</returns>
    static int Check((int World, int ID) key, QuestModel quest, (int World, int ID) previous)
    {
        var (world, id) = key;
        var follows = id == previous.ID + 1;
        var slots = Enumerable.Range(1, GameConstants.boothsPerWorld.GetValueOrDefault(world)).ToList();
        var cuisines = slots.Select(slot => ProductCatalog.ProductTypeForBoothID(world, slot)).ToHashSet();
        var product = ProductCatalog.catalog.GetValueOrDefault(quest.AffectsID);
        var faults = new[]
        {
            (quest.ID != id, "Key matching"),
            (world == previous.World && !follows, "Continous keys"),
            (follows && world != previous.World, "Possible world-typo"),
            (quest.Type == Types.EarnCoinsProductX && product is null, "Product exist"),
            (quest.Type == Types.OldWorldXOwnAchievement && quest.AffectsID >= world, "Wrong old world ID"),
            (quest.Type == Types.OwnLevelBoothX && quest.AffectsID > slots.Count, "booth ID exceeds max booth amount"),
            (quest.Type == Types.EarnCoinsProductX && product is not null && !cuisines.Contains(product.Type),
                "Non existing cuisines"),
            (quest.Type == Types.EarnCoinsHashtagX && (quest.Objective is not { } tag || !CommonTagsOf(cuisines).Contains(tag)),
                "Non existing Hashtag"),
            (quest.Type is Types.UnlockBooth or Types.AutomateBoothX
                && (!BoothsToCheck(world).Contains(quest.AffectsID) || quest.TargetValue != 1), "Non existing booth"),
        };

        foreach (var (_, fault) in faults.Where(fault => fault.Item1))
            Log.Error($"Error found in quest catalog ({world}, {id})   {fault}");
        return faults.Count(fault => fault.Item1);
    }

    /// <summary>The tags that the common dishes of these cuisines carry: what every player can sell.</summary>
    static HashSet<ProductCatalog.ProductTags> CommonTagsOf(HashSet<ProductCatalog.ProductType> cuisines) =>
        ProductCatalog.catalog.Values.Where(dish => dish.Rarity == Rarity.Enum.Common && cuisines.Contains(dish.Type))
            .SelectMany(dish => dish.Tags).ToHashSet();

    /// <summary>The trucks of the current play; before a game is loaded, those that the world starts with.</summary>
    static ICollection<int> BoothsToCheck(int world) =>
        PersistData.instance?.gameData is null ? GameConstants.NewBooths(world).Keys : GameData.Booths.Keys;
}
