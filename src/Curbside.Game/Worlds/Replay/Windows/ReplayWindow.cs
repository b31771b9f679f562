/*
 * Gives replay windows a banner in the current mode's colours and a fade of one second on closing.
 * Open dresses the banner and then opens the window; it writes to the banner field, so a subclass
 * has to place Banner() in its Build. Close starts FadeAway, which calls the base Close once the
 * fade is done.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Worlds.Replay.Windows;

/// <summary>What the windows at a replay's start and end share: the mode's banner, and a slow exit.</summary>
public abstract class ReplayWindow<T> : WindowObject<T> where T : ReplayWindow<T>
{
    const float ClosingSeconds = 1;

    readonly Image titleIcon = Kit.Icon(null, 250);
    readonly ModePattern backgroundPattern = new();
    Image banner = null!;
    bool isClosing;

    public override void Open()
    {
        // Stops a fade in progress, which would otherwise go on to close the reopened window. The
        // opacity is reset because a fade lowers it.
        StopRoutines();
        (isClosing, windowPanel.Opacity) = (false, 1);

        var mode = WorldReplayHandler.CurrentEventInstanceType;
        titleIcon.Sprite = WorldReplayCatalog.GetReplayModeIcon(GameData.WorldReplay.ReplayID);
        backgroundPattern.Sprite = WorldReplayCatalog.GetBackgroundPattern(mode);
        banner.Color = WorldReplayCatalog.GetColorForBackground(mode);
        base.Open();
    }

    public override void Close()
    {
        // The window still counts as open while it fades, so isClosing keeps a second tap from
        // starting another fade.
        if (isOpen && !isClosing)
            Run(FadeAway());
    }

    /// <summary>A currency over its amount.</summary>
    protected static Stack Reward(Currency currency, RisingNumbers amount) =>
        Kit.Column(new Image(Kit.Sprite(currency)).Sized(120), amount.Label.AtLeast(height: 64)).Spaced(0).Wide(170);

    protected static void CountUp(RisingNumbers counter, int amount, bool showsZero)
    {
        // Cleared first, so that the amount does not count on from what an earlier opening showed.
        counter.Reset();
        counter.SetAmount(amount, show_zero: showsZero, decimals: false);
    }

    protected Image Banner() => banner =
        Kit.Panel(backgroundPattern, Kit.Shine(520, Theme.Cream), titleIcon.Rocking(5, 2.4f)).Tall(340).Clipping();

    IEnumerable<Wait> FadeAway()
    {
        isClosing = true;
        var frames = Time.FramesIn(ClosingSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            windowPanel.Opacity = 1 - Ease.Out((float)frame / frames);
            yield return Wait.NextFrame;
        }

        base.Close();
    }
}
