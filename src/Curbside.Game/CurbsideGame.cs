using Curbside.Game.Scenes;

namespace Curbside.Game;

public static class CurbsideGame
{
    /// <summary>Starts a game. Whoever holds the stage steps it sixty times a second, and disposes it to quit.</summary>
    public static Stage Boot(Host host)
    {
        var stage = new Stage(host);
        stage.LoadNow(new StartScene());
        return stage;
    }
}
