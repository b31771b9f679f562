using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Services.Backend;

namespace Curbside.Game.Core.Startup;

/// <summary>Drives the start of the game, and looks after the state when it is paused or closed.</summary>
/// <param name="loadWorld">The steps that bring the first world up behind the loading screen.</param>
public sealed class Init(Func<IEnumerable<Wait>> loadWorld) : Singleton<Init>
{
    const float BackEndPollSeconds = 0.3f;

    /// <summary>The first world has been loaded.</summary>
    public bool MainSceneLoaded { get; private set; }

    protected override bool DestroysCopies => true;

    public void LoadBalancings() => GameBalancingLoader.Live.LoadBalancing();

    protected override void Enabled()
    {
        LoadBalancings();
        LoadingScreenHandler.ReportBalancingLoaded();
        PersistData.Live.Load();
        LoadingScreenHandler.ReportUserDataLoaded();
        Log.Info("Load Process Finished");
    }

    protected override void Start()
    {
        Log.Info("Init is there");
        Run(LoadMainSceneProcess());
    }

    protected override void Disabled() => PersistData.Live.ExternalSave();

    protected override void PauseChanged(bool paused)
    {
        if (!paused)
            PersistData.Live.SoftLoad();
        else if (MainSceneLoaded)
            GameData.StampTime();
    }

    IEnumerable<Wait> LoadMainSceneProcess()
    {
        while (!PlayFabLogin.ReadyToLoadMainScene || !LoadingScreenHandler.Reached90)
            yield return Wait.Seconds(BackEndPollSeconds);

        foreach (var wait in loadWorld())
            yield return wait;
        MainSceneLoaded = true;
    }
}
