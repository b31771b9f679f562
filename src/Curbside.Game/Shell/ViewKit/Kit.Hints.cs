namespace Curbside.Game.Shell.ViewKit;

public static partial class Kit
{
    /// <summary>The tutorial's arrow, hidden at first, bobbing over the widget that holds it.</summary>
    public static Widget HintArrow(float size = 120) =>
        new Widget(Icon("tutorial_arrow", size).Rotated(180).Bobbing(12, 0.8f)).Pinned(Anchor.Top, y: size * 0.42f).Sorted(1).Hidden();
}
