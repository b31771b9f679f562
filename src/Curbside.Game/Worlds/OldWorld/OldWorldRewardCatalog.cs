/*
 * Maps a world and a stage to a reward type through a fixed table, stores won rewards in the
 * inventory of GameData.Main and turns the stored count into a multiplier. A stage's reward enters
 * through AddBoostToInventory, which looks up the type and hands it to the overload that writes
 * the dictionary; the counting and boost methods read that same dictionary. Booth ids and cuisine
 * types convert into each other by an offset of 100. The remaining methods choose sprites, tiles
 * and colours by type.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using static Curbside.Game.Worlds.OldWorld.OldWorldRewardCatalog.Type;

namespace Curbside.Game.Worlds.OldWorld;

/// <summary>The achievement that each stage of an old world carries, and those that the player owns.</summary>
public static partial class OldWorldRewardCatalog
{
    const float BoostPerAchievement = 0.05f;
    const int FirstCuisine = 100;

    /// <summary>A row a world, a column a stage.</summary>
    static readonly Type[][] catalog =
    [
        [Cuisine1, Marketing, Cuisine5, Cuisine3, Supply, Cuisine4, Cuisine5, Marketing, Cuisine1, Cuisine2],
        [CoinCollect, Cuisine4, Cuisine2, Cuisine6, Cuisine7, Supply, Marketing, Cuisine6, Cuisine3, Cuisine5],
        [Cuisine8, Supply, Cuisine3, Cuisine1, Cuisine2, Cuisine1, Marketing, Cuisine5, Cuisine3, Supply],
        [Cuisine3, CoinCollect, Cuisine9, Cuisine4, Cuisine8, CoinCollect, Cuisine4, Cuisine2, Cuisine6, Cuisine7],
        [Cuisine7, Cuisine10, Cuisine6, Cuisine9, Cuisine5, Cuisine8, Supply, Marketing, Cuisine1, Cuisine2],
    ];

    /// <summary>
    /// Both numbers count from 1, so world 1 and stage 2 read row 0, column 1 and give Marketing.
    /// World 6 has no row and stage 11 no column; both end at None instead of an exception, the
    /// latter because None is 0, the enum's default.
    /// </summary>
    public static Type GetRewardForStage(int oldWorldID, int level) =>
        catalog.ElementAtOrDefault(oldWorldID - 1)?.ElementAtOrDefault(level - 1) ?? None;

    public static int GetTotalRewardAmountPerWorld(int oldWorldID) => catalog.ElementAtOrDefault(oldWorldID - 1)?.Length ?? 0;

    public static void AddBoostToInventory(int worldID, int stage)
    {
        if (GetRewardForStage(worldID, stage) is not None and var type)
            AddBoostToInventory(type);
    }

    /// <summary>
    /// The entry is replaced, not changed in place. The old count is read first, as 0 for a type
    /// not owned yet, so code that kept the earlier model will not see the new amount.
    /// </summary>
    public static void AddBoostToInventory(Type type) => GameData.Main.Inventory.OldWorldRewards[type] =
        new(type) { Amount = Maths.Filled(ReturnAmountAchievementsByType(type), 1) };

    public static int ReturnAmountAchievementsByType(Type type) =>
        GameData.Main.Inventory.OldWorldRewards.GetValueOrDefault(type)?.Amount ?? 0;

    public static int ReturnAmountAchievementsByBoothID(int id) => ReturnAmountAchievementsByType(RewardTypeByBoothID(id));

    public static Type RewardTypeByBoothID(int id) => (Type)(id + FirstCuisine);

    /// <summary>
    /// The boost is linear, not compound: two achievements give 1.1, not 1.1025.
    /// </summary>
    public static float ReturnBoostPerType(Type type) => 1 + BoostPerAchievement * ReturnAmountAchievementsByType(type);

    public static float ReturnBoostByBoothID(int id) => ReturnBoostPerType(RewardTypeByBoothID(id));

    /// <summary>Logs how often each type of the first five stages comes up in the whole table.</summary>
    public static void DevCatalogControl()
    {
        var rows = catalog.SelectMany(world => world).ToList();
        foreach (var type in catalog.SelectMany(world => world.Take(5)).Distinct())
            Log.Info($"{type}: {rows.Count(row => row == type)}");
    }

    public static Sprite GetIcon(Type type)
    {
        // Relies on the enum's numbering, where every cuisine lies at 101 or above. None and any
        // undefined lower number get the lock.
        if (type < Cuisine1)
            return ResourcesHelper.GetSpriteByName(type switch
            {
                Marketing => "icon_sound",
                Supply => "hot_air_balloon_1", // The first world's: the balloons are numbered by world, from 1.
                CoinCollect => "icon_coin_collector",
                _ => "Lock",
            });

        // The market's own truck, also while a replay is played; a cuisine beyond its trucks is shown at the level of the last one.
        var id = (int)type - FirstCuisine;
        // Only the level is borrowed from the nearest booth; the cuisine still follows the id.
        // With booths 1 to 6, Cuisine9 is drawn as cuisine 9 at booth 6's level. There must be at
        // least one booth, as MinBy has nothing to return otherwise.
        var booth = GameData.Main.Booths.Values.MinBy(booth => Math.Abs(booth.ID - id))!;
        return BoothCatalog.GetBoothSprite(ProductCatalog.CuisineTypeConversion(id), booth.Level);
    }

    /// <summary>
    /// Zero marks a type without a tile and becomes null, while None does have one, tile 5.
    /// </summary>
    public static Sprite? RewardBackgroundTile(Type type) =>
        type switch { None => 5, Marketing => 3, Supply => 4, CoinCollect => 6, >= Cuisine1 => 2, _ => 0 } is > 0 and var tile
            ? ResourcesHelper.GetSprite(new("small_backgrounds", $"tile_{tile}"))
            : null;

    public static Color RewardBackgroundColorShop(Type type) => type switch
    {
        >= Cuisine1 => new(0.4118f, 0.7451f, 0.9765f),
        Marketing => new(0.4f, 0.51f, 0.97f),
        Supply => new(0.91f, 0.99f, 0.41f),
        CoinCollect => new(0.96f, 0.76f, 0.37f),
        _ => new(0.5176f, 0.098f, 0.2431f),
    };
}
