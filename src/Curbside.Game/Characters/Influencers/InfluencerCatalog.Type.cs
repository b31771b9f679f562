/*
 * Sorts the catalog's characters, so queries can tell managers from tag influencers.
 */
namespace Curbside.Game.Characters.Influencers;

public static partial class InfluencerCatalog
{
    /// <summary>What an influencer boosts.</summary>
    public enum Type
    {
        ThisBooth,
        ProductTags,
        Supply,
        CoinCollect,
    }
}
