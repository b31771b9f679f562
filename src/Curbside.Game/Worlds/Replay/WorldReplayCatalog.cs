using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Services.Backend;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog.EventInstanceType;

namespace Curbside.Game.Worlds.Replay;

/// <summary>The replays of finished worlds, and the events that offer them in turn.</summary>
public static partial class WorldReplayCatalog
{
    public const int FirstClickTicketBonus = 5;
    public const double ThresholdTimeToSwitchFixedTimeH = 2;
    public const int SpecialEventModeUnlocksAtWorld = 3;

    const int WorldsPerContinent = 5;

    /// <summary>When the first event began, on the server's clock.</summary>
    public static readonly DateTime CalculationStart = new(2020, 11, 21);

    /// <summary>An event hands over to the next this long after its time is up.</summary>
    static readonly TimeSpan handOver = TimeSpan.FromSeconds(1);

    public static readonly IReadOnlyDictionary<int, WorldReplayEventModel> eventSchemas =
        new Dictionary<int, WorldReplayEventModel>
        {
            [1] = new(TimeSpan.FromHours(48), [101, 1, 2, 3], MaxTickets: 300, MaxStars: 250),
            [2] = new(TimeSpan.FromHours(48), [102, 4, 5, 6], MaxTickets: 300, MaxStars: 250),
            [3] = new(TimeSpan.FromHours(48), [103, 7, 8, 9], MaxTickets: 300, MaxStars: 250),
            [4] = new(TimeSpan.FromHours(48), [104, 10, 11, 12], MaxTickets: 300, MaxStars: 250),
        };

    static readonly long cycleTicks = eventSchemas.Values.Sum(schema => schema.LengthInTime.Ticks);

    public static readonly IReadOnlyDictionary<int, WorldReplayEventElementModel> eventElementCatalog =
        new WorldReplayEventElementModel[]
        {
            new(1, WorldID: 3, FinishWorld, Target: 19, MaxTickets: 19),
            new(2, WorldID: 6, FixedTime, Target: 8, MaxTickets: 24),
            new(3, WorldID: 11, UnlockAllTrucks, Target: 7, MaxTickets: 18),
            new(4, WorldID: 5, UnlockAllTrucks, Target: 7, MaxTickets: 6),
            new(5, WorldID: 9, FixedTime, Target: 4, MaxTickets: 12),
            new(6, WorldID: 14, FixedTime, Target: 6, MaxTickets: 18),
            new(7, WorldID: 2, FinishWorld, Target: 21, MaxTickets: 21),
            new(8, WorldID: 10, UnlockAllTrucks, Target: 7, MaxTickets: 12),
            new(9, WorldID: 12, FixedTime, Target: 10, MaxTickets: 30),
            new(10, WorldID: 4, FixedTime, Target: 6, MaxTickets: 18),
            new(11, WorldID: 7, FinishWorld, Target: 19, MaxTickets: 38),
            new(12, WorldID: 15, UnlockAllTrucks, Target: 7, MaxTickets: 18),
            new(101, WorldID: 1100, UnlockAllTrucks, Target: 7, MaxTickets: 6),
            new(102, WorldID: 1100, FinishWorld, Target: 19, MaxTickets: 19),
            new(103, WorldID: 1100, FixedTime, Target: 4, MaxTickets: 12),
            new(104, WorldID: 1100, FinishWorld, Target: 21, MaxTickets: 21),
        }.ToDictionary(element => element.ReplayID);

    /// <summary>By replay: the tickets for finishing it the first time in a cycle.</summary>
    public static readonly IReadOnlyDictionary<int, (int TicketsA, int TicketsB)> firstTimeEventElementCompletedRewards =
        eventElementCatalog.Keys.ToDictionary(id => id, id => id switch
        {
            1 or 4 or 7 or 10 => (10, 2),
            2 or 5 or 8 or 11 => (30, 5),
            3 or 6 or 9 or 12 => (50, 10),
            _ => (15, 3),
        });

    public static int CurrentWorldReplayEvent => EventAt(PlayFabHelper.Live.CurrentServerTime).ID;

    public static TimeSpan GetRemainingTimeForReplayEvent => EventAt(PlayFabHelper.Live.CurrentServerTime).Remaining;

    public static int CurrentWorldReplayEventTicketsLeft =>
        Math.Max(0, eventSchemas[CurrentWorldReplayEvent].MaxTickets - GameData.WorldReplay.CurrentCycleTickets);

    /// <summary>The replay that the player has started, if any.</summary>
    public static WorldReplayEventElementModel? CurrentElement =>
        eventElementCatalog.GetValueOrDefault(GameData.WorldReplay.ReplayID);

    /// <summary>Only a time race may be left for another replay, and only after a while.</summary>
    public static bool CanSwitchEvent =>
        CurrentElement?.EventInstanceType == FixedTime && TimeLeftToSwitchFixedTime < TimeSpan.Zero;

    public static TimeSpan TimeLeftToSwitchFixedTime =>
        GameData.WorldReplay.StartTime - Clock.UtcNow + TimeSpan.FromHours(ThresholdTimeToSwitchFixedTimeH);

    /// <summary>The event that runs at a moment, and the time that it has left.</summary>
    public static (int ID, TimeSpan Remaining) EventAt(DateTime serverTime)
    {
        var elapsed = serverTime - CalculationStart - handOver;
        if (elapsed <= TimeSpan.Zero)
            return (1, TimeSpan.Zero);

        elapsed = TimeSpan.FromTicks(elapsed.Ticks % cycleTicks);
        var id = 1;
        while (elapsed >= eventSchemas[id].LengthInTime)
            elapsed -= eventSchemas[id++].LengthInTime;
        return (id, eventSchemas[id].LengthInTime - elapsed - handOver);
    }

    public static int MaxTicketsForReplayElement(int ID) => eventElementCatalog.TryGetValue(ID, out var element)
        ? Math.Min(element.MaxTickets, CurrentWorldReplayEventTicketsLeft)
        : 0;

    public static bool ReplayIsSpecialEventMode(int replayID) => replayID > 100;

    /// <summary>A world can be replayed once the player has left its continent.</summary>
    public static bool ReplayIsOpen(int replayID) => IsOpenSpecialEvent(replayID)
        || (eventElementCatalog.TryGetValue(replayID, out var element)
            && ContinentOf(element.WorldID) < ContinentOf(GameData.Main.CurrentWorldID));

    public static bool IsOpenSpecialEvent(int replayID) =>
        ReplayIsSpecialEventMode(replayID) && GameData.Main.CurrentWorldID >= SpecialEventModeUnlocksAtWorld;

    public static int ContinentOf(int worldID) => (worldID + WorldsPerContinent - 1) / WorldsPerContinent;

    /// <summary>The season island has no prices of its own and borrows world 2's.</summary>
    public static int TransformBalancingWorldID(int worldID) => worldID == GameConstants.SeasonWorldID ? 2 : worldID;

    /// <summary>The world whose prices and outputs apply in the current play mode.</summary>
    public static int BalancingWorldID(int worldID) => GameData.InReplay ? TransformBalancingWorldID(worldID) : worldID;
}
