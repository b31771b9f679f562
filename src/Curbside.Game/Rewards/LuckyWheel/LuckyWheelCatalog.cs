/*
 * Holds the fixed data behind the wheel: the reward rows for the bonus track, the look of those
 * rewards and the mooring type for a world. The bonus track asks for a row by id and shows its
 * four rewards through GetRewardSprite, while the small market wheel turns the world's id into a
 * LuckyWheelType. Nothing here pays out; the amounts granted are set in LuckyWheelHandler.
 */
using Curbside.Game.Core.Sprites;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelCatalog.SpinBonusReward;

namespace Curbside.Game.Rewards.LuckyWheel;

public static class LuckyWheelCatalog
{
    /// <summary>
    /// A row's index is its config id and its order is the slot order. The track cycles through ids
    /// 0 to 2, so a new row is reached only if its Configs count grows too.
    /// </summary>
    static readonly SpinBonusReward[][] SpinBonusRewardConfigs =
    [
        [SmallBox, BigBox, SmallBox, StarsHigh],
        [SmallBox, FreeSpins2, SmallBox, StarsHigh],
        [SmallBox, StarsLow, SmallBox, BigBox],
    ];

    /// <summary>
    /// The labels are plain text and must be kept equal to the amounts that PrizeOf grants: 400 and
    /// 60 stars, 2 spins.
    /// </summary>
    static readonly Dictionary<SpinBonusReward, (string Sprite, string Label)> RewardSprites = new()
    {
        [SmallBox] = ("spinBonusReward_smallbox", ""),
        [BigBox] = ("spinBonusReward_bigbox", ""),
        [StarsHigh] = ("spinBonusReward_startoken", "x400"),
        [StarsLow] = ("spinBonusReward_startoken", "x60"),
        [FreeSpins2] = ("spinBonusReward_spins", "x2"),
    };

    /// <summary>What the wheel in the market stands on.</summary>
    public enum LuckyWheelType
    {
        none = 0,
        basic = 1,
        boat_1 = 2,
        boat_2 = 3,
        boat_3 = 4,
        ice_1 = 5,
    }

    public enum SpinBonusReward
    {
        SmallBox = 0,
        BigBox = 1,
        StarsHigh = 2,
        StarsLow = 3,
        FreeSpins2 = 4,
    }

    public static LuckyWheelType GetLuckyWheelTypeByWorldID(int worldID) => worldID switch
    {
        7 or 10 or 12 or 13 or 16 or 23 or 24 or 27 or 30 => LuckyWheelType.boat_1,
        11 or 19 or 20 => LuckyWheelType.boat_2,
        22 => LuckyWheelType.boat_3,
        21 => LuckyWheelType.ice_1,
        _ => LuckyWheelType.basic,
    };

    /// <summary>The rewards of the track's four slots.</summary>
    public static IReadOnlyList<SpinBonusReward> GetSpinBonusRewardConfig(int id) =>
        SpinBonusRewardConfigs.ElementAtOrDefault(id) ?? SpinBonusRewardConfigs[0];

    /// <summary>
    /// A reward without a row is logged and shown with no picture and an empty label.
    /// </summary>
    public static (Sprite? Sprite, string Label) GetRewardSprite(SpinBonusReward reward)
    {
        if (RewardSprites.TryGetValue(reward, out var row))
            return (ResourcesHelper.GetSpriteByName(row.Sprite), row.Label);

        Log.Info($"Reward sprite not configured for {reward}");
        return (null, "");
    }
}
