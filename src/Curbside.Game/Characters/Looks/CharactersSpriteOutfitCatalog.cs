using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog.OutfitKeys;

namespace Curbside.Game.Characters.Looks;

/// <summary>The collectable outfits: what each lays over a character's own look, and its rarity, name and description.</summary>
public static partial class CharactersSpriteOutfitCatalog
{
    /// <summary>What an outfit changes, for one truck manager or at one major level of a station; or else null.</summary>
    /// <param name="topStationForManager">Asks for the look of a station's manager, not that of its worker.</param>
    public static CharacterOutfitModel? GetLook(
        string outfitKey, int optManagerID = 0, int optLevel = 0, bool topStationForManager = false)
    {
        var lookKey = optManagerID == 0 ? outfitKey : $"{outfitKey}_{optManagerID}";
        if (outfitKey.Contains(OutfitTypeKeys.FixedInfluencerManager))
            return ManagerOutfitCombinedDicts.FirstOrDefault(table => table.ContainsKey(lookKey))?[lookKey];

        var table = outfitKey.Contains(OutfitTypeKeys.BankCollector) ? topStationForManager ? BC_dict_Manager : BC_dict
            : outfitKey.Contains(OutfitTypeKeys.CoinMessenger) ? topStationForManager ? CM_dict_Manager : CM_dict
            : null;
        if (table is null)
            return null;

        lookKey += $"_{optLevel}";
        if (table.TryGetValue(lookKey, out var look))
            return look;

        var highest = table.LastOrDefault(entry => entry.Key.Contains(outfitKey)).Value;
        if (highest is not null)
            Log.Info($"Outfit not found: {lookKey} returning outfit {highest.Name}");
        return highest;
    }

    /// <summary>Lays an outfit over <paramref name="lookToChange"/> itself and returns it.</summary>
    public static CharacterOutfitModel UpdateLook(CharacterOutfitModel lookToChange, string outfitKey,
        int optManagerID = 0, int optLevel = 0, bool topStationForManager = false)
    {
        if (GetLook(outfitKey, optManagerID, optLevel, topStationForManager) is not { } look)
            return lookToChange;

        lookToChange.ExpressionConfig = look.ExpressionConfig ?? lookToChange.ExpressionConfig;
        lookToChange.Hair = look.Hair ?? lookToChange.Hair;
        lookToChange.HairColor = look.HairColor ?? lookToChange.HairColor;
        lookToChange.Clothes = look.Clothes ?? lookToChange.Clothes;
        lookToChange.SkinColor = look.SkinColor ?? lookToChange.SkinColor;
        lookToChange.Wheelbarrow = look.Wheelbarrow ?? lookToChange.Wheelbarrow;
        lookToChange.Backpack = look.Backpack ?? lookToChange.Backpack;
        return lookToChange;
    }

    public static Rarity.Enum RarityForOutfit(string? outfitKey) => outfitKey switch
    {
        FI_G => Rarity.Enum.Legendary,
        FI_D or FI_F or BC_F or CM_F => Rarity.Enum.Epic,
        FI_B or FI_E or BC_B or CM_B => Rarity.Enum.Rare,
        FI_H or FI_I or FI_J or BC_H or BC_J or CM_H or CM_I => Rarity.Enum.Common,
        _ => Rarity.Enum.Default,
    };

    /// <summary>The texts go by the key's letter, whoever wears the outfit. The description comes in quotes.</summary>
    public static (string Name, string Description) OutfitNameAndDescription(string outfitKey) =>
        outfitKey is [.., '_', ('A' or 'B' or 'D' or 'E' or 'F' or 'H' or 'I' or 'J') and var letter]
            ? (new Term($"Outfits/Name{letter}"), $"\"{new Term($"Outfits/Desc{letter}")}\"")
            : ("", "\"\"");

    public static string GetNameForType(string type) => type switch
    {
        OutfitTypeKeys.FixedInfluencerManager => "TRUCK MANAGER",
        OutfitTypeKeys.BankCollector => "BANK STATION",
        OutfitTypeKeys.CoinMessenger => "COIN MESSENGER",
        _ => "",
    };

    /// <summary>No outfit is sold for real money.</summary>
    public static bool IsIAPOutfit(string outfitKey) => false;
}
