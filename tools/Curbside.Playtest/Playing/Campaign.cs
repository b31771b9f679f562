using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.Replay;
using Curbside.Playtest.Playing.Acting;
using Curbside.Playtest.Playing.Planning;

namespace Curbside.Playtest.Playing;

/// <summary>The bot's timetable: world 1 in one sitting, and every later one in short visits, hours apart.</summary>
/// <param name="diary">Gets a line after each visit.</param>
sealed class Campaign(TestGame game, TextWriter diary)
{
    public const double VisitSeconds = 5 * 60;
    const double LongestSittingSeconds = 2 * 3600;
    const int MostVisits = 60;

    public static readonly TimeSpan Absence = TimeSpan.FromHours(4);

    /// <summary>Whether the campaign, not a replay, is in its last world: no later one asks for coins, levels or stars.</summary>
    public static bool InLastWorld => !GameData.InReplay && GameData.Main.CurrentWorldID == GameConstants.max_configuredWorldID;

    /// <summary>In these minutes of a world, its levels are cheap, and world 1 teaches its managers.</summary>
    public const int FirstMinutes = 5;

    /// <summary>The next level is worth a thought when its price is as many seconds of income as this.</summary>
    public const double LeastDecisionSeconds = 10, MostDecisionSeconds = 600;

    /// <summary>
    /// The levels that win back what a new truck cost the income can be bought at once if the wallet holds their price, or if
    /// they cost no more than this many seconds of it.
    /// </summary>
    public const double AtOnceSeconds = 60;

    readonly Player player = new(game);
    readonly HashSet<int> openReplays = [];

    /// <summary>The truck bought whose manager has not been hired yet, and the income before it.</summary>
    (int Slot, double Income)? newTruck;

    /// <summary>The save, copied on arriving in each world that opens replays, if it is to be kept.</summary>
    public List<ReplayFork>? Forks { get; init; }

    /// <summary>A world is left as soon as the next is open. The very last has none, and is played to its last quest.</summary>
    static bool IsWorldDone => NextWorld.Exists
        ? NextWorld.IsGoalMet
        : QuestHandler.NumCompletedQuests == QuestCatalog.Catalog.Keys.Count(key => key.World == GameData.CurrentWorldID);

    public IEnumerable<WorldRecord> PlayThrough(int lastWorld)
    {
        for (var id = 1; id <= lastWorld; id++)
        {
            if (id > 1)
                player.TravelOn();
            if (Forks is not null && WorldReplayCatalog.eventElementCatalog.Keys.Where(WorldReplayCatalog.ReplayIsOpen)
                    .Where(openReplays.Add).ToList() is { Count: > 0 } opened)
                Forks.Add(ReplayFork.Take(game, opened));
            yield return Play(new WorldRecord(id), inOneSitting: id == 1);
        }
    }

    WorldRecord Play(WorldRecord world, bool inOneSitting)
    {
        newTruck = null; // One that the last world left without a manager.
        Visit(world, inOneSitting ? LongestSittingSeconds : VisitSeconds);
        while (!IsWorldDone)
        {
            if (inOneSitting || world.Visits == MostVisits)
                throw new GameFailure($"Stuck in world {world.ID} after {world.Visits} visits: {Describe.Quests}");

            world.HeldUpBy(new Market().Bottleneck, Absence.TotalSeconds);
            game.Pause(Absence);
            Visit(world, VisitSeconds);
        }

        world.TopLevel = new Market().Stations.Max(station => station.Level);
        return world;
    }

    void Visit(WorldRecord world, double seconds)
    {
        var start = player.Now;
        while (player.Now < start + seconds && !IsWorldDone)
        {
            var (before, market, trucks) = (player.Now, new Market(), TrucksOpen);
            player.TakeTurn(secondsLeft: start + seconds - before);
            if (TrucksOpen > trucks)
                newTruck = (TrucksOpen, market.Income);
            if (newTruck is var (slot, income) && GameData.Booths[slot].Managed)
                world.Setbacks.Add(SetbackOf(slot, income));

            world.HeldUpBy(market.Bottleneck, player.Now - before);
            Weigh(world, world.SecondsPlayed + before - start, world.SecondsPlayed + player.Now - start);
            world.LongestWait = Math.Max(world.LongestWait, player.SecondsIdle);
        }

        world.Visits++;
        world.SecondsPlayed += player.Now - start;
        diary.WriteLine($"{world.ID}.{world.Visits}: {Describe.Market}; {Describe.Quests}");
    }

    static int TrucksOpen => GameData.Booths.Values.Count(booth => booth.Unlocked);

    Setback SetbackOf(int slot, double before)
    {
        newTruck = null;
        var market = new Market();
        var setback = new Setback(slot, before, market.Income, market.StationsFor(before), GameData.Coins);
        if (setback.IsLoss)
        {
            diary.WriteLine($"Truck {slot}: {before:0.00e0} to {setback.After:0.00e0} coins a second; the stations win that back "
                + $"with {setback.WinBack / before:0} s of it, with {setback.Wallet / before:0} s in the wallet.");
        }

        return setback;
    }

    /// <summary>Asks, at each whole minute that the world has been played after its first ones, whether its next level costs something.</summary>
    static void Weigh(WorldRecord world, double fromSecond, double toSecond)
    {
        var minutes = (int)Math.Floor(toSecond / 60) - Math.Max(FirstMinutes, (int)Math.Floor(fromSecond / 60));
        if (minutes <= 0)
            return;

        var seconds = new Market().NextLevelSeconds;
        for (; minutes > 0; minutes--)
            world.Decided(seconds is >= LeastDecisionSeconds and <= MostDecisionSeconds);
    }
}
