using Curbside.Game.Battles.Arena;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;

namespace Curbside.Game.Battles.Rules;

// What the player chooses: customers, and the cards to serve them with.
public static partial class BattleHandler
{
    const int LargestHiddenGroup = 8, DummyProductID = 11;

    /// <summary>The groups on offer, in the order in which they are shown.</summary>
    public static IReadOnlyList<BattleCustomerModel> AllAvailableCustomers { get; private set; } = [];

    public static int CurrentBattleCustomerAmount => CurrentBattle.enemyCustomers.Count;

    public static int CurrentBattleInfluencerAmount => CurrentBattle.ownInfluencer.Count;

    public static (int Chosen, int Needed) AmountCustomersSelected => (Chosen.Count, CurrentBattleCustomerAmount);

    public static bool AllCustomersSelected => Chosen.Count == CurrentBattleCustomerAmount;

    public static bool CanActivateBattleButton =>
        CurrentBattle.ownProducts.TrueForAll(card => card.ID != 0)
        && CurrentBattle.ownInfluencer.TrueForAll(card => card.ID != 0);

    static List<BattleCustomerModel> Chosen => CurrentBattle.userSelectedCustomers;

    /// <summary>Forgets the choice. The order follows the player's progress, so it looks shuffled and yet holds still.</summary>
    public static void CreateAllAvailableCustomers()
    {
        Chosen.Clear();
        var (rivals, extras) = (CurrentBattle.enemyCustomers, CurrentBattle.additionalCustomers);
        var (first, second) = int.IsEvenInteger(CurrentBattleID) ? (rivals, extras) : (extras, rivals);

        List<BattleCustomerModel> offered = [.. first];
        if (int.IsEvenInteger(GameData.Main.Statistics.GemsSpent))
            offered.Reverse();
        offered.AddRange(second);
        if (int.IsEvenInteger(GameData.Main.MaxQuestID))
            offered.Reverse();
        AllAvailableCustomers = offered;
    }

    public static void SelectCustomer(int id)
    {
        if (Offered(id) is { } customer)
            SelectCustomer(customer);
    }

    public static void SelectCustomer(BattleCustomerModel customer) => Chosen.Add(customer);

    public static void DeselectCustomer(int id)
    {
        if (Offered(id) is { } customer)
            DeselectCustomer(customer);
    }

    public static void DeselectCustomer(BattleCustomerModel customer) => Chosen.Remove(customer);

    /// <summary>Draws the sizes of the hidden groups that were chosen; large ones are the likelier.</summary>
    public static void CreateSolutionForRandomCustomer()
    {
        foreach (var group in Chosen.Where(group => group.amountHidden))
            group.amount = (int)MathF.Min(LargestHiddenGroup, MathF.Pow(Rng.Value, 0.6f) * LargestHiddenGroup + 1.05f);
    }

    public static void AddProductToBattle(int productID, int listIndex)
    {
        var product = OwnedProduct(productID);
        Place(CurrentBattle.ownProducts, listIndex, product, empty: new(0));
        CurrentBattle.ownManagers[listIndex] = ManagerFor(product);
        ReportCardAddedByUser();
    }

    public static void AddInfluencerToBattle(int influencerID, int listIndex)
    {
        Place(CurrentBattle.ownInfluencer, listIndex, OwnedInfluencer(influencerID), empty: new(0));
        ReportCardAddedByUser();
    }

    public static void AddDummyProducts()
    {
        var product = OwnedProduct(DummyProductID);
        for (var slot = 0; slot < CurrentBattleCustomerAmount; slot++)
            (CurrentBattle.ownProducts[slot], CurrentBattle.ownManagers[slot]) = (product, ManagerFor(product));
        ReportCardAddedByUser();
    }

    public static void ReportCardAddedByUser() => BattleUI.instance?.UpdateCardsAndBattleButton();

    public static BoothProductModel OwnedProduct(int id) =>
        ProductCatalog.ReturnCompleteProduct(GameData.Main.Inventory.BoothProducts[id]);

    public static InfluencerModel OwnedInfluencer(int id) =>
        InfluencerCatalog.ReturnCompleteInfluencer(GameData.Main.Inventory.Influencers[id]);

    /// <summary>The manager of a product's cuisine. One who has not been hired yet helps out at level 1.</summary>
    public static InfluencerModel ManagerFor(BoothProductModel product)
    {
        var id = InfluencerCatalog.ManagerIDByCuisine[product.Type];
        return InfluencerCatalog.Owned(id) ?? InfluencerCatalog.ReturnCompleteInfluencer(new InfluencerModel(id, level: 1));
    }

    static BattleCustomerModel? Offered(int id) => AllAvailableCustomers.FirstOrDefault(group => group.IDtemp == id);

    /// <summary>A card is never in two slots: it leaves the one that it was in.</summary>
    static void Place<T>(List<T> slots, int index, T card, T empty) where T : CardModel
    {
        if (slots.FindIndex(other => other.ID == card.ID) is >= 0 and var previous)
            slots[previous] = empty;
        slots[index] = card;
    }
}
