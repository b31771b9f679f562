using Curbside.Game.Shell.Viewing;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.OldWorld.Home;
using Curbside.Game.Worlds.OldWorld.Windows;

namespace Curbside.Playtest.Touring;

static class OldWorldShots
{
    public static IEnumerable<Shot> All =>
    [
        Visit("OldWorldUI", _ => { }),
        Visit("OldWorldUI-trucks", _ => ViewHandler.Live.ScrollToVertically(new(0, -12), smooth: false)),
        Visit("WindowAirship", _ => WindowAirship.Live.Open()),
        Visit("WindowOldWorldAchievement", _ => WindowOldWorldAchievement.Live.Open()),
        Visit("WindowHomeUI", _ => WindowHomeUI.Live.Open()),
        Visit("GroundIcon-old", _ =>
        {
            WindowHomeUI.Live.Open();
            OldWorldMapUI.Live.groundIcons[3].OnClick();
        }) with { SettleSeconds = 1.5f },
    ];

    static Shot Visit(string name, Action<TestGame> then) => new(name, game =>
    {
        OldWorldInit.Live.OldWorldClick(1);
        game.WaitUntil(() => !WorldIntroAnimationHandler.Live.IsShown);
        game.Wait(8);
        then(game);
    })
    { Start = game => game.WithSave(LateGame.State(game.Now, 4)).Launch() };
}
