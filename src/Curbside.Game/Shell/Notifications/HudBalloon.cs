using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Notifications;

/// <summary>Something that floats at the side of the screen. Once popped it keeps its place, but takes no more taps.</summary>
public sealed class HudBalloon : Widget
{
    const float PopSeconds = 0.35f;

    readonly Image puff = Kit.Icon("fx_puff", 150).Pinned(Anchor.Center).Hidden();

    /// <param name="swaySeconds">Neighbours differ in this, so that they do not move in step.</param>
    public HudBalloon(Action onClick, float swaySeconds, Widget look)
    {
        puff.Playing(new(PopSeconds, t => (puff.LocalScale, puff.Opacity) = (new Vector2(0.6f + Ease.Out(t)), 1 - t)));
        Button = Kit.Tappable(onClick, look.Bobbing(9, swaySeconds).Rocking(4, swaySeconds * 1.4f)).PoppingIn(0.4f, from: 0);
        this.Sized(136, 200).Holding(Button, puff).Hidden();
    }

    public Button Button { get; }

    public void Inflate() => (Active, Button.Active, puff.Active) = (true, true, false);

    public void Pop() => (Button.Active, puff.Active) = (false, true);
}
