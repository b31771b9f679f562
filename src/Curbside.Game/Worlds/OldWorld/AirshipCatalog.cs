using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Worlds.OldWorld;

public static class AirshipCatalog
{
    const int max_major = 3;

    static readonly string[] majorLevelSuffix = ["wood", "wood", "metal", "bronze"];

    /// <summary>All worlds fly the same airship, which grows with the weakest station.</summary>
    public static Sprite GetAirshipSprite(int currentLevel) =>
        ResourcesHelper.GetSpriteFromSingleFile($"airship_1_{NameOf(currentLevel)}");

    /// <summary>The airship as the map shows it. Past the last material it stays bronze.</summary>
    public static Sprite GetMiniAirshipSprite(int currentLevel) =>
        ResourcesHelper.GetSprite(new("airship_1_mini", $"airship_1_mini_{NameOf(currentLevel)}"));

    static string NameOf(int level) =>
        $"{majorLevelSuffix[Math.Min(Catalog.LevelSplit.CurrentMajorLevel(level), max_major)]}_{Catalog.LevelSplit.CurrentMinorLevel(level)}";
}
