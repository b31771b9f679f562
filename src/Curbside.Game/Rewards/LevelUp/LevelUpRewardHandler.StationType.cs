/*
 * Numbers four kinds of station from 0 to 3.
 */
namespace Curbside.Game.Rewards.LevelUp;

public static partial class LevelUpRewardHandler
{
    public enum StationType
    {
        Booth = 0,
        Marketing = 1,
        Bank = 2,
        CoinCollect = 3,
    }
}
