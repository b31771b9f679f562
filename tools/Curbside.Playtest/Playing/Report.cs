using Curbside.Playtest.Playing.Planning;

namespace Curbside.Playtest.Playing;

/// <summary>The table of a campaign, in Markdown.</summary>
static class Report
{
    /// <summary>Prints each row as soon as its world has been played.</summary>
    public static void Print(IEnumerable<WorldRecord> campaign, TextWriter output)
    {
        output.WriteLine("| World | Visits | Minutes | Top level | Trucks | Collector | Bank |");
        output.WriteLine("|------:|-------:|--------:|----------:|-------:|----------:|-----:|");
        List<WorldRecord> worlds = [];
        foreach (var world in campaign)
        {
            worlds.Add(world);
            output.WriteLine(Row($"{world.ID}", [world]));
        }

        output.WriteLine(Row("All", worlds));
        output.WriteLine();
        output.WriteLine($"The longest wait in world 1 was {worlds[0].LongestWait:0} s.");
    }

    static string Row(string name, List<WorldRecord> worlds)
    {
        var minutes = worlds.Sum(world => world.SecondsPlayed) / 60;
        return $"| {name,5} | {worlds.Sum(world => world.Visits),6} | {minutes,7:0} | {worlds.Max(world => world.TopLevel),9} "
            + $"| {Share(Link.Trucks),6:0%} | {Share(Link.Collector),9:0%} | {Share(Link.Bank),4:0%} |";

        double Share(Link link) => worlds.Sum(world => world.SecondsHeldUpBy.GetValueOrDefault(link))
            / worlds.Sum(world => world.SecondsHeldUpBy.Values.Sum());
    }
}
