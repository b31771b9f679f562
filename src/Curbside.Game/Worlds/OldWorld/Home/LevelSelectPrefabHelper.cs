using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Worlds.OldWorld.Home;

/// <summary>One world in the home window's strip: ticked, current, next, or still covered.</summary>
public sealed class LevelSelectPrefabHelper(int targetWorldID) : Component
{
    protected override Node Build()
    {
        var config = GameConstants.WorldsConfig[targetWorldID];
        var ahead = targetWorldID - GameData.CurrentWorldID;
        return Kit.Tappable(() => WindowActivateNewLevel.Live.Initialize(targetWorldID),
            Kit.Card(ahead == 0 ? Theme.Gold : Theme.Sky,
                new Image(ResourcesHelper.GetSprite(config.levelBackgroundTile)) { PreservesAspect = false },
                new Image(ResourcesHelper.GetSprite(config.levelIcon)).Sized(150),
                ahead < 0 ? Kit.Icon("icon_check").Docked(Anchor.BottomRight, -8, 8) : null,
                ahead > 0 ? Kit.Panel(Theme.Dimmed, Kit.Icon("icon_lock")).Covering(5) : null,
                ahead == 1 ? Kit.Bar(Theme.Green).Also(bar => bar.Value = NextWorld.Progress).Sized(160, 30)
                    .Docked(Anchor.Bottom, y: 16) : null))
            .Sized(200).Named($"World{targetWorldID}");
    }
}
