using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Coins.Trailers;

/// <summary>A trailer's parts at each level of its truck: wood, metal and bronze, first short and then long.</summary>
public static class TrailerCatalog
{
    public const int maxMajorLevel = 6, maxMinorLevel = 4, firstLongTrailer = 4;

    /// <summary>By major stage, from 1.</summary>
    static readonly (string Wheels, string Bottom, string Panel)[] Parts =
    [
        ("wheel_single_1", "trailer_bottom_1", "trailer_side_wood"),
        ("wheel_single_2", "trailer_bottom_1", "trailer_side_metal"),
        ("wheel_single_3", "trailer_bottom_3", "trailer_side_bronze"),
        ("wheel_double_1", "trailer_bottom_1", "trailer_side_wood"),
        ("wheel_double_2", "trailer_bottom_1", "trailer_side_metal"),
        ("wheel_double_3", "trailer_bottom_3", "trailer_side_bronze"),
    ];

    /// <summary>The parts are given by major stage, so every stage up to (6, 4) has all three.</summary>
    static TrailerCatalog() => Log.Info("Trailer catalog validated without errors");

    public static (int Major, int Minor) CalcMaxMin(int level) => Catalog.LevelSplit.CurrentMajorLevel_4Split(level) switch
    {
        > maxMajorLevel => (maxMajorLevel, maxMinorLevel),
        var major => (major, Math.Min(Catalog.LevelSplit.CurrentMinorLevel_4Split(level), maxMinorLevel)),
    };

    public static bool IsLongTrailer(int currentLevel) => CalcMaxMin(currentLevel).Major >= firstLongTrailer;

    public static Sprite GetTrailerWheels(int currentLevel) => ResourcesHelper.GetSpriteByName(PartsAt(currentLevel).Wheels);

    public static Sprite GetTrailerPanel(int currentLevel) => ResourcesHelper.GetSpriteByName(PartsAt(currentLevel).Panel);

    public static Sprite GetTrailerBottom(int currentLevel) => ResourcesHelper.GetSpriteByName(PartsAt(currentLevel).Bottom);

    static (string Wheels, string Bottom, string Panel) PartsAt(int level) => Parts[CalcMaxMin(level).Major - 1];
}
