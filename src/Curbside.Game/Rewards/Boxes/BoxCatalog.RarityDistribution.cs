using Curbside.Game.Core.Tables;

namespace Curbside.Game.Rewards.Boxes;

public static partial class BoxCatalog
{
    /// <summary>For cards that the player owns already, and for outfits.</summary>
    public static readonly RarityDistribution RarityDistribution_exist = new(Common: 60, Rare: 30, Epic: 8, Legendary: 2);

    /// <summary>The weight of each rarity in a draw.</summary>
    public sealed record RarityDistribution(float Common, float Rare, float Epic, float Legendary)
    {
        public float Total => Common + Rare + Epic + Legendary;

        /// <summary>Every read is a new draw.</summary>
        public Rarity.Enum RarityFromRandom => (Rng.Value * Total) switch
        {
            var draw when draw < Common => Rarity.Enum.Common,
            var draw when draw < Common + Rare => Rarity.Enum.Rare,
            var draw when draw < Common + Rare + Epic => Rarity.Enum.Epic,
            _ => Rarity.Enum.Legendary,
        };
    }
}
