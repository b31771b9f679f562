/*
 * Holds the captions that are not tied to one window, as properties that turn a "Buttons/" key
 * into a Term when read. Because a caption such as Buttons.Close can be used in many places, a
 * change to its key reaches every place that reads the property. Where a window needs its own
 * wording, a class such as Battle or Outfits declares its own key instead, and the two stay
 * independent.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Captions that many buttons share.</summary>
    public static class Buttons
    {
        public static Term Activate => new("Buttons/Activate");
        public static Term ActivateNow => new("Buttons/ActivateNow");
        /// <summary>
        /// Outfits has an Active as well, with the key "Outfits/Active". The class name in front is
        /// what selects between them.
        /// </summary>
        public static Term Active => new("Buttons/Active");
        public static Term Amazing => new("Buttons/Amazing");
        public static Term Back => new("Buttons/Back");
        public static Term Build => new("Buttons/Build");
        public static Term Buy => new("Buttons/Buy");
        public static Term Cancel => new("Buttons/Cancel");
        public static Term Claim => new("Buttons/Claim");
        public static Term Close => new("Buttons/Close");
        public static Term Collect => new("Buttons/Collect");
        public static Term Confirm => new("Buttons/Confirm");
        public static Term Copy => new("Buttons/Copy");
        public static Term Daily => new("Buttons/Daily");
        /// <summary>
        /// Inside this class the simple name Double means this property and hides System.Double.
        /// The lower-case keyword double still names the number type.
        /// </summary>
        public static Term Double => new("Buttons/Double");
        public static Term Enter => new("Buttons/Enter");
        public static Term Exit => new("Buttons/Exit");
        public static Term FinishNow => new("Buttons/FinishNow");
        public static Term Free => new("Buttons/Free");
        public static Term GetIt => new("Buttons/GetIt");
        public static Term GotIt => new("Buttons/GotIt");
        public static Term Great => new("Buttons/Great");
        public static Term Here => new("Buttons/Here");
        public static Term Hire => new("Buttons/Hire");
        public static Term InUse => new("Buttons/InUse");
        public static Term Later => new("Buttons/Later");
        public static Term LevelUp => new("Buttons/LevelUp");
        /// <summary>
        /// A separate key from LevelUp. No multiplier is passed in here, so the Term carries only
        /// the key "Buttons/LevelUpTimes".
        /// </summary>
        public static Term LevelUpTimes => new("Buttons/LevelUpTimes");
        public static Term Map => new("Buttons/Map");
        public static Term Max => new("Buttons/Max");
        public static Term MissOut => new("Buttons/MissOut");
        /// <summary>
        /// Legal as a property name because C# keywords are case-sensitive, so New does not clash
        /// with the new operator to its right.
        /// </summary>
        public static Term New => new("Buttons/New");
        public static Term Nice => new("Buttons/Nice");
        public static Term No => new("Buttons/No");
        public static Term Now => new("Buttons/Now");
        public static Term Old => new("Buttons/Old");
        public static Term Open => new("Buttons/Open");
        public static Term RateUsButton => new("Buttons/RateUsButton");
        /// <summary>
        /// Shares its name with the nested class ScriptLocalization.Replay. Inside Buttons the
        /// simple name Replay means this property, so the class has to be written as
        /// ScriptLocalization.Replay there.
        /// </summary>
        public static Term Replay => new("Buttons/Replay");
        public static Term Retry => new("Buttons/Retry");
        public static Term Select => new("Buttons/Select");
        public static Term Sell => new("Buttons/Sell");
        public static Term StartBoost => new("Buttons/StartBoost");
        public static Term Travel => new("Buttons/Travel");
        public static Term Trucks => new("Buttons/Trucks");
        public static Term Unlock => new("Buttons/Unlock");
        public static Term Upgrade => new("Buttons/Upgrade");
        public static Term Use => new("Buttons/Use");
        public static Term Visit => new("Buttons/Visit");
        public static Term Wake => new("Buttons/Wake");
        public static Term Watch => new("Buttons/Watch");
        public static Term WatchAd => new("Buttons/WatchAd");
        public static Term Yes => new("Buttons/Yes");
    }
}
