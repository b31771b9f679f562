using Curbside.Game.Platform;
using Curbside.Game.Scenes;

namespace Curbside.Game;

public static class CurbsideGame
{
    /// <summary>Starts a game. Whoever holds the stage steps it sixty times a second, and disposes it to quit.</summary>
    /// <param name="host">The machine that it runs on.</param>
    /// <param name="createServices">Makes its services, once there is a log; the local ones by default.</param>
    public static Stage Boot(Host host, Func<Host, PlatformServices>? createServices = null)
    {
        var stage = new Stage(host);
        PlatformServices.Current = createServices?.Invoke(host) ?? PlatformServices.Local(host.DataFolder);
        stage.LoadNow(new StartScene());
        return stage;
    }
}
