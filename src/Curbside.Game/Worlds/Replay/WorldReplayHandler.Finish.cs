/*
 * Ends runs and records their results by the server's time. ReachServerOngoing requests that time,
 * and ProcessTimeResult stores it, lets CheckFinished judge the run and then opens the outro if
 * the run is over. CheckFinished first ends a cycle whose event has passed, then compares the run
 * with its target, pays the first-time bonus and records the score. The run's state is in
 * GameData.WorldReplay, shared with the other parts of the handler.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Services.Backend;
using Curbside.Game.Worlds.Replay.Hub;
using Curbside.Game.Worlds.Replay.Windows;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Game.Worlds.Replay;

// When a run is over, which only the back end's clock decides.
public static partial class WorldReplayHandler
{
    /// <summary>A result has to be above this, in coins or seconds, to count.</summary>
    const double LeastScore = 30;

    /// <summary>
    /// A best score below this counts as not set. Where fewer seconds win, no run could beat a
    /// zero.
    /// </summary>
    const double NoBestScore = 0.005;

    public static bool CurrentlyContactingServer { get; private set; }

    public static bool ReplayOnline => ClocksAgreeWithin(seconds: 120);

    static int TrucksUnlocked => Record.Booths.Values.Count(booth => booth.Unlocked);
    /// <summary>
    /// Quests issued so far less those still active: with first ID 10, highest 14 and two active,
    /// 14 - 10 - 2 + 1 = 3 are done.
    /// </summary>
    static int QuestsCompleted => Record.MaxQuestID - FirstQuestID - Record.ActiveQuests.Count + 1;

    public static bool ClocksAgreeWithin(double seconds) => Math.Abs((ServerTime - Clock.UtcNow).TotalSeconds) <= seconds;

    public static void ReachServerOngoing()
    {
        // Allows one request at a time. Both callbacks clear the flag, or no later request would
        // be sent.
        if (!GameData.InReplay || CurrentlyContactingServer)
            return;

        CurrentlyContactingServer = true;
        PlayFabHelper.GetServerTime(onError: () => CurrentlyContactingServer = false, onTime: time =>
        {
            CurrentlyContactingServer = false;
            ProcessTimeResult(time);
        });
    }

    public static void ProcessTimeResult(DateTime time)
    {
        // Stored first, because CheckFinished finds the running event through this clock.
        PlayFabHelper.Live.CurrentServerTime = time;
        CheckFinished(time);
        if (GameData.InReplay)
            Record.LastActiveTime = time;

        // Also returns when the outro has no instance or is already open.
        if (Record.Active || OutroShownThisSessionAndReplay || WindowReplayOutro.instance is not { isOpen: false } outro)
            return;

        if (GameData.InReplay)
            outro.Open();
        else if (GameData.CurrentPlayMode == GameData.PlayMode.Normal && Record.ReplayID != 0)
            outro.OpenPostTrigger();
    }

    public static void CheckFinished(DateTime time)
    {
        // Skipped inside the replay, so a run being played is not cut off when its event gives way
        // to the next.
        if (!GameData.InReplay && RunningEvent is { } running && !running.ReplayIDs.Contains(Record.ReplayID))
            EndCycle(running);

        if (!Record.Active || FinalScore((time - Record.StartTime).TotalSeconds) is not { } score)
            return;

        Log.Info(CurrentEventInstanceType switch
        {
            EventInstanceType.FixedTime => "<color=blue>Finished time ran out</color>",
            EventInstanceType.FinishWorld => "<color=blue>Finished quest done</color>",
            _ => "<color=blue>Finish All Trucks</color>",
        });
        // Cleared before the score is checked, so a run that scores 30 or less still ends, but
        // without bonus or result.
        Record.Active = false;
        if (score <= LeastScore)
            return;

        HandleFirstTimeBonus(Record.ReplayID);
        RecordScore(score);
    }

    /// <summary>The event has moved on: a run that is still going ends without a score.</summary>
    static void EndCycle(WorldReplayEventModel running)
    {
        Log.Info("<color=blue>Finished due to not current</color>");
        Record.Active = false;
        Record.CurrentCycleTickets = Record.CurrentCycleTicketsB = Record.CurrentCycleStars = 0;
        Record.CurrentCycleFirsts.RemoveAll(IsPast);
        Record.CurrentCycleClicked.RemoveAll(IsPast);
        WindowWorldReplay.instance?.CheckReInitNeeded();
        TutorialManager.instance?.HandleReplayNewBadge();

        // EndCycle can run again while the same replay stays on record, so IDs now on offer are
        // kept, or their clicks would be forgotten.
        bool IsPast(int id) => id != Record.ReplayID && !running.ReplayIDs.Contains(id);
    }

    /// <summary>Null while the run has not reached its target.</summary>
    static double? FinalScore(double seconds) => CurrentElement switch
    {
        { EventInstanceType: EventInstanceType.UnlockAllTrucks, Target: var trucks } when TrucksUnlocked >= trucks => seconds,
        { EventInstanceType: EventInstanceType.FinishWorld, Target: var quests }
            when Record.CurrentWorldID != 0 && QuestsCompleted >= quests => seconds,
        { EventInstanceType: EventInstanceType.FixedTime, Target: var hours }
            when seconds > hours * TimeSpan.SecondsPerHour => Record.TotalCoinsWorld,
        _ => null,
    };

    static void RecordScore(double score)
    {
        // Leaves an existing entry alone, so the best score survives repeated runs.
        Record.WorldReplayResults.TryAdd(Record.ReplayID, new() { ReplayID = Record.ReplayID, WorldID = Record.CurrentWorldID });
        var result = Record.WorldReplayResults[Record.ReplayID];
        // More coins win a time race. In the other modes fewer seconds win, so 3600 replaces 4000.
        var isBest = CurrentEventInstanceType == EventInstanceType.FixedTime
            ? score > result.BestScore
            : score < result.BestScore || result.BestScore < NoBestScore;

        result.LastScore = score;
        if (isBest)
            result.BestScore = score;
    }
}
