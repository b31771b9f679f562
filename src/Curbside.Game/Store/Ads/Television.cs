using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Store.Ads;

/// <summary>The set that stands for ads in their windows.</summary>
static class Television
{
    public static Widget Showing(string screen, params IEnumerable<Node?> programme) => new Widget(
        Kit.Picture(screen).Sized(290, 214).Pinned(Anchor.Center, -38, -30),
        Kit.Row(programme).Spaced(6).Pinned(Anchor.Center, -38, -30),
        Kit.Picture("tv_set").Covering()).Sized(440, 400).Pinned(Anchor.Center);
}
