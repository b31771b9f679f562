using Curbside.Game.Services.Rating;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Ads;

namespace Curbside.Game.Scenes;

public sealed partial class WorldScene
{
    /// <summary>Every window, hidden. Their order means nothing: the last one opened is on top.</summary>
    static Node[] Windows() =>
    [
        new WindowChangeLanguage(),
        new WindowDoubleAd(),
        new WindowNoAd(),
        new WindowRateReview(),
        new WindowGrantAnimation(),
        new WindowInformations(),
    ];
}
