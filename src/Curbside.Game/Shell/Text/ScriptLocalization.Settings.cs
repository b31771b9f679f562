/*
 * Builds the Terms for the settings window from "Settings/" keys. It holds texts only: reading
 * Music or Sounds gives a label's key and neither reads nor changes a setting.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>The settings window.</summary>
    public static class Settings
    {
        public static Term ButtonReachOut => new("Settings/ButtonReachOut");
        public static Term ButtonTellUs => new("Settings/ButtonTellUs");
        public static Term ChangeLanguage => new("Settings/ChangeLanguage");
        public static Term Facebook => new("Settings/Facebook");
        /// <summary>
        /// Facebook and FollowFacebook are two keys, and Instagram has the same pair, so replacing
        /// one network's texts means changing both of its entries.
        /// </summary>
        public static Term FollowFacebook => new("Settings/FollowFacebook");
        public static Term FollowInstagram => new("Settings/FollowInstagram");
        public static Term FoundBug => new("Settings/FoundBug");
        public static Term GameMode => new("Settings/GameMode");
        public static Term GreatIdea => new("Settings/GreatIdea");
        public static Term Instagram => new("Settings/Instagram");
        public static Term Languages => new("Settings/Languages");
        public static Term ModeBank => new("Settings/ModeBank");
        public static Term ModeSupply => new("Settings/ModeSupply");
        public static Term Music => new("Settings/Music");
        public static Term NeedHelp => new("Settings/NeedHelp");
        public static Term Privacy => new("Settings/Privacy");
        public static Term RateUsTitle => new("Settings/RateUsTitle");
        public static Term RecoverDone => new("Settings/RecoverDone");
        public static Term ResetBattles => new("Settings/ResetBattles");
        /// <summary>
        /// The key repeats the class name, "Settings/SettingsTitle". Battle and Quests use a plain
        /// Title instead, so a title key cannot be formed the same way for each class.
        /// </summary>
        public static Term SettingsTitle => new("Settings/SettingsTitle");
        public static Term Sounds => new("Settings/Sounds");
        public static Term VisitReward => new("Settings/VisitReward");
    }
}
