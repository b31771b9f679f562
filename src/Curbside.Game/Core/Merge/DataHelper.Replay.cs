/*
 * Merges the saved world replay into the main state's WorldReplay, reusing the booth, coin and
 * quest merges that the main game also goes through. The world id is read first, because the
 * stations are built for it, and the time stamp last. Damage in the stations is caught on the spot
 * and the merge goes on; damage elsewhere ends the method, and UpdateFromLoaded catches it there,
 * so that the values merged so far stay.
 */
using Curbside.Game.Core.State;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Core.Merge;

public sealed partial class DataHelper
{
    public void UpdateWorldReplay(JToken? worldReplayData)
    {
        if (worldReplayData?.AsObject() is not { } saved)
            return;

        var replay = State.WorldReplay;
        replay.CurrentWorldID = saved.Get("CurrentWorldID", replay.CurrentWorldID);
        replay.Coins = saved.Get("Coins", replay.Coins);
        replay.TotalCoinsWorld = saved.Get("TotalCoinsWorld", replay.TotalCoinsWorld);
        replay.TotalCoinsGame = saved.Get("TotalCoinsGame", replay.TotalCoinsGame);
        replay.CurrentCycleTickets = saved.Get("CurrentCycleTickets", replay.CurrentCycleTickets);
        replay.CurrentCycleFirsts = saved.Whole("CurrentCycleFirsts", replay.CurrentCycleFirsts);
        replay.CurrentCycleClicked = saved.Whole("CurrentCycleClicked", replay.CurrentCycleClicked);
        replay.CurrentCycleTicketsB = saved.Get("CurrentCycleTicketsB", replay.CurrentCycleTicketsB);
        replay.CurrentCycleStars = saved.Get("CurrentCycleStars", replay.CurrentCycleStars);
        replay.CurrentModeTickets = saved.Get("CurrentModeTickets", replay.CurrentModeTickets);
        replay.CurrentModeTicketsB = saved.Get("CurrentModeTicketsB", replay.CurrentModeTicketsB);
        replay.CurrentModeStars = saved.Get("CurrentModeStars", replay.CurrentModeStars);

        // Needs the CurrentWorldID merged above. An unknown world throws in InitialBooths before
        // Booths is assigned, so the old stations stay while quests and results still load.
        AsFarAsItGoes(() => UpdateReplayStations(saved, replay));
        UpdateQuests(saved["ActiveQuests"], replay.ActiveQuests);

        replay.MaxQuestID = saved.Get("MaxQuestID", replay.MaxQuestID);
        replay.ReplayID = saved.Get("ReplayID", replay.ReplayID);
        replay.Active = saved.Get("Active", replay.Active);
        replay.StartTime = saved.Get("StartTime", replay.StartTime);
        replay.LastActiveTime = saved.Get("LastActiveTime", replay.LastActiveTime);
        replay.LastProductivity = saved.Get("LastProductivity", replay.LastProductivity);
        // Merges by id: a saved result replaces the one with the same id whole, and results that
        // the save lacks stay. ObjectsByID reads the full table first, so a key that is no number
        // throws before any result is written.
        foreach (var (id, result) in saved["WorldReplayResults"]?.ObjectsByID() ?? [])
            replay.WorldReplayResults[id] = ReadReplayResult(result);
        UpdateTimeStamp(saved, replay);
    }

    void UpdateReplayStations(JObject saved, WorldReplayModel replay)
    {
        // A record that never held a replay is of world 0, whose map is empty: it keeps no trucks, and its stations load.
        replay.Booths = replay.CurrentWorldID == 0 ? [] : InitialBooths(replay.CurrentWorldID);
        // Must come after Booths is rebuilt, since UpdateBooths fills only booths that exist. A
        // faulty entry ends the stations here, and the two coin sections below are then not
        // merged.
        UpdateBooths(saved["Booths"], replay.Booths);
        UpdateCoinCollect(saved["CoinCollect"], replay.CoinCollect);
        UpdateCoinBalloon(saved["CoinBalloon"], replay.CoinBalloon);
    }

    /// <summary>
    /// Starts from a new record, so a missing key gives 0 and not the earlier result's value.
    /// </summary>
    static WorldReplayResultModel ReadReplayResult(JObject saved) => new()
    {
        ReplayID = saved.Get("ReplayID", 0),
        WorldID = saved.Get("WorldID", 0),
        BestScore = saved.Get("BestScore", 0.0),
        LastScore = saved.Get("LastScore", 0.0),
        RankPercentile = saved.Get("RankPercentile", 0f),
    };
}
