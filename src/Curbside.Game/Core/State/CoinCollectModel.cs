namespace Curbside.Game.Core.State;

/// <summary>The station whose collector empties the trucks' trailers.</summary>
public sealed class CoinCollectModel : IStationModel
{
    public int Level { get; set; }
    public bool ManagerBought { get; set; }

    /// <summary>Coins the collector has gathered on the current walk.</summary>
    public double CoinsAmount { get; set; }

    public bool Unlocked { get; set; }

    /// <summary>Seconds that the manager will go on working.</summary>
    public float AutomationTime { get; set; }
}
