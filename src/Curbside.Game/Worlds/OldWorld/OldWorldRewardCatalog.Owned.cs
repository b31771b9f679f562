/*
 * Turns the player's stored count of a reward type into a multiplier, adding 0.05 per achievement:
 * three owned give 1.15, a missing entry gives 1.
 */
using Curbside.Game.Core.State;

namespace Curbside.Game.Worlds.OldWorld;

public static partial class OldWorldRewardCatalog
{
    const float BoostPerAchievement = 0.05f;

    public static int ReturnAmountAchievementsByType(Type type) =>
        GameData.Main.Inventory.OldWorldRewards.GetValueOrDefault(type)?.Amount ?? 0;

    public static Type RewardTypeByBoothID(int id) => (Type)(id + 100);

    public static float ReturnBoostPerType(Type type) => 1 + BoostPerAchievement * ReturnAmountAchievementsByType(type);
}
