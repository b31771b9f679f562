/*
 * Builds the shots of the world map, its location and new-level windows, and the move to a new
 * world. Map, InReplay and Arrived each start from a late save of the chosen world and open the
 * map after setting the replay state. Shots that leave the map as it opened are marked with
 * IsMapsFirstView, and the others go on to move the view or click a place.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Playtest.Touring;

static class MapShots
{
    /// <summary>
    /// Replays are reduced to the first one in the catalog for each world, so a world visited by
    /// several replays gets one shot.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        Map("WindowMapUI", world: 1, quests: 7),
        Map("WindowMapUI-next", world: 1, quests: 7, _ => MapUI.Live.Islands[2].OnIslandClick()),
        Map("WindowMapUI-ready", world: 2, quests: 19),
        Map("WindowMapUI-here", world: 4, quests: 5, _ => WindowMapUI.Live.OnCurrenLocationClick()),
        Map("WindowMapUI-continent", world: 5, quests: 18,
            _ => ViewHandler.Live.FocusMapTo(MapUI.Live.Islands[9].position, false)),
        Map("WindowMapUI-far", world: 8, quests: 11, _ =>
        {
            ViewHandler.Live.ZoomMaxOutManually();
            MapUI.Live.Continents[4].OnContinentClick();
        }),
        Map("WindowMapUI-replay", world: 10, quests: 11, _ =>
        {
            (GameData.WorldReplay.Active, GameData.WorldReplay.ReplayID, GameData.WorldReplay.CurrentWorldID) = (true, 1, 8);
            // Map has already opened the window with no replay active, so it is opened again now
            // that one is set.
            WindowMapUI.Live.Open();
            WindowMapUI.Live.OnCurrentReplayLocationClick();
        }),
        .. WorldReplayCatalog.eventElementCatalog.Values.DistinctBy(replay => replay.WorldID).Select(InReplay),
        Map("WindowMapUI-last-world", world: 30, quests: 18),
        .. FirstViews.Select(Arrived),
        new("WindowWorldMapLocation", _ => WindowWorldMapLocation.Live.Open()),
        new("WindowActivateNewLevel", game =>
        {
            game.WithQuestsDone(12);
            WindowActivateNewLevel.Live.Initialize(2);
        }),
        new("WorldIntroAnimationHandler", game =>
        {
            // Starting the process is not enough: the wait ends only when the world's ID is 2 and
            // the game is in that world.
            PrestigeHandler.Live.StartNewWorldProcess();
            game.WaitUntil(() => GameData.CurrentWorldID == 2 && game.IsInWorld);
        }),
    ];

    /// <summary>Worlds whose first view of the map holds a new place, a name near the edge or a way past a name.</summary>
    static readonly int[] FirstViews = [2, 6, 7, 14];

    /// <summary>The map as it first opens in a world, with the lab not yet built in the first of them.</summary>
    static Shot Arrived(int world) => new($"WindowMapUI-arrived-{world:00}", game =>
    {
        GameData.WorldReplay.Active = false;
        WindowMapUI.Live.Open();
    })
    {
        Start = game =>
        {
            var state = LateGame.State(game.Now, world);
            // Only world 2, the first entry of FirstViews, loses its lab and timers. Reordering
            // that array would move this case to another world.
            if (world == FirstViews[0])
                (state.Lab, state.TimedElements) = (new(), []);
            return game.WithSave(state).Launch();
        },
        SettleSeconds = 1,
        IsMapsFirstView = true,
    };

    /// <summary>The airship over the island of a running replay, among the continents' names.</summary>
    static Shot InReplay(WorldReplayEventElementModel replay) =>
        Map($"WindowMapUI-replay-{replay.ReplayID}", world: 17, quests: 11, _ =>
        {
            (GameData.WorldReplay.Active, GameData.WorldReplay.ReplayID, GameData.WorldReplay.CurrentWorldID) =
                (true, replay.ReplayID, replay.WorldID);
            WindowMapUI.Live.Open();
            // The replay's location is read after the window has been opened again with the replay
            // set.
            ViewHandler.Live.FocusMapTo(MapUI.Live.currentReplayIslandLocation, smooth: false);
        });

    static Shot Map(string name, int world, int quests, Action<TestGame>? then = null) => new(name, game =>
    {
        // Quests and replay state are settled before the map opens, and the extra step runs last,
        // on the open map.
        game.WithQuestsDone(quests);
        GameData.WorldReplay.Active = false;
        WindowMapUI.Live.Open();
        then?.Invoke(game);
    })
    {
        // A shot with an extra step may have moved the view, so only those without one count as
        // the map's first view.
        Start = game => game.WithSave(LateGame.State(game.Now, world)).Launch(),
        SettleSeconds = 1,
        IsMapsFirstView = then is null,
    };
}
