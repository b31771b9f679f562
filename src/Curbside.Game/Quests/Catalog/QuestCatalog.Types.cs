/*
 * Numbers the kinds of quest that the wording, the pictures and the catalog check branch on. The
 * values are explicit and have gaps, so a member can be added or moved without shifting the
 * others.
 */
namespace Curbside.Game.Quests.Catalog;

public static partial class QuestCatalog
{
    /// <summary>What a quest asks for. Saves and the back end know these by number.</summary>
    public enum Types
    {
        EarnCoins = 0,
        EarnHearts = 1,
        UpgradeLevel = 2,
        ServeCustomers = 3,
        UnlockBooth = 7,
        SellProductX = 9,
        WatchAds = 11,
        OpenFreeBoxes = 12,
        PopBalloons = 13,
        SpendGems = 15,
        UpgradeBoothProduction = 21,
        UpgradeSupply = 22,
        UpgradeMarketing = 23,
        UpgradeCoinCollectors = 24,
        OwnTotalLevel = 25,
        OwnLevelBoothX = 26,
        /// <summary>
        /// The catalog check expects a target of exactly 1 here, as for UnlockBooth.
        /// </summary>
        AutomateBoothX = 29,
        EarnCoinsCuisineX = 31,
        EarnCoinsHashtagX = 32,
        EarnCoinsProductX = 33,
        EarnUpgradeCurrency = 61,
        SpendUpgradeCurrency = 62,
        UpgradeCards = 63,
        CollectCards = 64,
        WinBattle = 71,
        /// <summary>
        /// AffectsID is a world's number, which must be below the quest's own.
        /// </summary>
        OldWorldXOwnAchievement = 81,
    }
}
