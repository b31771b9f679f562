/*
 * Turns a coin stand's level into the sprites for the stand, its background and its boxes. The
 * level is split into a major and a minor part, and the major part is capped so that high levels
 * keep the last look.
 */
using Curbside.Game.Core.Sprites;
using static Curbside.Game.Core.Tables.Catalog.LevelSplit;

namespace Curbside.Game.Coins.Collector;

/// <summary>What the coin stand looks like at each level.</summary>
public static class CoinCollectCatalog
{
    /// <summary>
    /// These are the last indexes of the two arrays below, so they must grow with them.
    /// </summary>
    const int maxMajorStation = 5, maxMajorBoxes = 4;

    static readonly string[] majorStationSprites_suffix = ["", "wood", "metal", "bronze", "gold", "gold_second"];
    static readonly string[] major_boxes = ["box_wood", "box_wood", "box_metal", "box_bronze", "box_gold"];

    public static Sprite GetStationSprite(int currentLevel)
    {
        var (major, minor) = Stage(currentLevel);
        return ResourcesHelper.GetSpriteByName($"coinCollect_{majorStationSprites_suffix[major]}_{minor}");
    }

    public static Sprite? GetStationBackgroundSprite(int currentLevel) => Stage(currentLevel) switch
    {
        (3, >= 2) or (4, _) => ResourcesHelper.GetSpriteByName("coinCollect_station_bg_1"),
        (5, _) => ResourcesHelper.GetSpriteByName("coinCollect_station_bg_2"),
        _ => null,
    };

    /// <summary>
    /// Majors 0 and 1 share the wooden box; major 5 is capped to 4 and gets box_gold.
    /// </summary>
    public static Sprite GetBoxSprite(int currentLevel) =>
        ResourcesHelper.GetSpriteByName(major_boxes[Math.Min(CurrentMajorLevel(currentLevel), maxMajorBoxes)]);

    /// <summary>
    /// The minor part is not capped, so it still varies beyond major 5.
    /// </summary>
    static (int Major, int Minor) Stage(int level) =>
        (Math.Min(CurrentMajorLevel(level), maxMajorStation), CurrentMinorLevel(level));
}
