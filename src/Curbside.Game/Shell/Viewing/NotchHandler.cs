using Curbside.Game.Core.Startup;

namespace Curbside.Game.Shell.Viewing;

/// <summary>Keeps the interface's camera off while a world loads, and moves panels clear of the notch of a tall screen.</summary>
public sealed class NotchHandler(Camera camera) : Singleton<NotchHandler>
{
    const float TallestWithoutNotch = 1.9f, NotchPixels = 100;

    /// <summary>Tall devices that have no notch.</summary>
    static readonly string[] ignoreNotch = ["samsung SM-G960x", "samsung SM-G965x", "samsung SM-G965F"];

    /// <summary>Panels that move down as a whole.</summary>
    public IReadOnlyList<Widget> panels { get; init; } = [];

    /// <summary>Panels that only reach further down.</summary>
    public IReadOnlyList<Widget> only_miny_panels { get; init; } = [];

    public void ActivateCamera() => ActivateCameraHoldoff(0.5f);

    public void DeactivateCamera() => camera.IsEnabled = false;

    protected override void Enabled()
    {
        Listen(LoadingScreenHandler.OnLoadingDoneEvent, ActivateCamera);
        DeactivateCamera();
    }

    protected override void Start()
    {
        if ((float)Screen.Height / Screen.Width <= TallestWithoutNotch || ignoreNotch.Contains(Screen.DeviceModel))
            return;

        var drop = NotchPixels / Screen.Height;
        foreach (var panel in panels)
            Lower(panel, drop, drop);
        foreach (var panel in only_miny_panels)
            Lower(panel, drop, 0);
        ActivateCameraHoldoff(3);
    }

    static void Lower(Widget panel, float bottomBy, float topBy)
    {
        if (panel.Placement is not { AnchorMin: var min, AnchorMax: var max } placement)
            return;

        (min.Y, max.Y) = (MathF.Max(0, min.Y - bottomBy), max.Y - topBy);
        panel.Placement = placement with { AnchorMin = min, AnchorMax = max };
    }

    void ActivateCameraHoldoff(float holdoffTime) => After(holdoffTime, () => camera.IsEnabled = true);
}
