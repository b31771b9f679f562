using Curbside.Game.Core.Sprites;
using static Curbside.Game.Core.Tables.Catalog.LevelSplit;

namespace Curbside.Game.Coins.Bank;

/// <summary>What the bank and its safe look like at each level.</summary>
public static class BankCatalog
{
    const int max_major_station = 4;
    const int FirstAddonFromMajor = 5, SecondAddonFromMajor = 6;

    static readonly string[] majorLevelSuffix_station = ["wood", "wood", "metal", "bronze", "gold"];

    /// <summary>The layers of the safe, named as their sprites are.</summary>
    public enum VaultElement { anker, door, handle, safe }

    public static Sprite GetBankStationSprite(int currentLevel) => StageSprite("bank", currentLevel);

    public static Sprite GetVaultSprite(int currentLevel, VaultElement type) => StageSprite(type.ToString(), currentLevel);

    public static Sprite? GetFirstAddonSprite(int currentLevel) => AddonSprite(1, FirstAddonFromMajor, currentLevel);

    public static Sprite? GetSecondAddonSprite(int currentLevel) => AddonSprite(2, SecondAddonFromMajor, currentLevel);

    static Sprite StageSprite(string part, int level)
    {
        var material = majorLevelSuffix_station[Math.Min(CurrentMajorLevel(level), max_major_station)];
        return ResourcesHelper.GetSpriteByName($"{part}_{material}_{CurrentMinorLevel(level)}");
    }

    /// <summary>An add-on goes through wood, metal and bronze in its first major stage, and is gold from then on.</summary>
    static Sprite? AddonSprite(int number, int fromMajor, int level)
    {
        var major = CurrentMajorLevel(level);
        if (major < fromMajor)
            return null;

        var material = majorLevelSuffix_station[major == fromMajor ? CurrentMinorLevel(level) : max_major_station];
        return ResourcesHelper.GetSpriteByName($"safe_addon_{number}_{material}_1");
    }
}
