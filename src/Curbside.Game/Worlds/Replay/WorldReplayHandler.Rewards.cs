using Curbside.Game.Core.State;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Game.Worlds.Replay;

// What the running replay pays.
public static partial class WorldReplayHandler
{
    /// <summary>The tickets B that a share of the cycle's tickets A brings, and how many the cycle has paid by then.</summary>
    public static readonly IReadOnlyList<(double Share, int Tickets, int Total)> TicketBMilestones =
        [(0.1, 5, 5), (0.35, 10, 15), (0.6, 15, 30), (0.85, 20, 50)];

    public static EventInstanceType CurrentEventInstanceType =>
        CurrentElement?.EventInstanceType ?? EventInstanceType.FinishWorld;

    /// <summary>A station's milestone pays one star token until the event's cycle has paid its most.</summary>
    public static int StarsForNextLevelUp => GameData.WorldReplay.CurrentCycleStars < RunningEvent?.MaxStars ? 1 : 0;

    /// <summary>The tickets A for the next quest, truck or coin mark, as far as the replay and the cycle have any left.</summary>
    public static int TicketsForConversion
    {
        get
        {
            if (CurrentElement is not { } element)
                return 0;

            var each = element.EventInstanceType == EventInstanceType.FixedTime
                ? element.Target <= 10 ? 1 : 2
                : (int)Math.Round(element.MaxTickets / element.Target);
            return Math.Clamp(MaxTicketsForReplayElement(element.ReplayID) - Record.CurrentModeTickets, 0, each);
        }
    }

    /// <summary>The coins for a time race's next tickets: a million for the first, and ten times more with each grant.</summary>
    public static double FixedTimeCoinsTicketThreshold => (TicketsForConversion, GameData.WorldReplay.CurrentModeTickets) switch
    {
        _ when CurrentElement is null => 1e80,
        (0, 0) => 1e6,
        (0, _) => 0,
        var (each, earned) => 1e6 * Math.Pow(10, earned / each),
    };

    /// <summary>A time race has earned the coins for its next grant, which pays nothing once its tickets are all paid.</summary>
    public static bool IsCoinMarkReached => Record.TotalCoinsWorld >= FixedTimeCoinsTicketThreshold;

    /// <summary>How many of the milestones the cycle has reached.</summary>
    public static int TicketBHighlightAmountForWindowDisplay =>
        TicketBMilestones.Count(milestone => Record.CurrentCycleTicketsB >= milestone.Total);

    static WorldReplayEventModel? RunningEvent => eventSchemas.GetValueOrDefault(CurrentWorldReplayEvent);

    public static int GrantNextTickets()
    {
        var tickets = TicketsForConversion;
        var replay = GameData.WorldReplay;
        replay.CurrentCycleTickets = Maths.Filled(replay.CurrentCycleTickets, tickets);
        replay.CurrentModeTickets = Maths.Filled(replay.CurrentModeTickets, tickets);
        GameData.Main.TicketCurrencyA = Maths.Filled(GameData.Main.TicketCurrencyA, tickets);
        HandleSecondaryTicketGranting();
        Log.Info($"<color=red>TICKETS ADDED {tickets}</color>");
        ReachServerOngoing();
        return tickets;
    }

    /// <summary>Pays the tickets B of the next milestone that the cycle's tickets A have reached.</summary>
    public static void HandleSecondaryTicketGranting()
    {
        var replay = GameData.WorldReplay;
        // Divided in single precision on purpose: it decides on which ticket a milestone falls.
        double? share = (float)replay.CurrentCycleTickets / RunningEvent?.MaxTickets;
        var (_, tickets, _) =
            TicketBMilestones.FirstOrDefault(next => replay.CurrentCycleTicketsB < next.Total && share >= next.Share);
        GameData.Main.TicketCurrencyB = Maths.Filled(GameData.Main.TicketCurrencyB, tickets);
        replay.CurrentCycleTicketsB = Maths.Filled(replay.CurrentCycleTicketsB, tickets);
        replay.CurrentModeTicketsB = Maths.Filled(replay.CurrentModeTicketsB, tickets);
    }

    public static void CheckFixedTimeTicketAdd()
    {
        if (CurrentEventInstanceType == EventInstanceType.FixedTime && IsCoinMarkReached)
            WorldReplayLoadingHelper.Live.Run(WorldReplayLoadingHelper.FixedTimeTicketGrant());
    }

    /// <summary>Pays for finishing a replay, once in a cycle. These tickets count towards no limit.</summary>
    public static void HandleFirstTimeBonus(int replayID)
    {
        if (ReplayHasFirstTimeBonusEarned(replayID))
            return;

        Log.Info($"<color=red> GRANT FIRST TIME BONUS for ID: {replayID}</color>");
        Record.CurrentCycleFirsts.Add(replayID);
        if (firstTimeEventElementCompletedRewards.TryGetValue(replayID, out var bonus))
        {
            PurchasingPower.AddTicketsA(bonus.TicketsA);
            PurchasingPower.AddTicketsB(bonus.TicketsB);
        }
    }

    public static bool ReplayHasFirstTimeBonusEarned(int replayID) => Record.CurrentCycleFirsts.Contains(replayID);

    public static bool ReplayHasBeenClicked(int replayID) => Record.CurrentCycleClicked.Contains(replayID);

    public static void ReportReplayFirstClicked(int replayID)
    {
        if (!ReplayHasBeenClicked(replayID))
            Record.CurrentCycleClicked.Add(replayID);
    }
}
