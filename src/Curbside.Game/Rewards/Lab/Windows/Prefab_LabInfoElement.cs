/*
 * Shows the lab's profit and speed levels for one station, as a small pill or a large card by
 * viewMode. Init throws away the old content and builds it anew, with Side making one half for
 * each slot, so it has to be called again to show a new level. The small form opens
 * WindowLabStationInfo, which holds a large one.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.Lab.LabHandler;

namespace Curbside.Game.Rewards.Lab.Windows;

/// <summary>What the lab has done for a station: a badge in its window, or spelt out. It hides until there is a lab.</summary>
public sealed class Prefab_LabInfoElement(Prefab_LabInfoElement.ViewMode viewMode) : Widget
{
    public enum ViewMode
    {
        small = 1,
        large = 2,
    }

    bool IsLarge => viewMode == ViewMode.large;

    /// <summary>A tap on the small form opens the large one.</summary>
    public void Init(UpgradeTypes type)
    {
        DestroyChildren();
        Active = LabUnlocked;
        if (!Active)
            return;

        var color = type switch
        {
            UpgradeTypes.BankStation => Theme.Blue,
            UpgradeTypes.CoinCollect => Theme.Gold,
            _ => Theme.Teal,
        };
        var available = UpgradeTypeInAvailableCategories(type);
        // Speed needs the second slot as well as an open kind, or it shows a lock.
        var row = Kit.Row(
            Kit.Icon("icon_flask", IsLarge ? 150 : 48), Side(type, 1, available), Side(type, 2, available && SecondSlotUnlocked));
        Add(IsLarge
            ? Kit.Card(color, row.Spaced(50)).Padded(24)
            : Kit.Tappable(() => WindowLabStationInfo.Live.Init(type), Kit.Pill(color, row.Spaced(8)).Padded(16, 4)));
    }

    Widget Side(UpgradeTypes type, int slot, bool available)
    {
        var level = UpgradeTypeAtLevel(type, slot);
        // Level 3 reads +30% for profit and +15% for speed in the large form; the small one shows
        // that level's picture, or a dash at level 0.
        Widget amount = !available ? Kit.Icon("icon_lock", IsLarge ? 72 : 40)
            : IsLarge ? Kit.Title($"+{level * (slot == 1 ? 10 : 5)}%")
            : level > 0 ? new Image(GetUpgradeSpriteForDisplay(level, slot)).Sized(48)
            : Kit.Outlined("-").Wide(40);
        var title = slot == 1 ? ScriptLocalization.Windows.LabNameProfit : ScriptLocalization.Windows.LabNameSpeed;
        return IsLarge ? Kit.Column(Kit.Outlined(title), amount).Spaced(0) : amount;
    }
}
