/*
 * Maps a day number to its reward, and a reward to its picture, title, short caption and inventory
 * key. A day counted without end is first folded onto a 30-day table by TransformDay, and days
 * that the table lacks get a filler reward. ItemKey and BoostOf link the reward types to the shop
 * and boost catalogs; the lookups for pictures and titles go through them, as does
 * DailyRewardHandler when it grants a reward. The page bounds and the border color depend on the
 * player's saved claims, the rest on the arguments alone.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;
using static Curbside.Game.Rewards.Daily.DailyRewardCatalog.DailyRewardType;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Rewards.Daily;

/// <summary>What each day of the calendar pays, and how it looks. The table repeats while the days count on.</summary>
public static class DailyRewardCatalog
{
    /// <summary>
    /// Both the page length and the repeat of the table. The table and the background colors are
    /// written for rows 1 to 30, so they have to change along with it.
    /// </summary>
    const int Days = 30;

    static readonly Color bgGreen = new(0.09291565f, 0.6792453f, 0.1057316f);
    static readonly Color bgPurple = new(0.5646012f, 0, 0.8392157f);
    static readonly Color bgOrange = new(1, 0.5581434f, 0.1745283f);
    static readonly Color bgPlain = new(0, 0.1784586f, 0.4433962f);
    static readonly Color borderToday = new(1, 0.6711093f, 0), borderPlain = new(0, 0, 0);

    /// <summary>
    /// Days 8, 9, 15, 19, 28 and 29 are left out and get the filler from GetRewardForDay.
    /// </summary>
    static readonly Dictionary<int, (DailyRewardType Type, int Amount)> catalog = new()
    {
        [1] = (Gems, 10),
        [2] = (InstantsCoinsS, 1),
        [3] = (Boost_240_2, 1),
        [4] = (SmallBox, 2),
        [5] = (FreeSpins, 2),
        [6] = (Stars, 80),
        [7] = (Boost_5_100, 1),
        [10] = (InstantsCoinsL, 1),
        [11] = (FreeSpins, 1),
        [12] = (InstantsCoinsS, 1),
        [13] = (Boost_30_5, 1),
        [14] = (BigBox, 3),
        [16] = (Stars, 150),
        [17] = (SmallBox, 2),
        [18] = (InstantsCoinsM, 2),
        [20] = (Stars, 250),
        [21] = (BigBox, 1),
        [22] = (Boost_240_2, 1),
        [23] = (InstantsCoinsS, 2),
        [24] = (Gems, 15),
        [25] = (FreeSpins, 1),
        [26] = (Boost_720_4, 1),
        [27] = (BigBox, 2),
        [30] = (MegaBox, 3),
    };

    public enum DailyRewardType
    {
        Gems = 0,
        Stars = 1,
        SmallBox = 2,
        BigBox = 3,
        MegaBox = 4,
        InstantsCoinsS = 5,
        InstantsCoinsM = 6,
        InstantsCoinsL = 7,
        FreeSpins = 8,
        Boost_240_2 = 9,
        Boost_5_100 = 10,
        Boost_720_4 = 11,
        Boost_30_5 = 12,
    }

    /// <summary>The first day of the page that holds the next claim.</summary>
    public static int DayLowerBound => GameData.Main.StorePersistence.DailyReward.HighestDayClaimed / Days * Days + 1;

    /// <summary>
    /// With 29 days claimed the page runs from 1 to 30; with 30 claimed the integer division moves
    /// it on to 31 to 60.
    /// </summary>
    public static int DayUpperBound => DayLowerBound + Days - 1;

    /// <summary>The row of the table for a day as it is counted.</summary>
    public static int TransformDay(int day) => day <= Days ? day : (day - 1) % Days + 1;

    /// <summary>
    /// Day 60 folds to row 30 and day 61 to row 1. A missing row pays 30 star tokens on even days
    /// and 10 gems on odd ones, so day 8 gives stars and day 9 gems. The parity is that of the
    /// unfolded day, which agrees with the row because 30 is even: day 38 pays the same as day 8.
    /// </summary>
    public static (DailyRewardType Type, int Amount) GetRewardForDay(int day) =>
        catalog.GetValueOrDefault(TransformDay(day), day % 2 == 0 ? (Stars, 30) : (Gems, 10));

    /// <summary>
    /// Boosts are recognised by BoostOf returning a model, so a new boost type needs an entry there
    /// to get its own icon. Gems reach the last case.
    /// </summary>
    public static Sprite GetSpriteForReward(DailyRewardType type) => ResourcesHelper.GetSpriteByName(type switch
    {
        Stars => "star_coin",
        FreeSpins => "spinBonusReward_spins",
        SmallBox or BigBox or MegaBox => BoxTypes.SpriteName(ItemKey(type)),
        InstantsCoinsS or InstantsCoinsM or InstantsCoinsL => IG_catalog[ItemKey(type)].spriteName,
        _ when BoostOf(type) is { } boost =>
            BoostCatalog.GetBoostIconNameByProperties(boost.BoostType, boost.Factor, boost.LengthS),
        _ => "gem",
    });

    public static string OptionalHeadTextByType(DailyRewardType type) => type switch
    {
        InstantsCoinsS => "S",
        InstantsCoinsM => "M",
        InstantsCoinsL => "L",
        Boost_240_2 => "4 h",
        Boost_5_100 => "5 min",
        Boost_720_4 => "12 h",
        Boost_30_5 => "30 min",
        _ => "",
    };

    public static (Sprite Sprite, string Title, string Subtitle, bool SubtitleIsAmount) TupleForRewardDisplay(int day)
    {
        var (type, amount) = GetRewardForDay(day);
        // An amount of 1 is left unsaid: 10 gems give "x10" and true, a single boost gives an
        // empty subtitle and false.
        return (GetSpriteForReward(type), Title(type), amount > 1 ? $"x{amount}" : "", amount > 1);
    }

    /// <summary>
    /// Colored by row, so day 33 looks like day 3.
    /// </summary>
    public static Color GetBackgroundColorForDay(int day) => TransformDay(day) switch
    {
        3 or 5 or 10 or 13 or 18 or 22 or 24 or 27 => bgGreen,
        7 or 14 or 20 or 26 => bgPurple,
        30 => bgOrange,
        _ => bgPlain,
    };

    /// <summary>
    /// When nothing can be claimed, CurrentDay falls back to the last claimed day. The second test
    /// keeps that day's border plain.
    /// </summary>
    public static Color GetBorderColorForDay(int day) =>
        day == DailyRewardHandler.CurrentDay && !DailyRewardHandler.DayClaimed(day) ? borderToday : borderPlain;

    /// <summary>The key under which the shop and the inventory know the reward; empty for gems, star tokens and spins.</summary>
    internal static string ItemKey(DailyRewardType type) => type switch
    {
        SmallBox => IG_keys.SmallBox,
        BigBox => IG_keys.BigBox,
        MegaBox => IG_keys.MegaBox,
        InstantsCoinsS => IG_keys.InstantGoldS,
        InstantsCoinsM => IG_keys.InstantGoldM,
        InstantsCoinsL => IG_keys.InstantGoldL,
        Boost_240_2 => IG_keys.Boost_240_2,
        Boost_5_100 => IG_keys.Boost_5_100,
        Boost_720_4 => IG_keys.Boost_720_4,
        Boost_30_5 => IG_keys.Boost_30_5,
        _ => "",
    };

    /// <summary>
    /// Null is the answer for all other types, and callers use it to tell boosts from the rest.
    /// </summary>
    internal static BoostModel? BoostOf(DailyRewardType type) => type switch
    {
        Boost_240_2 => BoostCatalog.Temp_240_2,
        Boost_5_100 => BoostCatalog.Temp_5_100,
        Boost_720_4 => BoostCatalog.Temp_720_4,
        Boost_30_5 => BoostCatalog.Temp_30_5,
        _ => null,
    };

    /// <summary>
    /// The three types without an item key have titles of their own; the others are named by the
    /// shop through their key.
    /// </summary>
    static string Title(DailyRewardType type) => type switch
    {
        Gems => ScriptLocalization.Shop.ShopGems,
        Stars => ScriptLocalization.Box.StarTokens,
        FreeSpins => ScriptLocalization.Windows.WheelSpins,
        _ => GetItemName(ItemKey(type)),
    };
}
