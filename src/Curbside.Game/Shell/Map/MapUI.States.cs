/*
 * Decides how each island and continent looks, from the current world, the next world's goal, a
 * replay under way and the stored uncovered continent. Ask for the continents before the islands,
 * because GetIslandGroupState may correct the stored value that GetIslandState reads. Both methods
 * go through their cases in order, and each test relies on the earlier ones having returned.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Shell.Map;

public sealed partial class MapUI
{
    const int WorldsPerContinent = 5;

    /// <summary>The device preference for the continent that is drawn as uncovered. Progress does not depend on it.</summary>
    const string UnlockedContinentKey = "unlockedContinentID";

    /// <summary>
    /// Keep next_island to old_island together, since MapIslandUI.SetState tests them as a range.
    /// An island holds empty until its first SetState.
    /// </summary>
    public enum IslandState
    {
        empty = 0,
        locked_continent = 1,
        unlockable_continent = 2,
        locked_island = 3,
        next_island = 4,
        unlockable_island = 5,
        active_island = 6,
        replay_island = 7,
        old_island = 8,
        coming_soon_hidden = 9,
        coming_soon = 10,
        comming_soon_continent = 11,
        seasonIsland_locked = 12,
        seasonIsland_unlocked = 13,
    }

    public enum IslandGroupState
    {
        empty = 0,
        locked_continent = 1,
        current_continent = 2,
        next_continent = 3,
        unlockable_continent = 4,
        unlocked_continent = 5,
        comming_soon = 6,
    }

    static int CurrentWorld => GameData.Main.CurrentWorldID;
    static int UncoveredContinent => Preferences.GetInt(UnlockedContinentKey, fallback: 1);
    static int? ReplayedWorld => GameData.WorldReplay.Active ? GameData.WorldReplay.CurrentWorldID : null;

    /// <summary>
    /// Only stores the value; the map shows it at the next UpdateContentNow.
    /// </summary>
    public static void ReportVisualUnlockContinent(int continentID) => Preferences.SetInt(UnlockedContinentKey, continentID);

    /// <summary>
    /// Lasts only until the next GetIslandGroupState if the player is further on: with world 12
    /// current, that raises the value to 3 again.
    /// </summary>
    public static void DEV_RESET()
    {
        ReportVisualUnlockContinent(1);
        Log.Info($"Visually unlocked continent {UncoveredContinent}");
    }

    public static IslandState GetIslandState(int worldID)
    {
        // Comes first so that a replayed world shows as such even when it is also an old one.
        // Without a replay ReplayedWorld is null, which equals no ID.
        if (worldID == ReplayedWorld)
            return IslandState.replay_island;
        if (worldID == GameConstants.SeasonWorldID)
            return MapSeasonIslandUI.isLocked ? IslandState.seasonIsland_locked : IslandState.seasonIsland_unlocked;
        if (worldID <= CurrentWorld)
            return worldID < CurrentWorld ? IslandState.old_island : IslandState.active_island;

        return ContinentOf(worldID) == ContinentOf(CurrentWorld) ? StateNearby(worldID) : StateOverseas(worldID);
    }

    /// <summary>Also brings the uncovered continent in line with the player's progress.</summary>
    public static IslandGroupState GetIslandGroupState(int groupID)
    {
        var (uncovered, current) = (UncoveredContinent, ContinentOf(CurrentWorld));
        var isAtItsEnd = CurrentWorld % WorldsPerContinent == 0;
        // The next continent may be uncovered ahead of progress only from the last world of the
        // current one, such as world 5. The local copy stays as it was, which changes no answer
        // below: a value that was too low is still below the next continent, and one that was too
        // high meets !isAtItsEnd first.
        if (uncovered < current || (uncovered > current && !isAtItsEnd))
            ReportVisualUnlockContinent(current);

        if (groupID == current || (ReplayedWorld is { } replayed && groupID == ContinentOf(replayed)))
            return IslandGroupState.current_continent;
        if (groupID < current)
            return IslandGroupState.unlocked_continent;
        if (groupID > current + 1 || !isAtItsEnd)
            return IslandGroupState.locked_continent;

        // Only the continent right after the current one gets this far, and only with the player
        // in the current one's last world.
        if (uncovered >= groupID)
            return NextWorld.Exists ? IslandGroupState.current_continent : IslandGroupState.comming_soon;
        if (!GameConstants.worldQuestUnlockThreshold.ContainsKey(NextWorld.ID))
            return IslandGroupState.comming_soon;
        if (!NextWorld.IsGoalMet)
            return IslandGroupState.next_continent;
        return NextWorld.Exists ? IslandGroupState.unlockable_continent : IslandGroupState.comming_soon;
    }

    /// <summary>
    /// Worlds count from 1, so 1 to 5 give 1 and 6 gives 2.
    /// </summary>
    static int ContinentOf(int worldID) => (worldID - 1) / WorldsPerContinent + 1;

    static IslandState StateNearby(int worldID) => worldID > NextWorld.ID ? IslandState.locked_island : StateOfNext();

    static IslandState StateOverseas(int worldID)
    {
        // Tested before the configured limit, so the next world stays in the mist until its
        // continent is uncovered. With world 5 current, 6 next and continent 2 uncovered, a
        // configured world 7 is a locked_island and 11 a locked_continent.
        if (worldID == NextWorld.ID && UncoveredContinent <= ContinentOf(CurrentWorld))
            return IslandState.locked_continent;
        if (worldID > GameConstants.max_configuredWorldID)
            return IslandState.comming_soon_continent;
        if (worldID == NextWorld.ID)
            return StateOfNext();
        return ContinentOf(worldID) == UncoveredContinent ? IslandState.locked_island : IslandState.locked_continent;
    }

    static IslandState StateOfNext() => (NextWorld.Exists, NextWorld.IsGoalMet) switch
    {
        (true, true) => IslandState.unlockable_island,
        (true, false) => IslandState.next_island,
        (false, true) => IslandState.coming_soon,
        (false, false) => IslandState.coming_soon_hidden,
    };
}
