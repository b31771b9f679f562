/*
 * Provides the special offer texts as Terms built from "Offers/" keys. A few offers have a badge,
 * a description and a title as separate keys, while the seasonal ones have a single name. No
 * dates, prices or conditions are kept here, so deciding which offer applies is up to the code
 * that reads the properties.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Names and badges of the special offers.</summary>
    public static class Offers
    {
        public static Term Big => new("Offers/Big");
        public static Term BoxesStars => new("Offers/BoxesStars");
        public static Term ChineseNewYear => new("Offers/ChineseNewYear");
        public static Term Christmas => new("Offers/Christmas");
        public static Term December => new("Offers/December");
        /// <summary>
        /// Has no Full in its name, unlike LongerIdleFullBadge and NoAdsFullBadge. A key put
        /// together as stem plus "FullBadge" would match those two but not this one, so use the
        /// property.
        /// </summary>
        public static Term DoubleProfitBadge => new("Offers/DoubleProfitBadge");
        public static Term DoubleProfitFullDescription => new("Offers/DoubleProfitFullDescription");
        public static Term DoubleProfitFullTitle => new("Offers/DoubleProfitFullTitle");
        /// <summary>
        /// Only FirstContinent and SecondContinent exist here, while General names six continents.
        /// A continent number above 2 has no matching offer key.
        /// </summary>
        public static Term FirstContinent => new("Offers/FirstContinent");
        public static Term Halloween => new("Offers/Halloween");
        public static Term LongerIdleFullBadge => new("Offers/LongerIdleFullBadge");
        public static Term LongerIdleFullDescription => new("Offers/LongerIdleFullDescription");
        public static Term LongerIdleFullTitle => new("Offers/LongerIdleFullTitle");
        public static Term NewYear => new("Offers/NewYear");
        public static Term NoAdsFullBadge => new("Offers/NoAdsFullBadge");
        public static Term NoAdsFullDescription => new("Offers/NoAdsFullDescription");
        public static Term NoAdsFullTitle => new("Offers/NoAdsFullTitle");
        public static Term PermanentNote => new("Offers/PermanentNote");
        public static Term SecondContinent => new("Offers/SecondContinent");
        public static Term Small => new("Offers/Small");
        public static Term Spring => new("Offers/Spring");
        public static Term Summer => new("Offers/Summer");
        public static Term SweetTooth => new("Offers/SweetTooth");
        public static Term Valentine => new("Offers/Valentine");
        public static Term VipBalloon => new("Offers/VipBalloon");
        public static Term VipDouble => new("Offers/VipDouble");
        public static Term VipJoin => new("Offers/VipJoin");
        public static Term VipMember => new("Offers/VipMember");
        public static Term VipPrompt => new("Offers/VipPrompt");
        public static Term Welcome => new("Offers/Welcome");
    }
}
