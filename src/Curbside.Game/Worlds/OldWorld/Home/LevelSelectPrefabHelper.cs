/*
 * Builds one tile of the home window's strip from how far its world lies ahead of the current one.
 * WindowHomeUI makes a tile for each key of boothsPerWorld and later finds the current one by the
 * name World plus its number, so that name must stay. State is read once, in Build, and a tile
 * shows later progress only when the strip is rebuilt.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Worlds.OldWorld.Home;

/// <summary>One world in the home window's strip: ticked, current, next, or still covered.</summary>
public sealed class LevelSelectPrefabHelper(int targetWorldID) : Component
{
    protected override Node Build()
    {
        var config = GameConstants.WorldsConfig[targetWorldID];
        // With world 4 current, world 3 gives -1 and a tick, 4 gives 0 and gold, 5 gives 1 and the
        // unlock hint, 6 gives 2 and just a lock.
        var ahead = targetWorldID - GameData.CurrentWorldID;
        var isNext = ahead == 1;
        // Once the goal is met, the badge takes the place of the lock.
        var newBadge = isNext && NextWorld.IsGoalMet;
        return Kit.Tappable(() => WindowActivateNewLevel.Live.Initialize(targetWorldID),
            Kit.Card(ahead == 0 ? Theme.Gold : Theme.Sky,
                new Image(ResourcesHelper.GetSprite(config.levelBackgroundTile)) { PreservesAspect = false },
                new Image(ResourcesHelper.GetSprite(config.levelIcon)).Sized(150),
                ahead < 0 ? Kit.Icon("icon_check").Docked(Anchor.BottomRight, -8, 8) : null,
                ahead > 0 && !newBadge ? Kit.Panel(Theme.Dimmed, Kit.Icon("icon_lock")).Covering(5) : null,
                isNext ? UnlockHint() : null,
                newBadge ? Kit.Badge(ScriptLocalization.Buttons.New).Pulsing().Docked(Anchor.TopRight, -8, -8) : null))
            .Sized(200).Named($"World{targetWorldID}");
    }

    /// <summary>What the next world waits for: the quests of this one.</summary>
    static Widget UnlockHint() => Kit.Column(
            Kit.Outlined(ScriptLocalization.Windows.MapNextWorld, TextSize.Least),
            Kit.Bar(Theme.Green).Also(bar => (bar.Value, bar.Label.Text) = (NextWorld.Progress, NextWorld.ProgressText))
                .Sized(170, 40))
        .Spaced(2).Docked(Anchor.Bottom, y: 10);
}
