using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Shell.Stations;

/// <summary>How many old-world achievements boost a station; a tap explains them. It hides while there are none.</summary>
public sealed class AchievementsBadge : Widget
{
    readonly Label count = Kit.Outlined(size: TextSize.Small);
    OldWorldRewardCatalog.Type type;

    public AchievementsBadge() => Add(Kit.Tappable(() => WindowInformations.Live.OpenForOldWorldReward(type),
        Kit.Pill(Theme.Dusk, Kit.Row(Kit.Icon("icon_trophy", 48), count).Spaced(6)).Padded(16, 4)));

    public void Show(OldWorldRewardCatalog.Type type)
    {
        var amount = OldWorldRewardCatalog.ReturnAmountAchievementsByType(type);
        (this.type, Active, count.Text) = (type, amount > 0, $"{amount}");
    }
}
