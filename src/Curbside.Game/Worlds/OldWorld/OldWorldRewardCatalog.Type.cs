namespace Curbside.Game.Worlds.OldWorld;

public static partial class OldWorldRewardCatalog
{
    /// <summary>What a world achievement boosts. A cuisine's number is its booth's id plus 100.</summary>
    public enum Type
    {
        None = 0,
        Marketing = 11,
        Supply = 12,
        CoinCollect = 13,
        Cuisine1 = 101,
        Cuisine2 = 102,
        Cuisine3 = 103,
        Cuisine4 = 104,
        Cuisine5 = 105,
        Cuisine6 = 106,
        Cuisine7 = 107,
        Cuisine8 = 108,
        Cuisine9 = 109,
        Cuisine10 = 110,
    }
}
