/*
 * Names the quest texts and builds a Term from a "Quests/" key whenever one is read. The Desc keys
 * follow the kinds of quest task, so a new kind needs a new property here as well as code that
 * selects it. Targets and progress are not passed in; a property yields the same key whatever the
 * quest's numbers are.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Quest descriptions and notes.</summary>
    public static class Quests
    {
        public static Term AvailableTrucks => new("Quests/AvailableTrucks");
        public static Term DescAutomateBoothX => new("Quests/DescAutomateBoothX");
        public static Term DescCollectCards => new("Quests/DescCollectCards");
        public static Term DescEarnCoins => new("Quests/DescEarnCoins");
        /// <summary>
        /// One of four DescEarnCoins keys: the plain one and those for CuisineX, HashtagX and
        /// ProductX. They are independent, and this class does not fall back from a narrower key to
        /// the plain one.
        /// </summary>
        public static Term DescEarnCoinsCuisineX => new("Quests/DescEarnCoinsCuisineX");
        public static Term DescEarnCoinsHashtagX => new("Quests/DescEarnCoinsHashtagX");
        public static Term DescEarnCoinsProductX => new("Quests/DescEarnCoinsProductX");
        public static Term DescEarnStarTokens => new("Quests/DescEarnStarTokens");
        public static Term DescOpenBoxes => new("Quests/DescOpenBoxes");
        public static Term DescOwnLevelBoothX => new("Quests/DescOwnLevelBoothX");
        public static Term DescOwnTotalLevel => new("Quests/DescOwnTotalLevel");
        public static Term DescPopBalloons => new("Quests/DescPopBalloons");
        public static Term DescSpendStarTokens => new("Quests/DescSpendStarTokens");
        public static Term DescUnlockBooth => new("Quests/DescUnlockBooth");
        /// <summary>
        /// Plural and Singular are written out here, whereas General uses Pl and Sg, so the endings
        /// cannot be shared between the classes.
        /// </summary>
        public static Term DescUpgradeCardsPlural => new("Quests/DescUpgradeCardsPlural");
        public static Term DescUpgradeCardsSingular => new("Quests/DescUpgradeCardsSingular");
        public static Term DescUpgradeLevel => new("Quests/DescUpgradeLevel");
        public static Term DescWatchAds => new("Quests/DescWatchAds");
        public static Term IdleInfo => new("Quests/IdleInfo");
        public static Term NoteFirstQuest => new("Quests/NoteFirstQuest");
        public static Term NoteProduct => new("Quests/NoteProduct");
        public static Term OpenBox => new("Quests/OpenBox");
        public static Term Reward => new("Quests/Reward");
        public static Term Title => new("Quests/Title");
    }
}
