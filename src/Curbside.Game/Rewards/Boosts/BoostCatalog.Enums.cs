namespace Curbside.Game.Rewards.Boosts;

public static partial class BoostCatalog
{
    /// <summary>What a boost acts on. Saved by number.</summary>
    public enum BoostTarget
    {
        Coins = 1,
        CoinCollector = 6,
        IdleTime = 7,
        VIP = 99,
    }

    /// <summary>The kind of a boost; those ending in R run only in a world replay. Saved by number.</summary>
    public enum BoostType
    {
        Temporary = 10,
        TemporaryR = 11,
        DoubleAdWatched = 30,
        DoubleAdWatchedR = 31,
        DoublePermanent = 50,
        CoinCollectPermanent = 60,
        IdleTimePermanent = 70,
        VIP = 99,
    }
}
