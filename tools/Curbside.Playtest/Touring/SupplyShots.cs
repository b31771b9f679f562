/*
 * Lists the pictures of the supply station, working and asleep, and of its window, all in a market
 * already in supply mode.
 */
using Curbside.Game.Booths.Supply;

namespace Curbside.Playtest.Touring;

static class SupplyShots
{
    public static IEnumerable<Shot> All =>
    [
        new("SupplyStationUI", game =>
        {
            SupplyHandler.Live.LevelUp10();
            game.SupplyStation.WakeManagerAutomation();
            // Waits for the worker's state, not a fixed time, so the picture shows it collecting.
            game.WaitUntil(() => game.SupplyWorker.currentState == SupplyCharacterUI.State.collecting);
        })
        { Start = Market },
        new("SupplyStationUI-sleeping", _ => { }) { Start = Market },
        new("WindowSupplyUI", game => game.SupplyStation.balloon.OnClick()) { Start = Market, SettleSeconds = 1.5f },
    ];

    static TestGame Market(TestGame game) => game.LaunchManaged(2, 1, state => state.Coins = 50_000).InSupplyMode();
}
