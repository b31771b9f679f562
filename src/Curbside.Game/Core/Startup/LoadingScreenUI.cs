using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Scenery;
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Core.Startup;

/// <summary>Covers the screen while a world loads.</summary>
public sealed class LoadingScreenUI : Singleton<LoadingScreenUI>
{
    /// <summary>How fast the bar closes in on its target.</summary>
    const float Speed = 6;

    /// <summary>Long enough to see the bar fill up.</summary>
    const float LingerSeconds = 0.4f;

    Widget initBackground = null!, worldBackground = null!;
    Bar progress = null!;
    Label percentage = null!;
    int shownPercentage = -1;

    public static bool IsShown => instance is { Node.Active: true };

    protected override bool DestroysCopies => true;

    public void ActivateLoadingCamera()
    {
        StopRoutines(); // The last load may still be about to close the screen.
        Node.Active = true;
    }

    /// <summary>The line that tells the log's readers, the launch figure among them, that the market can be played.</summary>
    public const string MarketOpenLine = "The market is open";

    public void DeactivateLoadingCamera() => After(LingerSeconds, () =>
    {
        DestroyWorldBackground();
        Node.Active = false;
        Log.Info(MarketOpenLine);
    });

    /// <summary>Shows the world that is coming in place of the title's street.</summary>
    public void IntegrateWorldBackground(int nextWorldID)
    {
        DestroyWorldBackground();
        ShowProgress();
        if (!GameConstants.WorldsConfig.ContainsKey(nextWorldID))
            return;

        var scenery = WorldScenery.Build(nextWorldID);
        scenery.Get<WorldBackgroundHandler>()?.IsEnabled = false; // It would lay the road of the market being left.
        worldBackground.Add(scenery.InWidget().Covering());
        (worldBackground.Active, initBackground.Active) = (true, false);
    }

    public void DestroyWorldBackground()
    {
        worldBackground.DestroyChildren();
        (worldBackground.Active, initBackground.Active) = (false, true);
    }

    protected override Node Build() => new Canvas(Layer.Loading,
        initBackground = TitleStreet.Build().Covering(),
        worldBackground = new Widget().Covering().Hidden(),
        Kit.Card(Theme.Cream, Kit.Row(
            progress = Kit.Bar().Tall(64).Growing(),
            percentage = Kit.Heading().Wide(160))).Padded(32, 28).Wide(900).Docked(Anchor.Bottom, y: 84)).Blocking();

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
            (shownPercentage, percentage.Text) = (whole, $"{whole} %");
    }
}
