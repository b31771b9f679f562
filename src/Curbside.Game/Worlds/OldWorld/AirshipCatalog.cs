using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Worlds.OldWorld;

public static class AirshipCatalog
{
    const int max_major = 3;

    static readonly string[] majorLevelSuffix = ["wood", "wood", "metal", "bronze"];

    /// <summary>All worlds fly the same airship, which grows with the weakest station.</summary>
    public static Sprite GetAirshipSprite(int currentLevel)
    {
        var material = majorLevelSuffix[Math.Min(Catalog.LevelSplit.CurrentMajorLevel(currentLevel), max_major)];
        return ResourcesHelper.GetSpriteFromSingleFile(
            $"airship_1_{material}_{Catalog.LevelSplit.CurrentMinorLevel(currentLevel)}");
    }
}
