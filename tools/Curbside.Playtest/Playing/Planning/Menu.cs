using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using static Curbside.Game.Quests.Catalog.QuestCatalog;

namespace Curbside.Playtest.Playing.Planning;

/// <summary>Decides what each truck sells, and which influencer promotes it.</summary>
static class Menu
{
    const int FirstWorldWithDishes = 2, FirstWorldWithInfluencers = 3;

    static IEnumerable<BoothModel> OpenTrucks => GameData.Booths.Values.Where(booth => booth.Unlocked);
    static InventoryModel Inventory => GameData.Main.Inventory;

    /// <summary>The next card to put to work, if any truck could do better.</summary>
    public static (int Slot, CardModel Card)? NextChange() => NextDish() ?? NextInfluencer();

    /// <summary>Whether a truck's sales of a dish would count towards a quest.</summary>
    public static bool Counts(QuestModel quest, BoothModel truck, int dish) => quest.Type switch
    {
        Types.EarnCoinsCuisineX => quest.AffectsID == truck.ID,
        Types.EarnCoinsProductX => quest.AffectsID == dish,
        Types.EarnCoinsHashtagX => ProductCatalog.catalog[dish].Tags.Contains(quest.Objective!.Value),
        _ => false,
    };

    /// <summary>Whether a quest cannot be done without another truck, or its manager.</summary>
    public static bool NeedsMoreTrucks(QuestModel quest) => quest.Type switch
    {
        Types.UnlockBooth or Types.AutomateBoothX or Types.OwnLevelBoothX => !GameData.Booths[quest.AffectsID].Managed,
        Types.EarnCoinsCuisineX or Types.EarnCoinsProductX or Types.EarnCoinsHashtagX =>
            !OpenTrucks.Any(truck => truck.Managed && DishesOf(truck).Any(dish => Counts(quest, truck, dish.ID))),
        _ => false,
    };

    static IEnumerable<BoothProductModel> DishesOf(BoothModel truck)
    {
        var cuisine = ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, truck.ID);
        return Inventory.BoothProducts.Values.Where(card => ProductCatalog.catalog[card.ID].Type == cuisine)
            .Select(ProductCatalog.ReturnCompleteProduct);
    }

    /// <summary>Quests come first, and one that names the dish before one that any truck could serve.</summary>
    static (int, CardModel)? NextDish()
    {
        if (GameData.Main.CurrentWorldID < FirstWorldWithDishes)
            return null;

        foreach (var truck in OpenTrucks)
        {
            var best = DishesOf(truck).MaxBy(dish => (
                QuestsServed(Types.EarnCoinsProductX, truck, dish), QuestsServed(Types.EarnCoinsHashtagX, truck, dish),
                dish.MultipliedPrice, dish.ID == truck.AssignedProductID));
            if (best is not null && best.ID != truck.AssignedProductID)
                return (truck.ID, best);
        }

        return null;

        static int QuestsServed(Types type, BoothModel truck, BoothProductModel dish) =>
            GameData.Quests.Count(quest => !quest.Done && quest.Type == type && Counts(quest, truck, dish.ID));
    }

    /// <summary>The newest truck earns the most, and picks first.</summary>
    static (int, CardModel)? NextInfluencer()
    {
        if (GameData.Main.CurrentWorldID < FirstWorldWithInfluencers)
            return null;

        var free = Inventory.Influencers.Values.Select(InfluencerCatalog.ReturnCompleteInfluencer)
            .Where(card => card.Type == InfluencerCatalog.Type.ProductTags).ToList();
        foreach (var truck in OpenTrucks.Reverse())
        {
            var tags = ProductCatalog.catalog[truck.AssignedProductID].Tags;
            if (free.Where(card => tags.Contains(card.ProductTag))
                .MaxBy(card => (card.Level, card.ID == truck.AssignedInfluencerVID)) is not { } best)
                continue;
            if (best.ID != truck.AssignedInfluencerVID)
                return (truck.ID, best);
            free.Remove(best);
        }

        return null;
    }
}
