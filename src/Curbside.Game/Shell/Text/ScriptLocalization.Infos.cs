/*
 * Turns "Infos/" keys into Terms for the information pop-ups. Most keys repeat the word Info after
 * the slash, as in "Infos/InfoGems", and that repetition is part of the key, so it cannot be
 * shortened on one side alone.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Information pop-ups.</summary>
    public static class Infos
    {
        public static Term InfoBoostedPriceBoth => new("Infos/InfoBoostedPriceBoth");
        public static Term InfoBoostedPriceManager => new("Infos/InfoBoostedPriceManager");
        /// <summary>
        /// The One, Three and Two keys stand in alphabetical order here and again for InfoOutfit.
        /// Code that shows them in sequence must name them in number order and not follow the
        /// declarations.
        /// </summary>
        public static Term InfoCollectionOne => new("Infos/InfoCollectionOne");
        public static Term InfoCollectionThree => new("Infos/InfoCollectionThree");
        public static Term InfoCollectionTwo => new("Infos/InfoCollectionTwo");
        public static Term InfoGems => new("Infos/InfoGems");
        public static Term InfoGenericTitle => new("Infos/InfoGenericTitle");
        public static Term InfoHashtag => new("Infos/InfoHashtag");
        public static Term InfoManager => new("Infos/InfoManager");
        public static Term InfoOldWorld => new("Infos/InfoOldWorld");
        public static Term InfoOutfitOne => new("Infos/InfoOutfitOne");
        public static Term InfoOutfitThree => new("Infos/InfoOutfitThree");
        public static Term InfoOutfitTwo => new("Infos/InfoOutfitTwo");
        public static Term InfoQuestBar => new("Infos/InfoQuestBar");
        public static Term InfoStars => new("Infos/InfoStars");
        public static Term NoAdText => new("Infos/NoAdText");
        public static Term NoAdTitle => new("Infos/NoAdTitle");
        public static Term NoPageSet => new("Infos/NoPageSet");
        public static Term SaveTrouble => new("Infos/SaveTrouble");
    }
}
