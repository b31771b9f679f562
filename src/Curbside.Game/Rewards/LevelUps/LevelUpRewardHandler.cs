using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Marketing;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Rewards.LevelUps;

/// <summary>A station's milestones, level 10 and every multiple of 25, and the star tokens or gems that they pay.</summary>
public static class LevelUpRewardHandler
{
    const int FirstMilestone = 10;
    const int MilestoneStep = 25;
    const int GemStep = 100;
    const int LastReplayMilestone = 100;

    public enum RewardType
    {
        Gems = 0,

        /// <summary>Star tokens.</summary>
        UpgradeCurrency = 1,

        None = 2,
    }

    /// <summary>Whose window shows the reward. The supply station counts as the bank.</summary>
    public enum StationType
    {
        Booth = 0,
        Marketing = 1,
        Bank = 2,
        CoinCollect = 3,
    }

    /// <summary>Level 10, then every multiple of 25; at the last of them, the highest level there is.</summary>
    public static int NextMajorUpgradeLevel(int currentLevel) => currentLevel < FirstMilestone
        ? FirstMilestone
        : Maths.Filled(currentLevel / MilestoneStep * MilestoneStep, MilestoneStep);

    public static int LastMajorUpgradeLevel(int currentLevel) => currentLevel switch
    {
        < FirstMilestone => 1,
        < MilestoneStep => FirstMilestone,
        _ => currentLevel / MilestoneStep * MilestoneStep,
    };

    /// <summary>Pays for a level that a station has just reached, and answers whether it was one that pays.</summary>
    public static bool CheckRewardGrant(int newLevel, StationType stationType)
    {
        var (type, _, amount) = NextReward(newLevel - 1, stationType);
        if (newLevel != NextMajorUpgradeLevel(newLevel - 1) || type == RewardType.None)
            return false;

        GrantReward(type, amount, stationType);
        return true;
    }

    /// <summary>
    /// Pays for the first milestone among the levels that one purchase has brought, and answers whether there was one.
    /// </summary>
    public static bool GrantFirstReward(StationType stationType, int levelBefore, int newLevel) =>
        Enumerable.Range(levelBefore + 1, newLevel - levelBefore).Any(level => CheckRewardGrant(level, stationType));

    public static void GrantReward(RewardType rewardType, int amount, StationType stationType)
    {
        switch (rewardType)
        {
            case RewardType.UpgradeCurrency:
                AddStars(amount);
                break;
            case RewardType.Gems:
                PurchasingPower.AddGems(amount);
                break;
            default:
                return;
        }

        switch (stationType)
        {
            case StationType.Booth:
                WindowBoothUI.instance?.CurrencyStartFlying(rewardType, amount);
                break;
            case StationType.Marketing:
                WindowMarketingUI.instance?.CurrencyStartFlying(rewardType, amount);
                break;
            case StationType.Bank:
                WindowBank.instance?.CurrencyStartFlying(rewardType, amount);
                break;
            case StationType.CoinCollect:
                WindowCoinCollect.instance?.CurrencyStartFlying(rewardType, amount);
                break;
        }
    }

    /// <summary>What the next milestone pays; every station pays the same.</summary>
    public static (RewardType Type, string Icon, int Amount) NextReward(int currentLevel, StationType stationType)
    {
        var milestone = NextMajorUpgradeLevel(currentLevel);
        if (GameData.CurrentPlayMode != GameData.PlayMode.Normal)
            return milestone <= LastReplayMilestone ? Stars(WorldReplayHandler.StarsForNextLevelUp) : (RewardType.None, "", 0);

        return milestone % GemStep == 0
            ? (RewardType.Gems, "gem", Math.Min(milestone / GemStep, 2))
            : Stars(Math.Min((int)MathF.Ceiling(0.3f * MathF.Sqrt(milestone)), 4));

        static (RewardType, string, int) Stars(int amount) => (RewardType.UpgradeCurrency, "star_coin", amount);
    }

    static void AddStars(int amount)
    {
        PurchasingPower.AddUpgradeCurrency(amount);
        if (!GameData.InReplay)
            return;

        var replay = GameData.WorldReplay;
        replay.CurrentCycleStars = Maths.Filled(replay.CurrentCycleStars, amount);
        replay.CurrentModeStars = Maths.Filled(replay.CurrentModeStars, amount);
    }
}
