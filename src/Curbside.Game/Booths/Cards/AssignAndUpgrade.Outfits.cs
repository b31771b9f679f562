using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Wallet;
using Outfit = (string Key, string Type);

namespace Curbside.Game.Booths.Cards;

// Outfits are drawn at random for tickets B and raised for tickets A.
public static partial class AssignAndUpgrade
{
    const int HighestOutfitCost = 500;

    public static Outfit RecentlyUnlockedOutfitKey { get; set; } = NoOutfit;

    public static int AmountOutfitUpgradesAvailable => OwnedOutfits.Count(outfit => CanUpgradeOutfit(outfit.ID) is (true, true));

    /// <summary>In tickets B. The first draw is free.</summary>
    public static int NextOutfitCost
    {
        get
        {
            var drawn = OwnedOutfits.Count(outfit => OutfitBoostHandler.IsDrawable(outfit.ID));
            var cost = (int)Math.Min(drawn * Math.Pow(15, (drawn - 1) / 17.0 + 1), HighestOutfitCost);
            return cost <= 10 ? cost : (int)MathF.Round(cost / 10f) * 10;
        }
    }

    public static (bool AnyLeft, bool Affordable) CanUnlockNextOutfit =>
        (NotUnlockedOutfitsAndType.Count > 0, PurchasingPower.CanBuyWithTicketsB(NextOutfitCost));

    /// <summary>The outfits that are still to be drawn: the managers', the bank carrier's, the collector's.</summary>
    public static IReadOnlyList<Outfit> NotUnlockedOutfitsAndType =>
    [
        .. CharactersSpriteOutfitCatalog.AllOutfitDicts.SelectMany(looks => looks.Keys).Select(OutfitOfLook).Distinct()
            .Where(outfit => OutfitBoostHandler.IsDrawable(outfit.Key) && OutfitBoostHandler.Owned(outfit.Key) is null),
    ];

    static Outfit NoOutfit => ("", "");

    static List<OutfitPersistModel> OwnedOutfits => Inventory.InventoryOutfits.OwnedOutfits;

    public static (bool NotAtMax, bool Affordable) CanUpgradeOutfit(string ID) => OutfitBoostHandler.Owned(ID) is { } outfit
        ? (outfit.Level < UpgradeLevelThreshold.outfitAmountPerStage.Count,
            PurchasingPower.CanBuyWithTicketsA(UpgradeCost(outfit)))
        : (false, false);

    public static void UpgradeOutfit(string ID)
    {
        if (CanUpgradeOutfit(ID) is not (true, true) || OutfitBoostHandler.Owned(ID) is not { } outfit)
            return;

        PurchasingPower.ReduceTicketsA(UpgradeCost(outfit));
        outfit.Level++;
        AnnounceUpgrade();
    }

    /// <summary>The tickets A that an outfit's levels have cost.</summary>
    public static int TotalTicketsStoredInOutfitLevel(string ID)
    {
        var level = OutfitBoostHandler.Owned(ID)?.Level ?? 0;
        return UpgradeLevelThreshold.outfitAmountPerStage.Where(stage => stage.Key <= level).Sum(stage => stage.Value.Cost);
    }

    /// <summary>Takes an outfit back to level 1 and returns its tickets, for gems that the caller has checked.</summary>
    public static void RemoveTicketsFromOutfit(string ID)
    {
        if (OutfitBoostHandler.Owned(ID) is not { } outfit)
            return;

        var tickets = TotalTicketsStoredInOutfitLevel(ID);
        var gems = PurchaseCatalog.CostForOutfitTicketRemove(tickets);
        outfit.Level = 1;
        PurchasingPower.AddTicketsA(tickets);
        PurchasingPower.ReduceGems(gems);
        ReportingEventHandlers.ReportGemsSpent(gems, "OutfitTicketRemove");
    }

    /// <summary>
    /// Draws a rarity and an outfit of it, or any outfit if it has none left. The caller has checked the price.
    /// </summary>
    /// <param name="isRegrant">The draw replaces another, and is free.</param>
    public static Outfit UnlockRandomOutfit(bool isRegrant = false)
    {
        var left = NotUnlockedOutfitsAndType;
        if (left.Count == 0)
            return NoOutfit;

        var rarity = BoxCatalog.RarityDistribution_exist.RarityFromRandom();
        var ofRarity = left.Where(outfit => CharactersSpriteOutfitCatalog.RarityForOutfit(outfit.Key) == rarity).ToList();
        var (key, type) = (ofRarity.Count > 0 ? ofRarity : left).GetRandom();
        return UnlockOutfit(key, type, isRegrant);
    }

    /// <summary>Answers two empty texts if the outfit is owned already.</summary>
    public static Outfit UnlockOutfit(string key, string category, bool isRegrant = false)
    {
        if (OutfitBoostHandler.Owned(key) is not null)
            return RecentlyUnlockedOutfitKey = NoOutfit;

        var price = NextOutfitCost;
        OwnedOutfits.Add(new OutfitPersistModel(key));
        if (!isRegrant)
            PurchasingPower.ReduceTicketsB(price);
        return RecentlyUnlockedOutfitKey = (key, category);
    }

    /// <summary>Gives an outfit back and draws again, which may bring the same one.</summary>
    public static Outfit RemoveAndGrantNewOutfit(string keyToRemove) =>
        OwnedOutfits.RemoveAll(outfit => outfit.ID == keyToRemove) > 0 ? UnlockRandomOutfit(isRegrant: true) : NoOutfit;

    static int UpgradeCost(OutfitPersistModel outfit) =>
        UpgradeLevelThreshold.ReturnCostForNextLevel(outfit.Level, isOutfit: true);

    /// <summary>The look "FI_B_3" belongs to the outfit "FI_B" of the type "FI".</summary>
    static Outfit OutfitOfLook(string lookKey)
    {
        var parts = lookKey.Split('_');
        return ($"{parts[0]}_{parts[1]}", parts[0]);
    }
}
