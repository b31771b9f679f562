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

    public void HeldUpBy(Link link, double seconds) => SecondsHeldUpBy[link] = SecondsHeldUpBy.GetValueOrDefault(link) + seconds;
}
