/*
 * Pictures the loading screen twice, in a game that is only booted and in a launched one preparing
 * for another world.
 */
using Curbside.Game.Core.Startup;

namespace Curbside.Playtest.Touring;

static class StartupShots
{
    public static IEnumerable<Shot> All =>
    [
        new("LoadingScreenUI", _ => { }) { Start = game => game.Boot(), SettleSeconds = 0.8f },
        new("LoadingScreenUI-next-world", _ => LoadingScreenHandler.PrepareForWorldLoading()),
    ];
}
