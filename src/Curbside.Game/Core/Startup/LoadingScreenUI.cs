namespace Curbside.Game.Core.Startup;

/// <summary>Covers the screen while a world loads.</summary>
public sealed class LoadingScreenUI : Singleton<LoadingScreenUI>
{
    /// <summary>How fast the bar closes in on its target.</summary>
    const float Speed = 6;

    /// <summary>Long enough to see the bar fill up.</summary>
    const float LingerSeconds = 0.4f;

    Widget initBackground = null!, worldBackground = null!;
    Slider progress = null!;
    Label percentage = null!;
    int shownPercentage = -1;

    public static bool IsShown => instance is { Node.Active: true };

    protected override bool DestroysCopies => true;

    public void ActivateLoadingCamera()
    {
        StopRoutines(); // The last load may still be about to close the screen.
        Node.Active = true;
    }

    public void DeactivateLoadingCamera() => After(LingerSeconds, () =>
    {
        DestroyWorldBackground();
        Node.Active = false;
    });

    /// <summary>Shows the world that is coming in place of the title's street.</summary>
    public void IntegrateWorldBackground(int nextWorldID)
    {
        // TODO: put GameObjectPositioner.GetWorldBackgroundPrefab(nextWorldID) into worldBackground; hide initBackground
        ShowProgress();
    }

    public void DestroyWorldBackground()
    {
        worldBackground.DestroyChildren();
        (worldBackground.Active, initBackground.Active) = (false, true);
    }

    // TODO: Kit's bar and text
    protected override Node Build() => new Canvas(Layer.Loading,
        initBackground = new Widget().Covering(),
        worldBackground = new Widget().Covering().Hidden(),
        progress = new Slider(),
        percentage = new Label(new TextStyle(48, Color.White))).Blocking();

    protected override void Enabled() => Listen(LoadingScreenHandler.OnLoadingDoneEvent, DeactivateLoadingCamera);

    protected override void Update()
    {
        LoadingScreenHandler.Approach(Speed * Time.Delta);
        ShowProgress();
    }

    void ShowProgress()
    {
        progress.Value = LoadingScreenHandler.currentLoadingPercentage / 100;

        var whole = (int)MathF.Ceiling(LoadingScreenHandler.currentLoadingPercentage);
        if (whole != shownPercentage)
            percentage.Text = $"{shownPercentage = whole} %";
    }
}
