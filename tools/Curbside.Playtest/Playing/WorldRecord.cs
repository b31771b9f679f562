using Curbside.Playtest.Playing.Planning;

namespace Curbside.Playtest.Playing;

/// <summary>How the bot fared in one world.</summary>
sealed class WorldRecord(int id)
{
    public int ID { get; } = id;
    public int Visits { get; set; }
    public double SecondsPlayed { get; set; }

    /// <summary>Of the trucks, the collector and the bank.</summary>
    public int TopLevel { get; set; }

    /// <summary>The most seconds for which the bot had nothing to tap.</summary>
    public double LongestWait { get; set; }

    /// <summary>For how long each link was the weakest, played or away.</summary>
    public Dictionary<Link, double> SecondsHeldUpBy { get; } = [];

    /// <summary>The part of the time, played or away, for which a link was the weakest in some worlds.</summary>
    public static double Share(IReadOnlyCollection<WorldRecord> worlds, Link link) =>
        worlds.Sum(world => world.SecondsHeldUpBy.GetValueOrDefault(link))
        / worlds.Sum(world => world.SecondsHeldUpBy.Values.Sum());

    /// <summary>The minutes played after the first ones, and those in which the next level was worth a thought.</summary>
    public (int Minutes, int Priced) Decisions { get; private set; }

    /// <summary>The part of the minutes played after the first ones in some worlds in which the next level was worth a thought.</summary>
    public static double? DecisionShare(IReadOnlyCollection<WorldRecord> worlds) =>
        worlds.Sum(world => world.Decisions.Minutes) is > 0 and var minutes
            ? (double)worlds.Sum(world => world.Decisions.Priced) / minutes
            : null;

    /// <summary>Counts a minute played, after the first ones.</summary>
    /// <param name="isPriced">Whether the next level of the weakest link was worth a thought.</param>
    public void Decided(bool isPriced) => Decisions = (Decisions.Minutes + 1, Decisions.Priced + (isPriced ? 1 : 0));

    /// <summary>Each truck that was bought and managed in the world, as it stood once its manager had been hired.</summary>
    public List<Setback> Setbacks { get; } = [];

    public void HeldUpBy(Link link, double seconds) => SecondsHeldUpBy[link] = SecondsHeldUpBy.GetValueOrDefault(link) + seconds;
}
