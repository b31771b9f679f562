/*
 * Gives call sites compile-checked names for the translation keys in the "Windows/" category.
 * Reading a property does no lookup: it wraps a constant key in a new Term, and the text is
 * fetched by LanguageManager when that Term is turned into a string or filled in through With. A
 * Term passed where a Caption is expected stays a Term, and Caption.ShowOn binds the label to it
 * rather than copying one translation. The class holds no state and needs no set-up of its own,
 * but translating a term depends on LanguageManager.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Stations, lab, map, daily reward, lucky wheel and the remaining windows.</summary>
    public static class Windows
    {
        /// <summary>
        /// The string, not the property name, is what gets looked up. Renaming the property alone
        /// leaves the text working, while changing the string also means changing the key in each
        /// language's texts.
        /// </summary>
        public static Term AssignInfluencerSub => new("Windows/AssignInfluencerSub");
        public static Term AssignInfluencerTitle => new("Windows/AssignInfluencerTitle");
        public static Term AssignProductSub => new("Windows/AssignProductSub");
        public static Term AssignProductTitle => new("Windows/AssignProductTitle");
        public static Term BoostAccessSubtitle => new("Windows/BoostAccessSubtitle");
        public static Term BoostAccessTitle => new("Windows/BoostAccessTitle");
        public static Term BuildReadyIn => new("Windows/BuildReadyIn");
        public static Term DailyRewardSub => new("Windows/DailyRewardSub");
        public static Term DailyRewardTitle => new("Windows/DailyRewardTitle");
        /// <summary>
        /// Order here is by character code, where capitals come before small letters:
        /// DailyRewardSub and DailyRewardTitle precede DailyRewardsDay because S and T sort before
        /// s.
        /// </summary>
        public static Term DailyRewardsDay => new("Windows/DailyRewardsDay");
        public static Term LabAddProfit => new("Windows/LabAddProfit");
        public static Term LabAddSpeed => new("Windows/LabAddSpeed");
        public static Term LabBuildLab => new("Windows/LabBuildLab");
        public static Term LabChooseBelow => new("Windows/LabChooseBelow");
        /// <summary>
        /// Storing this in a string variable translates it at once, and that copy keeps the old
        /// language after a switch. Keep the Term itself where the text has to follow the language.
        /// </summary>
        public static Term LabEmpty => new("Windows/LabEmpty");
        public static Term LabIslandLocked => new("Windows/LabIslandLocked");
        public static Term LabIslandOffline => new("Windows/LabIslandOffline");
        public static Term LabNameProfit => new("Windows/LabNameProfit");
        public static Term LabNameSpeed => new("Windows/LabNameSpeed");
        public static Term LabPopupLocked => new("Windows/LabPopupLocked");
        public static Term LabPopupUnlocked => new("Windows/LabPopupUnlocked");
        public static Term LabSecondLocked => new("Windows/LabSecondLocked");
        public static Term LabSubTitle => new("Windows/LabSubTitle");
        /// <summary>
        /// Handed to Kit.Window, a term such as this becomes a Caption, then a title label bound to
        /// the term. LabTitle.ToUpper() would arrive as a plain string instead, and the title would
        /// be fixed text.
        /// </summary>
        public static Term LabTitle => new("Windows/LabTitle");
        public static Term LockedAchievements => new("Windows/LockedAchievements");
        public static Term LockedUntilQuests => new("Windows/LockedUntilQuests");
        public static Term ManagerActivate => new("Windows/ManagerActivate");
        public static Term ManagerUnlock => new("Windows/ManagerUnlock");
        public static Term MapComingSoon => new("Windows/MapComingSoon");
        public static Term MapCompletedWorld => new("Windows/MapCompletedWorld");
        public static Term MapCurrentFestival => new("Windows/MapCurrentFestival");
        public static Term MapCurrentReplay => new("Windows/MapCurrentReplay");
        public static Term MapLockedContinent => new("Windows/MapLockedContinent");
        public static Term MapNextLock => new("Windows/MapNextLock");
        public static Term MapNextWorld => new("Windows/MapNextWorld");
        public static Term MapPopupActiveWorld => new("Windows/MapPopupActiveWorld");
        public static Term MissionControlLocked => new("Windows/MissionControlLocked");
        public static Term MissionControlTitle => new("Windows/MissionControlTitle");
        public static Term NewLocationBox => new("Windows/NewLocationBox");
        public static Term NewLocationProducts => new("Windows/NewLocationProducts");
        public static Term NewLocationQuests => new("Windows/NewLocationQuests");
        public static Term NewLocationSub => new("Windows/NewLocationSub");
        public static Term NewLocationTruck => new("Windows/NewLocationTruck");
        public static Term ReviewEarned => new("Windows/ReviewEarned");
        public static Term ReviewLike => new("Windows/ReviewLike");
        /// <summary>
        /// A term looks up only its own key. Choosing between this, ReviewLike and ReviewLikeOld is
        /// up to the caller, as nothing in Term falls back from one key to another.
        /// </summary>
        public static Term ReviewLikeBackup => new("Windows/ReviewLikeBackup");
        public static Term ReviewLikeOld => new("Windows/ReviewLikeOld");
        public static Term ReviewRateOld => new("Windows/ReviewRateOld");
        public static Term ReviewSad => new("Windows/ReviewSad");
        public static Term ReviewSecond => new("Windows/ReviewSecond");
        public static Term ReviewSecondApple => new("Windows/ReviewSecondApple");
        public static Term ReviewSecondGoogle => new("Windows/ReviewSecondGoogle");
        public static Term ReviewTitle => new("Windows/ReviewTitle");
        public static Term StartPresentCollectIn => new("Windows/StartPresentCollectIn");
        public static Term StartPresentOptionA => new("Windows/StartPresentOptionA");
        public static Term StartPresentOptionB => new("Windows/StartPresentOptionB");
        public static Term StartPresentSubtitle => new("Windows/StartPresentSubtitle");
        public static Term StartPresentTitle => new("Windows/StartPresentTitle");
        public static Term StationAllLab => new("Windows/StationAllLab");
        public static Term StationBoostedPrice => new("Windows/StationBoostedPrice");
        public static Term StationCardBoostApplied => new("Windows/StationCardBoostApplied");
        public static Term StationCarriedAmount => new("Windows/StationCarriedAmount");
        public static Term StationCashPerCustomer => new("Windows/StationCashPerCustomer");
        /// <summary>
        /// A double filled in through With is written with up to 15 significant digits in the
        /// invariant culture, so 1234.5 becomes "1234.5" with a point and no grouping, whatever the
        /// language. Format large amounts before passing them.
        /// </summary>
        public static Term StationCashPerSecond => new("Windows/StationCashPerSecond");
        public static Term StationInflLocked => new("Windows/StationInflLocked");
        /// <summary>
        /// With("LEVEL", 5) turns the 5 into "5" and returns a finished string, so a label given
        /// the result must be set again when the level or the language changes.
        /// </summary>
        public static Term StationLevel => new("Windows/StationLevel");
        public static Term StationNextBoost => new("Windows/StationNextBoost");
        public static Term StationProductsLock => new("Windows/StationProductsLock");
        public static Term StationTitleBank => new("Windows/StationTitleBank");
        public static Term StationTitleCM => new("Windows/StationTitleCM");
        public static Term StationTruckName => new("Windows/StationTruckName");
        public static Term TruckUnlock => new("Windows/TruckUnlock");
        public static Term WheelChance => new("Windows/WheelChance");
        public static Term WheelRewardsTitle => new("Windows/WheelRewardsTitle");
        public static Term WheelSpin => new("Windows/WheelSpin");
        public static Term WheelSpinBonus => new("Windows/WheelSpinBonus");
        public static Term WheelSpins => new("Windows/WheelSpins");
        /// <summary>
        /// Comes after WheelSpins for the same reason of character codes: the capital S in
        /// WheelSpins sorts before the small s here.
        /// </summary>
        public static Term WheelsAdRefresh => new("Windows/WheelsAdRefresh");
        public static Term WorldIntroWelcome => new("Windows/WorldIntroWelcome");
        public static Term WorldMap => new("Windows/WorldMap");
    }
}
