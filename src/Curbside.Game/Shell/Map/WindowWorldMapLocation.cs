/*
 * Builds a pop-up that only informs: a bobbing location icon on a sky panel, with a localised
 * heading below it.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Shell.Map;

public sealed class WindowWorldMapLocation : WindowObject<WindowWorldMapLocation>
{
    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.WorldMap,
        Kit.Panel(Theme.Sky, Kit.Icon("location_icon_main", 220).Bobbing(8, 1.3f)),
        Kit.Heading(ScriptLocalization.Windows.MapPopupActiveWorld));
}
