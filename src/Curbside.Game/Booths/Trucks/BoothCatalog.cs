/*
 * Turns a level into a booth's pictures: truck, coin trailer, carpets and ribbon, and picks the
 * lab badges by their own level. Stage splits a booth level into a capped major and minor part,
 * and that pair is the key into stageLooks. The product chooses the truck model, while the level
 * chooses the suffix. The sprite methods index the table without a check of their own, so the
 * static constructor looks through the pairs up front and logs the gaps.
 */
using Curbside.Game.Core.Sprites;
using static Curbside.Game.Booths.Products.ProductCatalog;
using static Curbside.Game.Core.Tables.Catalog;

namespace Curbside.Game.Booths.Trucks;

/// <summary>What a booth costs and how it looks at each level.</summary>
public static partial class BoothCatalog
{
    /// <summary>
    /// GetBoothSprite writes these member names into sprite names, so renaming one changes which
    /// picture is looked up. The first member is also what a product without a mapping gets.
    /// </summary>
    public enum VisualTruckType
    {
        truck_a, truck_b, truck_c, truck_d, truck_e, truck_f, truck_g, truck_h, truck_i, truck_j, truck_k, truck_l,
    }

    public const int firstLongTruckLevel = 300;

    const int truck_maxMajorLevel = 6;
    const int truck_maxMinorLevel = 4;
    const int FirstCarpetMajorLevel = 4;
    /// <summary>
    /// Lab levels above this keep the badge of level 5.
    /// </summary>
    const int HighestLabBadge = 5;
    const string productivity_boost_base = "lab_prod_boost_";
    const string speed_boost_base = "lab_speed_boost_";

    public static readonly IReadOnlyDictionary<ProductType, VisualTruckType> productTruckMapping =
        new Dictionary<ProductType, VisualTruckType>
        {
            [ProductType.Bakery] = VisualTruckType.truck_a,
            [ProductType.Icecream] = VisualTruckType.truck_b,
            [ProductType.Grill] = VisualTruckType.truck_c,
            [ProductType.Sushi] = VisualTruckType.truck_d,
            [ProductType.Juice] = VisualTruckType.truck_e,
            [ProductType.Pizza] = VisualTruckType.truck_f,
            [ProductType.Sandwich] = VisualTruckType.truck_g,
            [ProductType.Fries] = VisualTruckType.truck_h,
            [ProductType.Pancakes] = VisualTruckType.truck_i,
            [ProductType.Cupcakes] = VisualTruckType.truck_j,
            [ProductType.Skewers] = VisualTruckType.truck_k,
            [ProductType.Tacos] = VisualTruckType.truck_l,
        };

    /// <summary>What each stage of a level looks like: a truck gets a new look twice per major stage, its trailer three times.</summary>
    static readonly Dictionary<(int Major, int Minor), (string TruckSuffix, string Trailer)> stageLooks = new()
    {
        [(1, 1)] = ("_1", "trailerCoin_wood_1"),
        [(1, 2)] = ("_1", "trailerCoin_wood_2"),
        [(1, 3)] = ("_2", "trailerCoin_wood_3"),
        [(1, 4)] = ("_2", "trailerCoin_wood_3"),
        [(2, 1)] = ("_3", "trailerCoin_metal_1"),
        [(2, 2)] = ("_3", "trailerCoin_metal_2"),
        [(2, 3)] = ("_4", "trailerCoin_metal_3"),
        [(2, 4)] = ("_4", "trailerCoin_metal_3"),
        [(3, 1)] = ("_5", "trailerCoin_bronze_1"),
        [(3, 2)] = ("_5", "trailerCoin_bronze_2"),
        [(3, 3)] = ("_6", "trailerCoin_bronze_3"),
        [(3, 4)] = ("_6", "trailerCoin_bronze_3"),
        [(4, 1)] = ("_7", "trailerCoin_wood_1"),
        [(4, 2)] = ("_7", "trailerCoin_wood_2"),
        [(4, 3)] = ("_8", "trailerCoin_wood_3"),
        [(4, 4)] = ("_8", "trailerCoin_wood_3"),
        [(5, 1)] = ("_9", "trailerCoin_metal_1"),
        [(5, 2)] = ("_9", "trailerCoin_metal_2"),
        [(5, 3)] = ("_10", "trailerCoin_metal_3"),
        [(5, 4)] = ("_10", "trailerCoin_metal_3"),
        [(6, 1)] = ("_11", "trailerCoin_bronze_1"),
        [(6, 2)] = ("_11", "trailerCoin_bronze_2"),
        [(6, 3)] = ("_12", "trailerCoin_bronze_3"),
        [(6, 4)] = ("_12", "trailerCoin_bronze_3"),
    };

    /// <summary>Every stage that a level can reach must have its truck and its trailer.</summary>
    static BoothCatalog()
    {
        // Gaps are logged and counted rather than thrown, because an exception in a static
        // constructor would make the whole class unusable.
        var errors = 0;
        // Six major stages of four minor ones make 24 pairs, the full range that Stage can return
        // at its caps. Raising either cap needs new rows in stageLooks.
        for (var major = 1; major <= truck_maxMajorLevel; major++)
        {
            for (var minor = 1; minor <= truck_maxMinorLevel; minor++)
            {
                // One table row holds both the truck suffix and the trailer, so a missing row
                // counts as two errors.
                if (!stageLooks.ContainsKey((major, minor)))
                    errors += Missing("Truck Suffix missing", major, minor) + Missing("CoinTrailer Sprite missing", major, minor);
            }
        }

        if (errors == 0)
            Log.Info("Booth catalog validated without errors");

        static int Missing(string error, int major, int minor)
        {
            // Returns 1 so that the caller can add the calls up.
            Log.Error($"{error}: ({major},{minor})");
            return 1;
        }
    }

    /// <summary>
    /// The limit is inclusive: level 299 is short, level 300 is long.
    /// </summary>
    public static bool IsTruckLong(int level) => level >= firstLongTruckLevel;

    public static Sprite GetBoothSprite(ProductType cuisine, int level)
    {
        // On a miss, model holds the enum's default, truck_a, so the code can go on after the
        // warning. That relies on truck_a staying the first member.
        if (!productTruckMapping.TryGetValue(cuisine, out var model))
            Log.Warning($"WARNING! Booth sprite not defined for {cuisine}. Using fallback type truck_a.");

        var suffix = stageLooks[Stage(level)].TruckSuffix;
        // Grill at stage (2, 3) looks for "v2_truck_c_4". If the library has no such sprite,
        // truck_a is used with the same suffix, so the stage still shows.
        return Assets.Library.Find($"v2_{model}{suffix}") ?? ResourcesHelper.GetSpriteByName($"v2_truck_a{suffix}");
    }

    public static Sprite GetCoinTrailerSprite(int level) => ResourcesHelper.GetSpriteByName(stageLooks[Stage(level)].Trailer);

    public static (Sprite? First, Sprite? Second) GetCarpetSprites(int level)
    {
        // Major stage 4 gives carpet 1, stage 5 gives 2 and stage 6 gives 3. Earlier stages come
        // out below 1 and have no carpet.
        var carpet = Stage(level).Major - FirstCarpetMajorLevel + 1;
        return carpet < 1
            ? (null, null)
            : (ResourcesHelper.GetSpriteByName($"carpet_{carpet}"), ResourcesHelper.GetSpriteByName($"carpet_{carpet}_2"));
    }

    /// <summary>A ribbon is earned with the last minor stage of each major one.</summary>
    public static Sprite? GetRibbonSprite(int level)
    {
        // Stage (3, 4) earns ribbon 3, while (3, 2) still shows ribbon 2. In (1, 1) to (1, 3) the
        // number is 0, which Numbered turns into no ribbon.
        var (major, minor) = Stage(level);
        return Numbered("ribbon_", minor == truck_maxMinorLevel ? major : major - 1);
    }

    /// <summary>
    /// Level 7 shows "lab_prod_boost_5"; level 0 shows nothing.
    /// </summary>
    public static Sprite? GetProductivityBoostSprite(int level) =>
        Numbered(productivity_boost_base, Math.Min(level, HighestLabBadge));

    public static Sprite? GetSpeedBoostSprite(int level) => Numbered(speed_boost_base, Math.Min(level, HighestLabBadge));

    /// <summary>
    /// Numbers of 0 or less mean that nothing has been earned, so no sprite is looked up.
    /// </summary>
    static Sprite? Numbered(string name, int number) => number > 0 ? ResourcesHelper.GetSpriteByName(name + number) : null;

    /// <summary>
    /// The parts are capped separately: major 7 with minor 2 would look like (6, 2), not (6, 4).
    /// There is no lower cap, so both parts must be at least 1 to be found in stageLooks.
    /// </summary>
    static (int Major, int Minor) Stage(int level) => (
        Math.Min(LevelSplit.CurrentMajorLevel_4Split(level), truck_maxMajorLevel),
        Math.Min(LevelSplit.CurrentMinorLevel_4Split(level), truck_maxMinorLevel));
}
