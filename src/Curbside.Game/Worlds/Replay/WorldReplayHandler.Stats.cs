/*
 * Puts the current or last replay into words for the windows. ReturnStatsForCurrentReplay picks
 * ProgressText while the run is active and ResultText afterwards, and gives an empty text when no
 * replay is on record. Scores are coins in a time race and seconds in the other modes, so both
 * paths format them by mode.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Shell.Text.ScriptLocalization.General;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Replay;

namespace Curbside.Game.Worlds.Replay;

// A run in words.
public static partial class WorldReplayHandler
{
    /// <summary>How the last replay stands, or how it went.</summary>
    public static string ReturnStatsForCurrentReplay => CurrentElement switch
    {
        null => "",
        var element when Record.Active => ProgressText(element),
        var element => ResultText(element, Record.WorldReplayResults.GetValueOrDefault(element.ReplayID)),
    };

    /// <summary>
    /// Counts up to the last server time stored, not to the device's clock.
    /// </summary>
    static string TimePassedText => Terms.StatsTimePassed.With("TIME", TimeSpanToDisplay(ServerTime - Record.StartTime));

    /// <summary>The two largest units of a span; seconds only when it is <paramref name="detailed"/>.</summary>
    public static string TimeSpanToDisplay(TimeSpan span, bool detailed = false) => span switch
    {
        { Days: > 0 } => $"{span.Days}{DaysS} {span.Hours}{HoursS}",
        { Hours: > 0 } => $"{span.Hours}{HoursS} {span.Minutes}{MinutesS}",
        { TotalSeconds: > 1 } when detailed => $"{span.Minutes}{MinutesS} {span.Seconds}{SecondsS}",
        { TotalMinutes: > 1 } => $"{span.Minutes}{MinutesS}",
        _ => $"<1{MinutesS}",
    };

    /// <summary>
    /// The switch binds tighter than the plus, so it chooses only what follows the time passed.
    /// </summary>
    static string ProgressText(WorldReplayEventElementModel element) => TimePassedText + element.EventInstanceType switch
    {
        EventInstanceType.FixedTime => $" / {element.Target}{HoursS}\n\n{CoinsText(Record.TotalCoinsWorld)}",
        EventInstanceType.FinishWorld => "\n\n" + Terms.StatsCompletedQ.With("AMOUNT", $"{QuestsCompleted} / {element.Target}"),
        _ => "\n\n" + Terms.StatsTrucksUnlocked.With("AMOUNT", $"{TrucksUnlocked} / {element.Target}"),
    };

    static string ResultText(WorldReplayEventElementModel element, WorldReplayResultModel? result)
    {
        var isRace = element.EventInstanceType == EventInstanceType.FixedTime;
        // A run leaves no result if it scored too little or its event moved on. With no stored
        // seconds to show, the other modes fall back to the time since the start.
        if (result is null)
            return isRace ? "" : TimePassedText;

        // The last score comes as a full phrase, but the best as a bare value, because
        // StatsYourBest wraps it below.
        var (last, best) = isRace
            ? (CoinsText(result.LastScore), NumberFormat.Default(result.BestScore))
            : (Terms.StatsTimePassed.With("TIME", Span(result.LastScore)), Span(result.BestScore));
        return $"{last}\n{Terms.StatsYourBest.With("AMOUNT", best)}";

        // 5400 seconds become 1 hour and 30 minutes.
        static string Span(double seconds) => TimeSpanToDisplay(TimeSpan.FromSeconds(seconds));
    }

    static string CoinsText(double coins) => Terms.StatsTotalCoins.With("AMOUNT", NumberFormat.Default(coins));
}
