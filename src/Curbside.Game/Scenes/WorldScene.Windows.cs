using Curbside.Game.Shell.Settings;

namespace Curbside.Game.Scenes;

public sealed partial class WorldScene
{
    /// <summary>Every window, hidden. Their order means nothing: the last one opened is on top.</summary>
    static Node[] Windows() =>
    [
        new WindowChangeLanguage(),
    ];
}
