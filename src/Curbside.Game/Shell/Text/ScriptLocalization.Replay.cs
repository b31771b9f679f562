/*
 * Gives the world replay texts names that resolve to Terms with "Replay/" keys. The names group
 * them into buttons, modes, statistics, status and window texts, but the groups have no meaning to
 * the compiler. Some statistics exist with and without the ending IL, and the reader of the
 * properties must decide which set to use. Nothing here knows whether a replay is running.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>World replays.</summary>
    public static class Replay
    {
        public static Term Achievements => new("Replay/Achievements");
        public static Term ButtonContinue => new("Replay/ButtonContinue");
        public static Term ButtonEnded => new("Replay/ButtonEnded");
        public static Term ButtonFinishAcive => new("Replay/ButtonFinishAcive");
        public static Term ButtonRestart => new("Replay/ButtonRestart");
        public static Term ButtonStart => new("Replay/ButtonStart");
        public static Term ButtonSwitchIn => new("Replay/ButtonSwitchIn");
        public static Term ButtonSwtich => new("Replay/ButtonSwtich");
        public static Term Completed => new("Replay/Completed");
        public static Term FirstBonus => new("Replay/FirstBonus");
        /// <summary>
        /// Differs from FirstBonus only by the final L, in name and key alike, so a slip between
        /// them compiles without complaint.
        /// </summary>
        public static Term FirstBonusL => new("Replay/FirstBonusL");
        public static Term MilestoneInfo => new("Replay/MilestoneInfo");
        /// <summary>
        /// The mode names are AllTrucks, FinishWorld and TimeRace, while the mode descriptions end
        /// in Finish, Fixed and Unlock. The endings do not line up, so a description cannot be
        /// found by editing a mode's name; the pairing has to be spelled out by the caller.
        /// </summary>
        public static Term ModeAllTrucks => new("Replay/ModeAllTrucks");
        public static Term ModeDescFinish => new("Replay/ModeDescFinish");
        public static Term ModeDescFixed => new("Replay/ModeDescFixed");
        public static Term ModeDescUnlock => new("Replay/ModeDescUnlock");
        public static Term ModeFinishWorld => new("Replay/ModeFinishWorld");
        public static Term ModeTimeRace => new("Replay/ModeTimeRace");
        public static Term Offline => new("Replay/Offline");
        public static Term OwnedTotal => new("Replay/OwnedTotal");
        public static Term ReplayAutoCompleted => new("Replay/ReplayAutoCompleted");
        public static Term Rewards => new("Replay/Rewards");
        public static Term SeasonIsland => new("Replay/SeasonIsland");
        public static Term StatsCompletedQ => new("Replay/StatsCompletedQ");
        /// <summary>
        /// TimePassed, TotalCoins and TrucksUnlocked have a key with IL and one without. TimeLeft
        /// exists only with IL, and CompletedQ and YourBest only without it, so adding or dropping
        /// the ending works for just those three.
        /// </summary>
        public static Term StatsTimeLeftIL => new("Replay/StatsTimeLeftIL");
        public static Term StatsTimePassed => new("Replay/StatsTimePassed");
        public static Term StatsTimePassedIL => new("Replay/StatsTimePassedIL");
        public static Term StatsTotalCoins => new("Replay/StatsTotalCoins");
        public static Term StatsTotalCoinsIL => new("Replay/StatsTotalCoinsIL");
        public static Term StatsTrucksUnlocked => new("Replay/StatsTrucksUnlocked");
        public static Term StatsTrucksUnlockedIL => new("Replay/StatsTrucksUnlockedIL");
        public static Term StatsYourBest => new("Replay/StatsYourBest");
        public static Term StatusActive => new("Replay/StatusActive");
        public static Term StatusFinished => new("Replay/StatusFinished");
        public static Term SwitchDesc => new("Replay/SwitchDesc");
        public static Term SwitchTitle => new("Replay/SwitchTitle");
        public static Term TapToReveal => new("Replay/TapToReveal");
        public static Term WindowEarnedTickets => new("Replay/WindowEarnedTickets");
        public static Term WindowNewPlaysIn => new("Replay/WindowNewPlaysIn");
        public static Term WindowSub => new("Replay/WindowSub");
        public static Term WindowTitle => new("Replay/WindowTitle");
        public static Term WindowUnlocksAt => new("Replay/WindowUnlocksAt");
        public static Term WinterEventFlag => new("Replay/WinterEventFlag");
    }
}
