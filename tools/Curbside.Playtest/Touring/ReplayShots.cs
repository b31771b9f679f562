/*
 * Builds the tour's shots of the replay hub, its windows and the replay worlds themselves. Replay
 * launches a game with a replay on offer; Hub builds on it by writing a played record through
 * Played, opening the hub and running an optional last step. The record lives in the shared
 * GameData, so it must be written before the view that shows it opens.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Worlds.Replay;
using Curbside.Game.Worlds.Replay.Hub;
using Curbside.Game.Worlds.Replay.Windows;

namespace Curbside.Playtest.Touring;

static class ReplayShots
{
    public static IEnumerable<Shot> All =>
    [
        Replay("WindowWorldReplay", game =>
        {
            GameData.WorldReplay.CurrentCycleClicked = [101];
            game.OpenReplayHub();
        }, world: 7),
        Replay("WindowWorldReplay-ending", game =>
        {
            // Advances the clock by all but 3.5 hours of what remains: with 50 hours left it moves
            // 46.5, so the event is about to end when the hub opens.
            game.Clock.Advance(WorldReplayCatalog.GetRemainingTimeForReplayEvent - TimeSpan.FromHours(3.5));
            game.OpenReplayHub();
            game.Wait(4);
        }),
        Hub("WindowWorldReplay-running", 1, isActive: true),
        Hub("WindowWorldReplay-race", 2, isActive: true),
        Hub("WindowWorldReplay-switch", 2, isActive: true, hours: 3, () => WindowWorldReplay.Live.BarClick()),
        Hub("WindowWorldReplay-finished", 3, isActive: false),
        Hub("WindowWorldReplay-ended", 5, isActive: false),
        Replay("WindowWorldReplay-loading", game =>
        {
            // The backend goes offline before the clock moves and the window starts, so neither
            // step can reach it.
            game.Backend.IsOffline = true;
            game.Clock.Advance(TimeSpan.FromMinutes(5));
            WindowWorldReplay.Live.Init();
        }),
        Replay("WindowWorldReplay-small", game => game.EnterReplay(2).OpenReplayHub()),
        Hub("WindowWorldReplayConfirmSwitch", 2, isActive: true, hours: 3, () => WorldReplayLoadingHelper.Live.EnterReplay(3)),
        Hub("WindowWorldReplayResult", 3, isActive: false, then: () => WindowWorldReplayResult.Live.Open()),
        Replay("WindowReplayIntro", game =>
        {
            game.TapReplay(2);
            game.WaitForWorld().Wait(4);
        }),
        Replay("WindowReplayOutro", game =>
        {
            game.EnterReplay(3).Wait(4);
            // Written after entering, so that it replaces the record of the replay just entered
            // with one that is inactive and began two hours ago.
            Played(game, 3, isActive: false, hours: 2);
            WindowReplayOutro.Live.Open();
        }),
        Hub("WindowReplayOutro-away", 2, isActive: false, then: () => WindowReplayOutro.Live.Open()),
        Replay("WorldReplayLoadingHelper-quests", game => game.EnterReplay(1).Wait(4)),
        Replay("WorldReplayLoadingHelper-race", game => game.EnterReplay(2).Wait(4)),
        Replay("WorldReplayLoadingHelper-season", game => game.EnterReplay(101).Wait(4)),
        Replay("WorldReplayIslandUI", game =>
        {
            // The map is opened before the camera is moved to the island, and Single demands that
            // exactly one island is running.
            WindowMapUI.Live.Open();
            ViewHandler.Live.FocusMapTo(game.Running<WorldReplayIslandUI>().Single().position, smooth: false);
        }),
    ];

    static Shot Replay(string name, Action<TestGame> arrange, int world = 16) =>
        new(name, arrange) { Start = game => game.LaunchWithReplayOnOffer(1, world), SettleSeconds = 1 };

    /// <summary>
    /// The default of 0.7 hours puts the start 42 minutes back. The last step runs with the hub
    /// already open, so a window it opens comes after the hub.
    /// </summary>
    static Shot Hub(string name, int id, bool isActive, double hours = 0.7, Action? then = null) => Replay(name, game =>
    {
        Played(game, id, isActive, hours);
        game.OpenReplayHub();
        then?.Invoke();
    });

    /// <summary>
    /// Overwrites the replay record as if the given replay had been started the given hours ago,
    /// measured on the game's clock: 3 hours at 15:00 gives a start of 12:00. Tickets, stars and
    /// coins are fixed, so shots differ only by id, activity and time.
    /// </summary>
    static void Played(TestGame game, int id, bool isActive, double hours)
    {
        var record = GameData.WorldReplay;
        (record.ReplayID, record.Active, record.StartTime) = (id, isActive, game.Now.AddHours(-hours));
        (record.CurrentCycleTickets, record.CurrentCycleTicketsB, record.CurrentCycleStars) = (124, 15, 61);
        (record.CurrentModeTickets, record.CurrentModeTicketsB, record.CurrentModeStars) = (12, 5, 23);
        (record.CurrentCycleClicked, record.CurrentCycleFirsts, record.TotalCoinsWorld) = ([101, 1, 2, 3, 5], [101, 3], 4.2e9);
        // Last and best score are equal, so the latest run is also the best one.
        record.WorldReplayResults[id] = new() { ReplayID = id, LastScore = 7800, BestScore = 7800 };
        (GameData.Main.TicketCurrencyA, GameData.Main.TicketCurrencyB) = (186, 28);
        // Marks the outro as already shown; the shots that picture it open it themselves.
        WorldReplayHandler.OutroShownThisSessionAndReplay = true;
    }
}
