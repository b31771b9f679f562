/*
 * Opens a window on one kind of station, with the large Prefab_LabInfoElement and a line on
 * whether the lab can research it yet.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Rewards.Lab.Windows;

public sealed class WindowLabStationInfo : WindowObject<WindowLabStationInfo>
{
    readonly Prefab_LabInfoElement infoElement = new(Prefab_LabInfoElement.ViewMode.large);
    readonly Label text = Kit.Text();

    public void Init(LabHandler.UpgradeTypes type)
    {
        var available = LabHandler.UpgradeTypeInAvailableCategories(type);
        text.Text = available ? ScriptLocalization.Windows.LabPopupUnlocked : ScriptLocalization.Windows.LabPopupLocked;
        infoElement.Init(type);
        // A kind not yet open is drawn fainter, to go with its locked text.
        infoElement.Opacity = available ? 1 : 0.6f;
        Open();
    }

    protected override WindowFrame Build() =>
        Kit.Window(ScriptLocalization.Windows.LabTitle, infoElement, text).WithHeader(Theme.Teal);
}
