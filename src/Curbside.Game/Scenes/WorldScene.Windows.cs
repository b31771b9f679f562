using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Scenes;

public sealed partial class WorldScene
{
    /// <summary>Every window, hidden. Their order means nothing: the last one opened is on top.</summary>
    static Node[] Windows() =>
    [
        new WindowChangeLanguage(),
        new WindowGrantAnimation(),
        new WindowInformations(),
    ];
}
