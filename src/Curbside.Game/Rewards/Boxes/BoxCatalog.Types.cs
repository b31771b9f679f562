using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Rewards.Boxes;

public static partial class BoxCatalog
{
    /// <summary>The keys under which the save, the shop and the quests know the boxes.</summary>
    public static class BoxTypes
    {
        public const string TutorialBox = "TutorialBox";
        public const string SmallBox = "SmallBox";
        public const string BigBox = "BigBox";
        public const string NewWorldBox = "NewWorldBox";
        public const string MegaBox = "MegaBox";

        public static bool IsBoxType(string? key) => key is TutorialBox or SmallBox or BigBox or NewWorldBox or MegaBox;

        public static Sprite SpriteForBoxType(string? boxType) => ResourcesHelper.GetSpriteByName(SpriteName(boxType));

        public static string SpriteName(string? boxType) => boxType switch
        {
            TutorialBox => "present_5",
            BigBox => "present_2",
            NewWorldBox => "present_4",
            MegaBox => "present_3",
            _ => "present",
        };

        /// <summary>Empty for the tutorial's box, which has no name.</summary>
        public static string DisplayName(string? boxType) => boxType switch
        {
            SmallBox => ScriptLocalization.Box.NameSmallBox,
            BigBox => ScriptLocalization.Box.NameBigBox,
            NewWorldBox => ScriptLocalization.Box.NameWorldBox,
            MegaBox => ScriptLocalization.Box.NameMegaBox,
            _ => "",
        };
    }

    public static class LootTypes
    {
        /// <summary>Never drawn: it presents a manager who was granted elsewhere.</summary>
        public const string NewManager = "NewManager";

        public const string NewInfluencer = "NewInfluencer";
        public const string NewProduct = "NewProduct";
        public const string ManagerPoints = "ManagerPoints";
        public const string InfluencerPoints = "InfluencerPoints";
        public const string ProductPoints = "ProductPoints";
        public const string Coins = "Coins";
        public const string Gems = "Gems";
        public const string UpgradeCurrency = "UpgradeCurrency";
    }

    /// <summary>One drawn item.</summary>
    /// <param name="lootType">One of <see cref="LootTypes"/>.</param>
    /// <param name="affectsID">The card, for the types that concern one.</param>
    public sealed record LootReturnElement(string lootType, double amount, int affectsID = 0);

    /// <summary>What a type of box holds. The upper bounds of star tokens and gems are never reached.</summary>
    /// <param name="otherCards">The points that are spread over random stacks.</param>
    /// <param name="coinPercentage">The share of the coins earned in this world that the box pays.</param>
    public sealed record LootDistributionComponent(
        int minCommonCards, int minRareCards, int minEpicCards, int minLegendaryCards, int otherCards, bool containsNewInfluencer,
        float coinPercentage, int upgradeCurrency_From, int upgradeCurrency_To, int gems_From, int gems_To)
    {
        public double coins_From { get; init; }
        public double coins_To { get; init; }
        public int TotalCards => minCommonCards + minRareCards + minEpicCards + minLegendaryCards + otherCards;
    }
}
