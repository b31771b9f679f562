using Curbside.Game.Characters.Looks;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Booths.Products.ProductCatalog;
using static Curbside.Game.Characters.Outfits.OutfitBoostCatalog;

namespace Curbside.Game.Characters.Outfits;

/// <summary>Turns the outfit that a station wears into its factors. An outfit that is not owned does nothing.</summary>
public static partial class OutfitBoostHandler
{
    public static bool CanShowPiggyBank => Outfits.Exists(outfit => PassiveBoostCatalog.Values.Any(
        row => row.BoostType == BoostTypes.Piggy && outfit.ID.Contains(row.ID)));

    /// <summary>The shop's first outfit is free, and has not been taken.</summary>
    public static bool FreeOutfitAtStore =>
        GameData.CurrentWorldID > 2 && Outfits.Count <= 4 && !Outfits.Exists(outfit => IsDrawable(outfit.ID));

    static List<OutfitPersistModel> Outfits => GameData.Main.Inventory.InventoryOutfits.OwnedOutfits;

    /// <summary>The player's record of an outfit; null if it is not owned.</summary>
    public static OutfitPersistModel? Owned(string? outfitKey)
    {
        foreach (var outfit in Outfits)
        {
            if (outfit.ID == outfitKey)
                return outfit;
        }
        return null;
    }

    /// <summary>Whether an outfit comes from the shop's draw: it is neither a starting outfit nor sold for money.</summary>
    public static bool IsDrawable(string outfitKey) =>
        !CharactersSpriteOutfitCatalog.DefaultOutfitKeys.IsDefaultOutfit(outfitKey)
        && !CharactersSpriteOutfitCatalog.IsIAPOutfit(outfitKey);

    /// <summary>The factor on a station's coins; passive and active boosts add up.</summary>
    /// <param name="hashtags">The tags of the product that a truck sells.</param>
    /// <param name="isSpecial">Asks for the piggy bank's share of a load instead, which only a passive boost gives.</param>
    public static float GetOutputBoostFactor(
        string? outfitKey, IReadOnlyList<ProductTags>? hashtags = null, bool isSpecial = false)
    {
        var factor = isSpecial ? 0f : 1f;
        if (Owned(outfitKey) is not { } outfit)
            return factor;

        if (PassiveBoostCatalog.TryGetValue(outfit.ID, out var passive) && Applies(passive, hashtags))
        {
            factor += passive.BoostType switch
            {
                BoostTypes.Amount => passive.ValueAt(outfit.Level) - 1,
                BoostTypes.Piggy when isSpecial => passive.ValueAt(outfit.Level),
                _ => 0,
            };
        }

        if (!isSpecial && RunningBoost(outfit) is { BoostType: BoostTypes.Amount or BoostTypes.SpeedAmount } active)
            factor += active.ValueAt(outfit.Level) - 1;
        return factor;
    }

    public static float GetSpeedBoostFactor(string? outfitKey) =>
        Owned(outfitKey) is { } outfit && RunningBoost(outfit) is { BoostType: BoostTypes.Speed or BoostTypes.SpeedAmount } active
            ? active.ValueAt(outfit.Level)
            : 1;

    public static float TransformSpeedToTimeFactor(float speed) => 2 - speed;

    public static void AddAmountToPiggy(double amount)
    {
        if (amount is not > 0)
            return;

        GameData.Bank.Piggy += amount;
        GameObjectConnectLayer.instance?.piggyBank?.SetAmount(GameData.Bank.Piggy, animated: true);
    }

    public static void EmptyPiggy()
    {
        if (GameData.Bank.Piggy is not > 0)
            return;

        PurchasingPower.AddCoins(GameData.Bank.Piggy);
        GameData.Bank.Piggy = 0;
        GameObjectConnectLayer.instance?.piggyBank?.ReleaseCoins();
    }

    /// <summary>The value of an owned outfit's active or passive boost, or what its next level adds.</summary>
    public static string FormattedBoostForDisplay(string outfitKey, bool active, bool passive, bool forNextLevel = false)
    {
        OutfitBoostRow? row =
            active ? ActiveBoostCatalog.GetValueOrDefault(outfitKey) : PassiveBoostCatalog.GetValueOrDefault(outfitKey);
        if (active == passive || row is null || Owned(outfitKey) is not { } outfit)
            return "";

        var value = row.ValueAt(outfit.Level);
        if (!forNextLevel)
            return row.BoostType == BoostTypes.Piggy ? $"extra {value:#%}" : $"x{value:#.##}";

        var gain = row.ValueAt(outfit.Level + 1) - value;
        return row.BoostType == BoostTypes.Amount && gain > 1 ? $"+ x{gain:0.#}" : $"+{gain:#%}";
    }

    /// <summary>A truck manager's outfit needs a product with one of its tags; the others always work.</summary>
    static bool Applies(OutfitPassiveCatalogModel row, IReadOnlyList<ProductTags>? hashtags)
    {
        for (var i = 0; i < hashtags?.Count; i++)
        {
            if (row.AffectsHashtagOpt?.Contains(hashtags[i]) is true)
                return true;
        }
        return !row.ID.Contains(CharactersSpriteOutfitCatalog.OutfitTypeKeys.FixedInfluencerManager);
    }

    static OutfitActiveCatalogModel? RunningBoost(OutfitPersistModel outfit) =>
        RecordOf(outfit.ID) is { State: ActiveBoostStates.Running } ? ActiveBoostCatalog.GetValueOrDefault(outfit.ID) : null;
}
