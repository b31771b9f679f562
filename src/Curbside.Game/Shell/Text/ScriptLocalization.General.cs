/*
 * Collects words that several screens can share and exposes them as Terms built from "General/"
 * keys. Many entries form families, told apart by a number, a rarity name or an ending such as Sg
 * or Pl. The code has no lookup by index, rarity or count, so a caller must map its value to a
 * property itself, and a new family member needs both a property and an extension of that mapping.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Shared nouns, time units, rarities, continents and the crew's speech bubbles.</summary>
    public static class General
    {
        public static Term CharacterCollectCoins => new("General/CharacterCollectCoins");
        public static Term CharacterDepositCoins => new("General/CharacterDepositCoins");
        public static Term CharacterNoCoins => new("General/CharacterNoCoins");
        public static Term CharacterNoCoinsHere => new("General/CharacterNoCoinsHere");
        public static Term CharacterNoCustomers => new("General/CharacterNoCustomers");
        /// <summary>
        /// The continent keys run from 1 to 6 with no Continent0. A zero-based index therefore
        /// needs one added: index 0 belongs to Continent1 and index 5 to Continent6.
        /// </summary>
        public static Term Continent1 => new("General/Continent1");
        public static Term Continent2 => new("General/Continent2");
        public static Term Continent3 => new("General/Continent3");
        public static Term Continent4 => new("General/Continent4");
        public static Term Continent5 => new("General/Continent5");
        public static Term Continent6 => new("General/Continent6");
        public static Term DaysS => new("General/DaysS");
        public static Term HoursS => new("General/HoursS");
        public static Term IdleCash => new("General/IdleCash");
        /// <summary>
        /// Influencer, Manager and Product have a Pl and an Sg key each. Since no count is seen
        /// here, the caller picks the form.
        /// </summary>
        public static Term InfluencerPl => new("General/InfluencerPl");
        public static Term InfluencerSg => new("General/InfluencerSg");
        public static Term Level => new("General/Level");
        public static Term ManagerPl => new("General/ManagerPl");
        public static Term ManagerSg => new("General/ManagerSg");
        public static Term MinutesS => new("General/MinutesS");
        public static Term ProductPl => new("General/ProductPl");
        public static Term ProductSg => new("General/ProductSg");
        /// <summary>
        /// Five rarities have a short key and a Long one: Common, Default, Epic, Legendary and
        /// Rare. A further rarity needs both, or one of the two forms will have nothing to name.
        /// </summary>
        public static Term RarityCommon => new("General/RarityCommon");
        public static Term RarityCommonLong => new("General/RarityCommonLong");
        public static Term RarityDefault => new("General/RarityDefault");
        public static Term RarityDefaultLong => new("General/RarityDefaultLong");
        public static Term RarityEpic => new("General/RarityEpic");
        public static Term RarityEpicLong => new("General/RarityEpicLong");
        public static Term RarityLegendary => new("General/RarityLegendary");
        public static Term RarityLegendaryLong => new("General/RarityLegendaryLong");
        public static Term RarityRare => new("General/RarityRare");
        public static Term RarityRareLong => new("General/RarityRareLong");
        public static Term SecondsS => new("General/SecondsS");
        public static Term TimeFinished => new("General/TimeFinished");
    }
}
