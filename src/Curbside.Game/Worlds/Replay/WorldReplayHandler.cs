using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Services.Backend;

namespace Curbside.Game.Worlds.Replay;

/// <summary>Runs timed replays of finished worlds on the state's second copy of a world.</summary>
public static partial class WorldReplayHandler
{
    const int OpeningQuests = 3, EarliestRealYear = 2020;

    public static bool OutroShownThisSessionAndReplay { get; set; }

    static WorldReplayModel Record => GameData.WorldReplay;
    static DateTime ServerTime => PlayFabHelper.Live.CurrentServerTime;

    static int FirstQuestID =>
        QuestCatalog.Catalog.Keys.Where(key => key.World == Record.CurrentWorldID).Select(key => key.ID).DefaultIfEmpty().Min();

    /// <summary>Clears the replay's market. Results and the counters of the cycle stay.</summary>
    public static void DataInit(GameDataModel gameData)
    {
        var replay = gameData.WorldReplay;
        replay.Booths = [];
        replay.CoinCollect = new CoinCollectModel { Level = 1 };
        replay.CoinBalloon = new CoinBalloonModel { Level = 1 };
        replay.ActiveQuests = [];
    }

    /// <summary>Starts a run in the market that <see cref="DataInit"/> has cleared. Called in the replay's mode.</summary>
    public static void WorldDataInit(int worldID)
    {
        Log.Info("<color=green>World Data Init for Replay</color>");
        Record.CurrentWorldID = worldID;
        Record.Coins = Record.TotalCoinsWorld = Record.TotalCoinsGame = 0;
        Record.Booths = GameConstants.NewBooths(worldID);
        Record.StartTime = Record.LastActiveTime = ServerTime;
        Record.CurrentModeTickets = Record.CurrentModeTicketsB = Record.CurrentModeStars = 0;
        Record.MaxQuestID = FirstQuestID - 1;

        InfluencerCatalog.FixedInfluencerToStation();
        for (var i = 0; i < OpeningQuests; i++)
            QuestHandler.QuestInitializer();

        GameData.Main.Inventory.Boosts.Find(boost => boost.BoostType == BoostCatalog.BoostType.DoubleAdWatchedR)?.TimeToUseS = 0;
        OutfitBoostHandler.RemoveAllReplayBoosts();
        (Record.Active, OutroShownThisSessionAndReplay) = (true, false);
    }

    /// <summary>Books the time for which the market now entered was not played. One that never was is owed nothing.</summary>
    public static void StartIdleProcess(DateTime bufferedDate, BootTime? boot = null)
    {
        if (bufferedDate.Year >= EarliestRealYear)
            IdleCashHandler.CalculateIdleCash(bufferedDate, server: false, boot);
        else
            IdleCashHandler.CalculateIdleCash(Clock.UtcNow, server: false);
    }
}
