using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>The bank station, whose carrier brings coins into the wallet.</summary>
public sealed class CoinBalloonModel : IStationModel
{
    public int Level { get; set; }

    /// <summary>Seconds that the manager will go on working.</summary>
    public float AutomationTime { get; set; }

    public bool ManagerBought { get; set; }

    /// <summary>Coins waiting at the bank.</summary>
    public double CoinBuffer { get; set; }

    /// <summary>Coins the carrier is taking to the wallet.</summary>
    public double CoinCarryBuffer { get; set; }

    /// <summary>Coins that an outfit has set aside in the piggy bank.</summary>
    public double Piggy { get; set; }

    /// <summary>Only in the save while there is something to collect.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public AwayEarningsModel? AwayEarnings { get; set; }
}
