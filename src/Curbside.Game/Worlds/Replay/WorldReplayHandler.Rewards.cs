using Curbside.Game.Core.State;
using static Curbside.Game.Shell.Text.ScriptLocalization.General;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Game.Worlds.Replay;

// What the running replay pays.
public static partial class WorldReplayHandler
{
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
            var left = Math.Min(element.MaxTickets - GameData.WorldReplay.CurrentModeTickets, CurrentWorldReplayEventTicketsLeft);
            return Math.Clamp(left, 0, each);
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

    static WorldReplayEventModel? RunningEvent => eventSchemas.GetValueOrDefault(CurrentWorldReplayEvent);

    public static int GrantNextTickets()
    {
        var tickets = TicketsForConversion;
        GameData.WorldReplay.CurrentCycleTickets += tickets;
        GameData.WorldReplay.CurrentModeTickets += tickets;
        GameData.Main.TicketCurrencyA += tickets;
        HandleSecondaryTicketGranting();
        Log.Info($"<color=red>TICKETS ADDED {tickets}</color>");
        // TODO: ReachServerOngoing()
        return tickets;
    }

    /// <summary>Pays the tickets B of the next milestone that the cycle's tickets A have reached.</summary>
    public static void HandleSecondaryTicketGranting()
    {
        var replay = GameData.WorldReplay;
        // Divided in single precision on purpose: it decides on which ticket a milestone falls.
        double? share = (float)replay.CurrentCycleTickets / RunningEvent?.MaxTickets;
        var tickets = (replay.CurrentCycleTicketsB, share) switch
        {
            ( < 5, >= 0.1) => 5,
            ( < 15, >= 0.35) => 10,
            ( < 30, >= 0.6) => 15,
            ( < 50, >= 0.85) => 20,
            _ => 0,
        };
        GameData.Main.TicketCurrencyB += tickets;
        replay.CurrentCycleTicketsB += tickets;
        replay.CurrentModeTicketsB += tickets;
    }

    /// <summary>The two largest units of a span; seconds only when it is <paramref name="detailed"/>.</summary>
    public static string TimeSpanToDisplay(TimeSpan span, bool detailed = false) => span switch
    {
        { Days: > 0 } => $"{span.Days}{DaysS} {span.Hours}{HoursS}",
        { Hours: > 0 } => $"{span.Hours}{HoursS} {span.Minutes}{MinutesS}",
        { TotalSeconds: > 1 } when detailed => $"{span.Minutes}{MinutesS} {span.Seconds}{SecondsS}",
        { TotalMinutes: > 1 } => $"{span.Minutes}{MinutesS}",
        _ => $"<1{MinutesS}",
    };
}
