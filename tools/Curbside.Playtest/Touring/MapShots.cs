using Curbside.Game.Worlds.Moving;

namespace Curbside.Playtest.Touring;

static class MapShots
{
    public static IEnumerable<Shot> All =>
    [
        new("WindowActivateNewLevel", game =>
        {
            game.WithQuestsDone(12);
            WindowActivateNewLevel.Live.Initialize(2);
        }),
        new("WorldIntroAnimationHandler", _ => WorldIntroAnimationHandler.Live.InitAndPlay(1)),
    ];
}
