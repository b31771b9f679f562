namespace Curbside.Game.Shell.ViewKit;

public static partial class Kit
{
    /// <summary>The tutorial's arrow, hidden at first, bobbing over the widget that holds it or at its right end.</summary>
    public static Widget HintArrow(float size = 120, bool fromTheSide = false)
    {
        var arrow = new Widget(Icon("tutorial_arrow", size).Bobbing(12, 0.8f)).Sorted(1).Hidden();
        return fromTheSide
            ? arrow.Rotated(90).Pinned(Anchor.Right, -20, 4)
            : arrow.Rotated(180).Pinned(Anchor.Top, y: size * 0.42f);
    }

    /// <summary>
    /// A hint arrow that waits rests faded and still: it tells what comes next, and asks for no tap that would do nothing,
    /// as at what cannot be paid yet.
    /// </summary>
    public static void LetWait(Widget arrow, bool waits)
    {
        arrow.Opacity = waits ? 0.6f : 1;
        foreach (var motion in arrow.Subtree().Select(node => node.Get<Animator>()).OfType<Animator>())
            motion.IsEnabled = !waits;
    }
}
