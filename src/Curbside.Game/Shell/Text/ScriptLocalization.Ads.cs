/*
 * Gives the ad texts compile-time names: reading a property passes a fixed key, made of the class
 * name, a slash and the property name, to the Term constructor. Ads.BreakTitle, for example,
 * builds a Term from "Ads/BreakTitle". No text or state is kept, so the properties can be read in
 * any order, and every read builds a new Term. The compiler checks the property names but not the
 * strings, so a mistyped key still builds.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Ad offers and the welcome-back window.</summary>
    public static class Ads
    {
        public static Term BoostAdText => new("Ads/BoostAdText");
        public static Term BoostAdTitle => new("Ads/BoostAdTitle");
        public static Term BreakCountdown => new("Ads/BreakCountdown");
        public static Term BreakHint => new("Ads/BreakHint");
        public static Term BreakTitle => new("Ads/BreakTitle");
        /// <summary>
        /// The PopAd keys come in Text and Title pairs that share a stem, here PopAdBank. Nothing
        /// in the code links the two halves, so a caller must take both from the same stem.
        /// </summary>
        public static Term PopAdBankText => new("Ads/PopAdBankText");
        public static Term PopAdBankTitle => new("Ads/PopAdBankTitle");
        public static Term PopAdChestText => new("Ads/PopAdChestText");
        public static Term PopAdChestTitle => new("Ads/PopAdChestTitle");
        public static Term PopAdCollectText => new("Ads/PopAdCollectText");
        public static Term PopAdCollectTitle => new("Ads/PopAdCollectTitle");
        public static Term PopAdCustomersText => new("Ads/PopAdCustomersText");
        public static Term PopAdCustomersTitle => new("Ads/PopAdCustomersTitle");
        public static Term PopAdFreeText => new("Ads/PopAdFreeText");
        public static Term PopAdFreeTitle => new("Ads/PopAdFreeTitle");
        public static Term PopAdGoldText => new("Ads/PopAdGoldText");
        public static Term PopAdGoldTitle => new("Ads/PopAdGoldTitle");
        public static Term SloganGrill => new("Ads/SloganGrill");
        public static Term SloganIceCream => new("Ads/SloganIceCream");
        public static Term SloganPizza => new("Ads/SloganPizza");
        public static Term SloganSushi => new("Ads/SloganSushi");
        public static Term WelcomeBackBoost => new("Ads/WelcomeBackBoost");
        public static Term WelcomeDouble => new("Ads/WelcomeDouble");
        /// <summary>
        /// Differs from WelcomeDouble by one letter in both name and key, so the compiler accepts
        /// either one where the other was meant.
        /// </summary>
        public static Term WelcomeDoubled => new("Ads/WelcomeDoubled");
        public static Term WelcomeFullShift => new("Ads/WelcomeFullShift");
        public static Term WelcomeShortShift => new("Ads/WelcomeShortShift");
        public static Term WelcomeSubtitle => new("Ads/WelcomeSubtitle");
        public static Term WelcomeTimeAway => new("Ads/WelcomeTimeAway");
        public static Term WelcomeTitle => new("Ads/WelcomeTitle");
    }
}
