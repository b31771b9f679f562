using Curbside.Game.Core.Tables;
using Curbside.Playtest.Playing.Planning;

namespace Curbside.Playtest.Playing;

/// <summary>The pace that a campaign has to keep, and the limits that one has broken.</summary>
static class Pace
{
    const double FirstWorldLeastMinutes = 10, FirstWorldMostMinutes = 30, LongestWaitSeconds = 45;
    const int MostVisits = 20, LeastVisits = 2, FirstWorldWithLeastVisits = 3;
    const double MostGrowth = 3, LeastShare = 0.1, LeastPricedShare = 0.5;

    /// <summary>
    /// A line for each limit that the worlds played have broken. The priced share counts in each world, the bottlenecks'
    /// shares only over the whole campaign.
    /// </summary>
    public static IEnumerable<string> Broken(IReadOnlyList<WorldRecord> worlds)
    {
        foreach (var (index, world) in worlds.Index())
        {
            var minutes = world.SecondsPlayed / 60;
            if (world.ID == 1 && minutes is < FirstWorldLeastMinutes or > FirstWorldMostMinutes)
                yield return $"World 1 took {minutes:0} minutes, not {FirstWorldLeastMinutes} to {FirstWorldMostMinutes}.";
            if (world.ID == 1 && world.LongestWait > LongestWaitSeconds)
                yield return $"World 1 had {world.LongestWait:0} s with nothing to do, more than {LongestWaitSeconds}.";
            if (world.ID > 1 && world.Visits > MostVisits)
                yield return $"World {world.ID} took {world.Visits} visits, more than {MostVisits}.";
            if (world.ID >= FirstWorldWithLeastVisits && world.Visits < LeastVisits)
                yield return $"World {world.ID} took {world.Visits} visit, fewer than {LeastVisits}.";
            if (WorldRecord.DecisionShare([world]) is <= LeastPricedShare and var priced)
                yield return $"World {world.ID} priced the next level of its weakest link at {Campaign.LeastDecisionSeconds} s to "
                    + $"{Campaign.MostDecisionSeconds / 60} minutes of income in {priced:0%} of its minutes, not over half.";
            foreach (var setback in world.Setbacks.Where(setback => world.ID > 1 && !setback.IsLiftedAtOnce))
                yield return $"World {world.ID}'s truck {setback.Slot} took the income from {setback.Before:0.00e0} to "
                    + $"{setback.After:0.00e0} a second; the collector's and the bank's levels that win it back cost {setback.WinBack / setback.Before:0} s of it, "
                    + $"with {setback.Wallet / setback.Before:0} s in the wallet.";
            if (index > 0 && Growth(worlds[index - 1], world) is > MostGrowth and var growth)
                yield return $"World {world.ID} took {growth:0.0} times as long as world {world.ID - 1}, more than {MostGrowth}.";
        }

        if (worlds.Count < GameConstants.max_configuredWorldID)
            yield break;

        foreach (var link in Enum.GetValues<Link>())
        {
            if (WorldRecord.Share(worlds, link) is < LeastShare and var share)
                yield return $"The {$"{link}".ToLowerInvariant()} held up {share:0.0%} of the campaign, less than {LeastShare:0%}.";
        }
    }

    /// <summary>A line for each replay that could not be finished within its event.</summary>
    public static IEnumerable<string> Unfinished(IEnumerable<ReplayRecord> replays) => replays
        .Where(replay => replay.Hours is null)
        .Select(replay => $"Replay {replay.Element.ReplayID} was not finished within its event, "
            + $"with the cards of world {replay.OpenedIn}.");

    /// <summary>World 1 is played in one sitting, so the world after it is held against it by the minutes played.</summary>
    static double Growth(WorldRecord before, WorldRecord world) => before.ID == 1
        ? world.SecondsPlayed / before.SecondsPlayed
        : (double)world.Visits / before.Visits;
}
