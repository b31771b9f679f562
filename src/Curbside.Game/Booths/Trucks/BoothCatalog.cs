using Curbside.Game.Core.Sprites;
using static Curbside.Game.Booths.Products.ProductCatalog;
using static Curbside.Game.Core.Tables.Catalog;

namespace Curbside.Game.Booths.Trucks;

/// <summary>What a booth costs and how it looks at each level.</summary>
public static partial class BoothCatalog
{
    public enum VisualTruckType
    {
        truck_a, truck_b, truck_c, truck_d, truck_e, truck_f, truck_g, truck_h, truck_i, truck_j, truck_k, truck_l,
    }

    public const int firstLongTruckLevel = 300;

    const int truck_maxMajorLevel = 6;
    const int truck_maxMinorLevel = 4;
    const int FirstCarpetMajorLevel = 4;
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

    static readonly string[] trailerMaterials = ["wood", "metal", "bronze"];

    public static bool IsTruckLong(int level) => level >= firstLongTruckLevel;

    /// <summary>A truck gets a new look twice per major stage.</summary>
    public static Sprite GetBoothSprite(ProductType cuisine, int level)
    {
        if (!productTruckMapping.TryGetValue(cuisine, out var model))
            Log.Warning($"WARNING! Booth sprite not defined for {cuisine}. Using fallback type truck_a.");

        var (major, minor) = Stage(level);
        var look = minor <= 2 ? 2 * major - 1 : 2 * major;
        return Assets.Library.Find($"v2_{model}_{look}") ?? ResourcesHelper.GetSpriteByName($"v2_truck_a_{look}");
    }

    public static Sprite GetCoinTrailerSprite(int level)
    {
        var (major, minor) = Stage(level);
        return ResourcesHelper.GetSpriteByName($"trailerCoin_{trailerMaterials[(major - 1) % 3]}_{Math.Min(minor, 3)}");
    }

    public static (Sprite? First, Sprite? Second) GetCarpetSprites(int level)
    {
        var carpet = Stage(level).Major - FirstCarpetMajorLevel + 1;
        return carpet < 1
            ? (null, null)
            : (ResourcesHelper.GetSpriteByName($"carpet_{carpet}"), ResourcesHelper.GetSpriteByName($"carpet_{carpet}_2"));
    }

    /// <summary>A ribbon is earned with the last minor stage of each major one.</summary>
    public static Sprite? GetRibbonSprite(int level)
    {
        var (major, minor) = Stage(level);
        return Numbered("ribbon_", minor == truck_maxMinorLevel ? major : major - 1);
    }

    public static Sprite? GetProductivityBoostSprite(int level) =>
        Numbered(productivity_boost_base, Math.Min(level, HighestLabBadge));

    public static Sprite? GetSpeedBoostSprite(int level) => Numbered(speed_boost_base, Math.Min(level, HighestLabBadge));

    static Sprite? Numbered(string name, int number) => number > 0 ? ResourcesHelper.GetSpriteByName(name + number) : null;

    static (int Major, int Minor) Stage(int level) => (
        Math.Min(LevelSplit.CurrentMajorLevel_4Split(level), truck_maxMajorLevel),
        Math.Min(LevelSplit.CurrentMinorLevel_4Split(level), truck_maxMinorLevel));
}
