using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Booths.Cards;

/// <summary>Puts cards to work at the booths, and raises cards and outfits. An id that does not fit changes nothing.</summary>
public static partial class AssignAndUpgrade
{
    public static readonly Signal OnAssignProductEvent = new();
    public static readonly Signal OnAssignInfluencerEvent = new();

    /// <summary>A card or an outfit has gone up a level.</summary>
    public static readonly Signal OnUpgradeCollectibleEvent = new();

    static InventoryModel Inventory => GameData.Main.Inventory;

    /// <summary>A booth takes only products of the cuisine that its slot serves in this world.</summary>
    public static void AssignProductToBooth(int boothID, int productID)
    {
        if (!GameData.Booths.TryGetValue(boothID, out var booth)
            || ProductCatalog.ReturnCompleteProduct(productID)?.Type
                != ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, boothID))
            return;

        booth.AssignedProductID = productID;
        Announce(OnAssignProductEvent);
    }

    /// <summary>An influencer works at one booth at a time. Managers are never assigned by the player.</summary>
    public static void AssignInfluencerToBooth(int boothID, int influencerID)
    {
        if (!GameData.Booths.TryGetValue(boothID, out var booth)
            || InfluencerCatalog.catalog.GetValueOrDefault(influencerID)?.Type != InfluencerCatalog.Type.ProductTags)
            return;

        GameData.Booths.Values.FirstOrDefault(other => other.AssignedInfluencerVID == influencerID)?.AssignedInfluencerVID = 0;
        booth.AssignedInfluencerVID = influencerID;
        Announce(OnAssignInfluencerEvent);
    }

    /// <summary>Whether there are enough spare cards. The star tokens are for the caller to check.</summary>
    public static bool CanUpgradeProduct(int productID) => CanUpgrade(DataAccessHelper.BoothProductFromInventoryByID(productID));

    /// <inheritdoc cref="CanUpgradeProduct"/>
    public static bool CanUpgradeInfluencer(int influencerID) =>
        CanUpgrade(DataAccessHelper.InfluencerByIDFromInventory(influencerID));

    public static void UpgradeProduct(int productID) => Upgrade(DataAccessHelper.BoothProductFromInventoryByID(productID));

    public static void UpgradeInfluencer(int influencerID) => Upgrade(DataAccessHelper.InfluencerByIDFromInventory(influencerID));

    public static int AmountUpgradesAvailable() =>
        Inventory.BoothProducts.Values.Count(CanUpgrade) + Inventory.Influencers.Values.Count(CanUpgrade);

    /// <summary>Makes the booths redraw after a developer has changed their levels.</summary>
    public static void DevTriggerEmptyAssignEvent() => OnAssignInfluencerEvent.Raise();

    static bool CanUpgrade(CardModel? card) =>
        card is not null && card.Amount >= UpgradeLevelThreshold.GetNextLevelAmount(card.Level);

    static void Upgrade(CardModel? card)
    {
        if (card is null || !CanUpgrade(card))
            return;

        PurchasingPower.ReduceUpgradeCurrency(UpgradeLevelThreshold.ReturnCostForNextLevel(card.Level));
        card.Amount -= UpgradeLevelThreshold.GetNextLevelAmount(card.Level);
        card.Level = Maths.Filled(card.Level, 1);
        GameData.Main.Statistics.CardUpgradeCounter = Maths.Filled(GameData.Main.Statistics.CardUpgradeCounter, 1);
        AnnounceUpgrade();
    }

    static void AnnounceUpgrade()
    {
        QuestHandler.ReportUpgradeCards();
        Announce(OnUpgradeCollectibleEvent);
    }

    static void Announce(Signal change)
    {
        ProductivityCalculator.CalculateProductivity();
        change.Raise();
    }
}
