/*
 * Shows a notice for the locked feature with a button that closes it; it counts no quests and sets
 * no closing timer of its own.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Shell.Locks;

public sealed class Popup_MissionControlLocked : WindowObject<Popup_MissionControlLocked>
{
    protected override WindowFrame Build() => Kit.Popup(
        Kit.LockedFeature("icon_truck"),
        Kit.Heading(ScriptLocalization.Windows.MissionControlTitle),
        Kit.Text(ScriptLocalization.Windows.MissionControlLocked),
        Kit.Button(ScriptLocalization.Buttons.GotIt, Close, Tone.Blue));
}
