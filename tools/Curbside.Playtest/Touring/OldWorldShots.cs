/*
 * Builds the tour's shots of an old world's market, windows and map. Each entry goes through
 * Visit, whose Start launches a late-game save made for world 4 and whose arrange step enters old
 * world 1, waits out the intro and only then runs the entry's own action. The actions reach the
 * running game through static Live instances, so they need that launch and entry first.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.OldWorld.Home;
using Curbside.Game.Worlds.OldWorld.Scene;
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
        Visit("WindowOldWorldAchievement-owned", _ =>
        {
            // World 1 gets stages 1, 2 and 5, and worlds 2 to 5 one stage each. The boosts go in
            // before the window opens, so it opens on a filled inventory.
            foreach (var (world, stage) in new[] { (1, 1), (1, 2), (2, 1), (4, 2), (1, 5), (3, 2), (5, 2) })
                OldWorldRewardCatalog.AddBoostToInventory(world, stage);
            WindowOldWorldAchievement.Live.Open();
        }),
        Visit("OldWorldBoothUI-locked", _ =>
        {
            // No old world locks a truck; this one stands in for the second to show how it would look.
            var second = OldWorldUI.Live.booths[1].Node;
            // The second booth (index 1) is switched off and the locked one is added to its parent
            // at the same local position, so the two don't draw over each other.
            second.Active = false;
            second.Parent!.Add(new OldWorldBoothUI(1, 2, locked: true).Node.At(second.LocalPosition));
            ViewHandler.Live.ScrollToVertically(second.Position, smooth: false);
        }),
        Visit("WindowHomeUI", _ => WindowHomeUI.Live.Open()),
        Visit("WindowHomeUI-banner", _ => WindowHomeUI.Live.OpenFromBanner()),
        Visit("WindowHomeUI-next", game =>
        {
            game.WithQuestsDone((int)GameConstants.worldQuestUnlockThreshold[GameData.CurrentWorldID + 1]);
            WindowHomeUI.Live.Open();
        }),
        Visit("WindowHomeUI-settings", game =>
        {
            GameData.Main.TotalCoinsGame = 4e9; // The social section is still locked.
            WindowHomeUI.Live.Open();
            game.Step();
            // Single throws unless exactly one shown button has this name, so the step above must
            // come first.
            game.Tap(game.Shown<Button>(WindowHomeUI.Live.Node).Single(button => button.Name == "Settings"));
        }),
        Visit("GroundIcon-old", _ =>
        {
            WindowHomeUI.Live.Open();
            OldWorldMapUI.Live.groundIcons[3].OnClick();
        }) with { SettleSeconds = 1.5f },
        Visit("GroundIcon-current", _ =>
        {
            WindowHomeUI.Live.Open();
            OldWorldMapUI.Live.ShowCurrent();
        }),
        Visit("GroundIcon-future", _ =>
        {
            WindowHomeUI.Live.Open();
            OldWorldMapUI.Live.ShowWorldID(GameData.CurrentWorldID + 3);
        }),
    ];

    static Shot Visit(string name, Action<TestGame> then) => new(name, game =>
    {
        // The order matters: the intro starts with this entry, and an action run before it ends
        // would be pictured under it.
        OldWorldInit.Live.OldWorldClick(1);
        game.WaitUntil(() => !WorldIntroAnimationHandler.Live.IsShown);
        game.Wait(8);
        then(game);
    })
    { Start = game => game.WithSave(LateGame.State(game.Now, 4)).Launch() };
}
