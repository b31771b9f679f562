using Curbside.Game.Core.Tables;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>The weights by which a rarity is drawn. The stack sizes depend on its single precision.</summary>
public sealed class RarityDistribution(int common, int rare, int epic, int legendary)
{
    float Total => common + rare + epic + legendary;

    public Rarity.Enum RarityFromRandom()
    {
        var draw = Rng.Value * Total;
        return draw < common ? Rarity.Enum.Common
            : draw < common + rare ? Rarity.Enum.Rare
            : draw < common + rare + epic ? Rarity.Enum.Epic
            : Rarity.Enum.Legendary;
    }

    /// <summary>The share of a box's random points that one stack of the rarity holds.</summary>
    public float DiscriminatorForAmounts(Rarity.Enum rarity) => rarity switch
    {
        Rarity.Enum.Common => common / Total,
        Rarity.Enum.Rare => rare * 2 / Total,
        Rarity.Enum.Epic => epic * 4 / Total,
        Rarity.Enum.Legendary => legendary * 6 / Total,
        _ => 0,
    };

    public int MaxAmountPerStack(Rarity.Enum rarity, int otherCardsAmount) =>
        (int)MathF.Ceiling(DiscriminatorForAmounts(rarity) * otherCardsAmount);
}
