/*
 * Writes two Markdown tables to a writer: one row per world of a campaign with totals and a
 * summary, and one row per replay. Both Print methods take a sequence that may do its playing
 * while it is enumerated, so they go through it once, write each row as it arrives, and return the
 * items as a list for callers to use again. The rows of worlds and the total share Row, which
 * works on a list.
 */
using Curbside.Playtest.Playing.Planning;

namespace Curbside.Playtest.Playing;

/// <summary>The table of a campaign, in Markdown.</summary>
static class Report
{
    /// <summary>Prints each row as soon as its world has been played.</summary>
    /// <returns>The worlds played.</returns>
    public static List<WorldRecord> Print(IEnumerable<WorldRecord> campaign, TextWriter output)
    {
        output.WriteLine("| World | Visits | Minutes | Top level | Trucks | Collector | Bank | Priced |");
        output.WriteLine("|------:|-------:|--------:|----------:|-------:|----------:|-----:|-------:|");
        List<WorldRecord> worlds = [];
        foreach (var world in campaign)
        {
            worlds.Add(world);
            output.WriteLine(Row($"{world.ID}", [world]));
        }

        // The total and the sentence below need at least one world: Max and worlds[0] both throw
        // on an empty list.
        output.WriteLine(Row("All", worlds));
        output.WriteLine();
        output.WriteLine($"The longest wait in world 1 was {worlds[0].LongestWait:0} s.");
        // The pattern also guards Max below, which would throw without losses. Coins to win back
        // divided by coins per second give seconds: 600 coins at 20 a second are 30 s.
        if (worlds.Skip(1).SelectMany(world => world.Setbacks).Where(setback => setback.IsLoss).ToList() is { Count: > 0 } losses)
        {
            output.WriteLine($"After world 1, the collector and the bank let less through after {losses.Count} trucks; the levels "
                + $"that won it back cost at most {losses.Max(loss => loss.WinBack / loss.Before):0} s of income, and more than "
                + $"the wallet held for {losses.Count(loss => loss.WinBack > loss.Wallet)} of them.");
        }

        return worlds;
    }

    static string Row(string name, List<WorldRecord> worlds)
    {
        // Rounded only when printed, so the total can differ from the sum of the rows: two worlds
        // of 90 s each show 2 minutes, together 3.
        var minutes = worlds.Sum(world => world.SecondsPlayed) / 60;
        var priced = WorldRecord.DecisionShare(worlds) is { } share ? $"{share:0%}" : "-";
        return $"| {name,5} | {worlds.Sum(world => world.Visits),6} | {minutes,7:0} | {worlds.Max(world => world.TopLevel),9} "
            + $"| {Share(Link.Trucks),6:0%} | {Share(Link.Collector),9:0%} | {Share(Link.Bank),4:0%} | {priced,6} |";

        double Share(Link link) => WorldRecord.Share(worlds, link);
    }

    /// <inheritdoc cref="Print(IEnumerable{WorldRecord}, TextWriter)"/>
    public static List<ReplayRecord> Print(IEnumerable<ReplayRecord> replays, TextWriter output)
    {
        // The blank line ends whatever text came before, which Markdown could otherwise join to
        // the table.
        output.WriteLine();
        output.WriteLine("| Replay | World | Mode            | Target | Opens in world | Visits | Hours |");
        output.WriteLine("|-------:|------:|-----------------|-------:|---------------:|-------:|------:|");
        List<ReplayRecord> played = [];
        foreach (var replay in replays)
        {
            played.Add(replay);
            var (element, hours) = (replay.Element, replay.Hours is { } done ? $"{done:0.0}" : "-");
            output.WriteLine($"| {element.ReplayID,6} | {element.WorldID,5} | {element.EventInstanceType,-15} "
                + $"| {element.Target,6} | {replay.OpenedIn,14} | {replay.Visits,6} | {hours,5} |");
        }

        return played;
    }
}
