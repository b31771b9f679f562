namespace Curbside.Playtest.Touring;

static class StartupShots
{
    public static IEnumerable<Shot> All =>
    [
        new("LoadingScreenUI", _ => { }) { Start = game => game.Boot(), SettleSeconds = 0.8f },
    ];
}
