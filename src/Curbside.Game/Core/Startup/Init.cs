using Curbside.Game.Scenes;

namespace Curbside.Game.Core.Startup;

/// <summary>Drives the start of the game.</summary>
public sealed class Init : Singleton<Init>
{
    public bool MainSceneLoaded { get; private set; }

    protected override void Start() => Run(LoadWorld());

    // TODO: the balancing tables, the save and the loading screen's steps
    IEnumerable<Wait> LoadWorld()
    {
        var scene = Stage.Current.Load(new WorldScene());
        yield return Wait.Until(() => scene.IsLoaded);
        MainSceneLoaded = true;
    }
}
