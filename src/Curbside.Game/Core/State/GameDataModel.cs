using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>The player's whole progress. Its property names, and those of the records under it, are the save's keys.</summary>
public sealed class GameDataModel : IWorldProgress
{
    /// <summary>Written to the save but not read back: every start is in normal play.</summary>
    public GameData.PlayMode CurrentPlayMode { get; set; }

    public int CurrentWorldID { get; set; }
    public double Coins { get; set; }
    public int Gems { get; set; }

    /// <summary>Star tokens.</summary>
    public int UpgradeCurrency { get; set; }

    public int TicketCurrencyA { get; set; }
    public int TicketCurrencyB { get; set; }
    public double TotalCoinsWorld { get; set; }
    public double TotalCoinsGame { get; set; }

    /// <summary>Where the player stands with the rating prompt: "Later1" to "Later4", "Never" or "Done".</summary>
    public string? PlayerRateReviewStatus { get; set; }

    public Dictionary<int, BoothModel> Booths { get; set; } = [];
    public CoinCollectModel CoinCollect { get; set; } = new();

    /// <summary>The bank station.</summary>
    public CoinBalloonModel CoinBalloon { get; set; } = new();

    public InventoryModel Inventory { get; set; } = new();
    public List<QuestModel> ActiveQuests { get; set; } = [];

    /// <summary>The highest quest started in the current world; 0 before the first.</summary>
    public int MaxQuestID { get; set; }

    public PersistenceBattleModel BattleDataSave { get; set; } = new();
    public StatisticsModel Statistics { get; set; } = new();
    public StorePersistenceModel StorePersistence { get; set; } = new();
    public List<TimedElementsModel> TimedElements { get; set; } = [];
    public LabModel Lab { get; set; } = new();

    [JsonProperty(Order = SaveJson.First)]
    public WorldReplayModel WorldReplay { get; set; } = new();

    /// <summary>When the main game was last saved or left, in UTC. Offline earnings count from here.</summary>
    public DateTime TimeStamp { get; set; }

    public string TimeStampBoot { get; set; } = "";
    public double TimeStampUptime { get; set; }

    public DateTime AccountCreated { get; set; }

    /// <summary>
    /// Counts the saves written of this game, one more for each: of two files on the disk, the one with the higher number
    /// was written later, whatever the wall clock said. 0 in a save from before the count.
    /// </summary>
    public long SaveNumber { get; set; }
}
