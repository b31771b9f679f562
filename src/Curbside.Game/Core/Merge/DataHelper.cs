using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Worlds.Replay;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Core.Merge;

/// <summary>
/// Builds a new player's state, and merges saved or server-sent JSON over the live one key by key, so that a save of any
/// age loads. Each <c>Update</c> takes a section, or null for none, and throws where a value is of the wrong kind.
/// </summary>
public sealed partial class DataHelper : Singleton<DataHelper>
{
    /// <summary>The state built by the last <see cref="CreateDefaultData"/>.</summary>
    public GameDataModel defaultGameData { get; private set; } = new();

    /// <summary>Always the main state, whatever the play mode.</summary>
    static GameDataModel State => GameData.Main;

    public void CreateDefaultData()
    {
        defaultGameData = new GameDataModel
        {
            CurrentWorldID = 1,
            Coins = GameConstants.coinsStartingAmount,
            Gems = GameConstants.gemsStartingAmount,
            TotalCoinsWorld = GameConstants.coinsStartingAmount,
            TotalCoinsGame = GameConstants.coinsStartingAmount,
            PlayerRateReviewStatus = "Later1",
            Booths = InitialBooths(1),
            CoinCollect = { Level = 1 },
            CoinBalloon = { Level = 1 },
            AccountCreated = Clock.UtcNow,
        };
        WorldReplayHandler.DataInit(defaultGameData);

        if (!Preferences.HasKey(TutorialManager.SupplyModeKey))
            Preferences.SetInt(TutorialManager.SupplyModeKey, 0);
    }

    /// <summary>Merges the body of a save. The play mode is not restored.</summary>
    public void UpdateFromLoaded(string json)
    {
        var saved = SaveJson.Parse(json).AsObject();
        var state = State;

        if (saved.ContainsKey("CurrentWorldID"))
        {
            state.CurrentWorldID = saved.Get("CurrentWorldID", state.CurrentWorldID);
            state.Booths = InitialBooths(state.CurrentWorldID);
        }
        state.Coins = saved.Get("Coins", state.Coins);
        state.Gems = saved.Get("Gems", state.Gems);
        state.UpgradeCurrency = saved.Get("UpgradeCurrency", state.UpgradeCurrency);
        state.TicketCurrencyA = saved.Get("TicketCurrencyA", state.TicketCurrencyA);
        state.TicketCurrencyB = saved.Get("TicketCurrencyB", state.TicketCurrencyB);
        state.TotalCoinsWorld = saved.Get("TotalCoinsWorld", state.TotalCoinsWorld);
        state.TotalCoinsGame = saved.Get("TotalCoinsGame", state.TotalCoinsGame);
        state.PlayerRateReviewStatus = saved.Text("PlayerRateReviewStatus", state.PlayerRateReviewStatus);

        UpdateBooths(saved["Booths"], state.Booths);
        UpdateCoinCollect(saved["CoinCollect"], state.CoinCollect);
        UpdateCoinBalloon(saved["CoinBalloon"], state.CoinBalloon);
        UpdateInventory(saved["Inventory"]);
        UpdateBattleDataSave(saved["BattleDataSave"]);
        UpdateQuests(saved["ActiveQuests"], state.ActiveQuests);
        UpdateStatistics(saved["Statistics"]);
        UpdateStorePersistence(saved["StorePersistence"]);
        UpdateTimedElements(saved["TimedElements"]);
        UpdateLabModel(saved["Lab"]);
        AsFarAsItGoes(() => UpdateWorldReplay(saved["WorldReplay"]));

        // After the quests, so that their cap on the first world does not touch a loaded value.
        state.MaxQuestID = saved.Get("MaxQuestID", state.MaxQuestID);
        UpdateTimeStamp(saved, state);
        state.AccountCreated = saved.Get("AccountCreated", state.AccountCreated);
        state.SaveNumber = saved.Get("SaveNumber", state.SaveNumber);

        Log.Info("Updated Data from Loaded Data");
        Log.Info($"{state.AccountCreated}");
    }

    /// <summary>
    /// Reads a time stamp. A time since the machine's start that names no moment is read as unknown, so that the wall clock
    /// measures the absence, as after a restart of the machine.
    /// </summary>
    static void UpdateTimeStamp(JObject saved, IWorldProgress into)
    {
        into.TimeStamp = saved.Get("TimeStamp", into.TimeStamp);
        into.TimeStampBoot = saved.Text("TimeStampBoot") ?? into.TimeStampBoot;
        into.TimeStampUptime = saved.Get("TimeStampUptime", into.TimeStampUptime);
        if (into.TimeStampBoot.Length == 0 || BootTime.IsUptime(into.TimeStampUptime))
            return;

        Log.Warning($"The save's time since the machine's start, {into.TimeStampUptime} s at '{saved.Path}', names no moment: "
            + "the wall clock measures the time away.");
        (into.TimeStampBoot, into.TimeStampUptime) = ("", 0);
    }

    static Dictionary<int, BoothModel> InitialBooths(int worldID) =>
        GameConstants.IsPlayableWorld(worldID)
            ? GameConstants.NewBooths(worldID)
            : throw new JsonSerializationException($"There is no world {worldID}.");

    /// <summary>For the replay's sections: damage there is not worth the rest of the player's progress.</summary>
    static void AsFarAsItGoes(Action merge)
    {
        try
        {
            merge();
        }
        catch (Exception failure)
        {
            Log.Trace($"Some of the saved replay was skipped: {failure.Message}");
        }
    }
}
