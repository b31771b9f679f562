/*
 * Supplies the loot box texts as Terms, each built on read from a constant "Box/" key. The
 * properties take no arguments, so amounts, box sizes and readiness play no part in which key is
 * used; the caller makes that choice by naming a property. Renaming a property leaves its string
 * as it was, so name and key must be changed together to stay equal.
 */
namespace Curbside.Game.Shell.Text;

public static partial class ScriptLocalization
{
    /// <summary>Loot boxes and what comes out of them.</summary>
    public static class Box
    {
        public static Term Coins => new("Box/Coins");
        public static Term FreeButtonNoRdy => new("Box/FreeButtonNoRdy");
        /// <summary>
        /// The FreeButton keys end in NoRdy and OneRdy, while the plain Free keys end in OneRdy and
        /// TwoRdy. One suffix therefore cannot serve both groups: there is no FreeButtonTwoRdy and
        /// no FreeNoRdy.
        /// </summary>
        public static Term FreeButtonOneRdy => new("Box/FreeButtonOneRdy");
        public static Term FreeDesc => new("Box/FreeDesc");
        public static Term FreeOneRdy => new("Box/FreeOneRdy");
        public static Term FreeSubButtonAfter => new("Box/FreeSubButtonAfter");
        public static Term FreeSubButtonNext => new("Box/FreeSubButtonNext");
        public static Term FreeTwoRdy => new("Box/FreeTwoRdy");
        public static Term LargeInstantsCoins => new("Box/LargeInstantsCoins");
        public static Term LootAutoBank => new("Box/LootAutoBank");
        public static Term LootAutoCM => new("Box/LootAutoCM");
        public static Term LootAutoTruck => new("Box/LootAutoTruck");
        public static Term LootCollectSub => new("Box/LootCollectSub");
        public static Term LootInfluencerSub => new("Box/LootInfluencerSub");
        public static Term LootNewInfluencer => new("Box/LootNewInfluencer");
        public static Term LootNewManager => new("Box/LootNewManager");
        public static Term LootNewProduct => new("Box/LootNewProduct");
        public static Term LootTapContinue => new("Box/LootTapContinue");
        public static Term LootTapOpen => new("Box/LootTapOpen");
        public static Term LootYouGot => new("Box/LootYouGot");
        public static Term MediumInstantsCoins => new("Box/MediumInstantsCoins");
        public static Term NameBigBox => new("Box/NameBigBox");
        public static Term NameMegaBox => new("Box/NameMegaBox");
        public static Term NameSmallBox => new("Box/NameSmallBox");
        public static Term NameWorldBox => new("Box/NameWorldBox");
        public static Term OpenWithAmount => new("Box/OpenWithAmount");
        /// <summary>
        /// The RewardMin keys cover Common, Epic, Legendary and Rare. General also names a Default
        /// rarity, which has no RewardMin key, so code that maps rarities to these properties needs
        /// its own answer for that case.
        /// </summary>
        public static Term RewardMinCommon => new("Box/RewardMinCommon");
        public static Term RewardMinEpic => new("Box/RewardMinEpic");
        public static Term RewardMinLegendary => new("Box/RewardMinLegendary");
        public static Term RewardMinRare => new("Box/RewardMinRare");
        public static Term RewardTitle => new("Box/RewardTitle");
        public static Term SmallInstantsCoins => new("Box/SmallInstantsCoins");
        public static Term StarTokens => new("Box/StarTokens");
        public static Term Subtitle => new("Box/Subtitle");
        public static Term TotalCards => new("Box/TotalCards");
    }
}
