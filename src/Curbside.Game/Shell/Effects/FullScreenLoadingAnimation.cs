using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Effects;

/// <summary>Dims the screen and takes every click while an ad or a purchase is pending.</summary>
public sealed class FullScreenLoadingAnimation : Singleton<FullScreenLoadingAnimation>
{
    readonly Widget fullScreenPanel =
        Kit.Fill(Theme.Dimmed, Kit.Icon("icon_hourglass", 180).Spinning(2)).Covering().Blocking().FadingIn();

    Routine? deactivateRoutine;

    public bool active => fullScreenPanel.Active;

    /// <param name="timeS">Seconds after which it goes by itself; at 0 it stays.</param>
    public void Activate(float timeS = 0)
    {
        deactivateRoutine?.Stop();
        fullScreenPanel.Active = true;
        if (timeS > 0.001f)
            deactivateRoutine = After(timeS, Deactivate);
    }

    public void Deactivate()
    {
        deactivateRoutine?.Stop();
        fullScreenPanel.Active = false;
    }

    protected override Node Build() => new Canvas(Layer.Modal, fullScreenPanel).Sorted(0);

    protected override void Enabled() => Deactivate();
}
