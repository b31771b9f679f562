using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>The second, smaller game that a world replay is played on, with the counters of the replay event.</summary>
public sealed class WorldReplayModel : IWorldProgress
{
    public int CurrentWorldID { get; set; }
    public double Coins { get; set; }
    public double TotalCoinsWorld { get; set; }
    public double TotalCoinsGame { get; set; }

    /// <summary>Tickets of kind A earned in the event's current cycle.</summary>
    public int CurrentCycleTickets { get; set; }

    public int CurrentCycleTicketsB { get; set; }
    public int CurrentCycleStars { get; set; }

    /// <summary>Replays whose first-time bonus was paid in this cycle.</summary>
    public List<int> CurrentCycleFirsts { get; set; } = [];

    /// <summary>Replays that the player has opened in this cycle.</summary>
    public List<int> CurrentCycleClicked { get; set; } = [];

    /// <summary>Tickets of kind A earned in the current run.</summary>
    public int CurrentModeTickets { get; set; }

    public int CurrentModeTicketsB { get; set; }
    public int CurrentModeStars { get; set; }
    public Dictionary<int, BoothModel> Booths { get; set; } = [];
    public CoinCollectModel CoinCollect { get; set; } = new();
    public CoinBalloonModel CoinBalloon { get; set; } = new();
    public List<QuestModel> ActiveQuests { get; set; } = [];
    public int MaxQuestID { get; set; }

    /// <summary>The replay being played, or played last.</summary>
    public int ReplayID { get; set; }

    /// <summary>A run is in progress.</summary>
    public bool Active { get; set; }

    public DateTime StartTime { get; set; }

    /// <summary>The server time last seen during the run. The replay's offline earnings count from here.</summary>
    public DateTime LastActiveTime { get; set; }

    /// <summary>Coins a second, as last measured in the replay.</summary>
    public double LastProductivity { get; set; }

    [JsonProperty(Order = SaveJson.First)]
    public Dictionary<int, WorldReplayResultModel> WorldReplayResults { get; set; } = [];

    public DateTime TimeStamp { get; set; }

    public string TimeStampBoot { get; set; } = "";
    public double TimeStampUptime { get; set; }
}
