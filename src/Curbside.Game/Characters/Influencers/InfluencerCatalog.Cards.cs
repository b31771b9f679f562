using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog.DefaultOutfitKeys;

namespace Curbside.Game.Characters.Influencers;

// What the player owns, can still find, and is given.
public static partial class InfluencerCatalog
{
    const int FirstChestInfluencerID = 50;

    /// <summary>The tag influencers that are still to be found.</summary>
    public static IEnumerable<KeyValuePair<int, InfluencerModel>> ReturnNotUnlockedInfluencers =>
        catalog.Where(entry => entry.Value.Type == Type.ProductTags && !InfluencerUnlocked(entry.Key));

    static Dictionary<int, InfluencerModel> OwnedCards => GameData.Main.Inventory.Influencers;

    static IEnumerable<InfluencerModel> NotOwned => catalog.Values.Where(row => !InfluencerUnlocked(row.ID));

    public static bool InfluencerUnlocked(int id) => OwnedCards.ContainsKey(id);

    /// <summary>The complete card, or null unless the player owns it.</summary>
    public static InfluencerModel? Owned(int id) =>
        OwnedCards.TryGetValue(id, out var card) && catalog.ContainsKey(id) ? ReturnCompleteInfluencer(card) : null;

    public static bool AnyInfluencerAvailableForUnlock() => NotOwned.Any();

    public static bool InfluencerInCategoryAvailableForUnlock(Rarity.Enum rarity) => NotOwned.Any(row => row.Rarity == rarity);

    /// <summary>Whom a chest unlocks. The first find is always the same, whatever the rarity.</summary>
    public static InfluencerModel? InfluencerForChest(Rarity.Enum rarity) => InfluencerUnlocked(FirstChestInfluencerID)
        ? NotOwned.Where(row => row.Rarity == rarity && row.Type is Type.ProductTags or Type.CoinCollect).Draw(inDoubles: true)
        : catalog[FirstChestInfluencerID];

    /// <summary>A random owned card that is not full: the inventory's own record, for the caller to add to.</summary>
    public static InfluencerModel? InfluencerToAddPoints(Rarity.Enum? rarity = null) =>
        CardsWithRoom().Where(card => rarity is null || catalog[card.ID].Rarity == rarity).Draw();

    /// <summary>An owned manager, or an owned influencer, who can still take points.</summary>
    public static InfluencerModel? PersonToAddPoints(bool isManager) =>
        CardsWithRoom().Where(card => (catalog[card.ID].Type != Type.ProductTags) == isManager).Draw();

    public static int PossibleInfluencerUpgrades() => CardsWithRoom().Count();

    /// <summary>Gives every booth its cuisine's manager if the player owns that card, and no manager otherwise.</summary>
    public static void FixedInfluencerToStation()
    {
        foreach (var booth in GameData.Booths.Values)
        {
            var manager = ManagerIDFor(booth);
            var owned = InfluencerUnlocked(manager);
            booth.AssignedInfluencerFID = owned ? manager : 0;
            booth.Managed &= owned;
            if (string.IsNullOrEmpty(booth.AssignedOutfitID))
                booth.AssignedOutfitID = ManagerStandard;
        }
    }

    public static void GrantManagerForBoothID(int boothID)
    {
        if (ProductCatalog.catalog.TryGetValue(GameData.Booths[boothID].AssignedProductID, out var product)
            && Grant(ManagerIDByCuisine[product.Type]))
            FixedInfluencerToStation();
    }

    public static void GrantBankManager() => Grant(BankManagerID);

    public static void GrantCoinCollectManager() => Grant(CoinCollectManagerID);

    /// <summary>The first open booth without a manager, and its manager unless the player owns that card already.</summary>
    public static (InfluencerModel? Manager, int BoothID) ProvideNotUnlockedManager()
    {
        var booth = GameData.Booths.Values
            .Where(booth => booth.Unlocked && booth.AssignedInfluencerFID == 0)
            .MinBy(booth => booth.ID);
        if (booth is null)
        {
            Log.Error("Cannot provide not unlocked Manager");
            return (null, 0);
        }

        var manager = ManagerIDFor(booth);
        return (InfluencerUnlocked(manager) ? null : catalog[manager], booth.ID);
    }

    static int ManagerIDFor(BoothModel booth) =>
        ManagerIDByCuisine[ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, booth.ID)];

    static bool Grant(int id) => OwnedCards.TryAdd(id, new InfluencerModel(id, level: 1));

    static IEnumerable<InfluencerModel> CardsWithRoom()
    {
        var full = GameConstants.influencerAmountsPerLevel.Values.Sum();
        return OwnedCards.Values.Where(card => card.Amount < full);
    }
}
