using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;

namespace Curbside.Game.Battles.Ladder;

/// <summary>A rival's manager or influencer.</summary>
/// <param name="factor">At level 1.</param>
public sealed record EnemyInfluencerModel(
    int ID, string name, float factor, InfluencerCatalog.Type type, string iconName, ProductCatalog.ProductTags tag)
{
    /// <summary>0 in the table; each battle has copies at its own levels.</summary>
    public int level { get; init; }

    public float MultipliedFactor => InfluencerCatalog.ReturnMultipliedFactor(factor, level);
}
