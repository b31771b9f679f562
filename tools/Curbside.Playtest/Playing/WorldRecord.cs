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

    /// <summary>
    /// The minutes played after the first ones, those in which the next level was worth a thought, and those in which it
    /// cost less than that before the bot bought it.
    /// </summary>
    public (int Minutes, int Priced, int Cheap) Decisions { get; private set; }

    /// <summary>The part of the minutes played after the first ones in some worlds in which the next level was worth a thought.</summary>
    public static double? DecisionShare(IReadOnlyCollection<WorldRecord> worlds) =>
        MinuteShare(worlds, decisions => decisions.Priced);

    /// <summary>The part of those minutes in which, at some moment, the next level cost less than a thought before it was bought.</summary>
    public static double? CheapShare(IReadOnlyCollection<WorldRecord> worlds) => MinuteShare(worlds, decisions => decisions.Cheap);

    static double? MinuteShare(IReadOnlyCollection<WorldRecord> worlds, Func<(int Minutes, int Priced, int Cheap), int> count) =>
        worlds.Sum(world => world.Decisions.Minutes) is > 0 and var minutes
            ? (double)worlds.Sum(world => count(world.Decisions)) / minutes
            : null;

    /// <summary>Counts a minute played, after the first ones.</summary>
    /// <param name="isPriced">Whether the next level of the weakest link was worth a thought.</param>
    /// <param name="wasCheap">Whether it cost less at some moment of the minute, before the bot bought it.</param>
    public void Decided(bool isPriced, bool wasCheap) =>
        Decisions = (Decisions.Minutes + 1, Decisions.Priced + (isPriced ? 1 : 0), Decisions.Cheap + (wasCheap ? 1 : 0));

    public void HeldUpBy(Link link, double seconds) => SecondsHeldUpBy[link] = SecondsHeldUpBy.GetValueOrDefault(link) + seconds;
}
