/*
 * Shows a reward with its title and subtitle, and runs the caller's action at closing, not at
 * opening. InitAndOpen clears the former contents, keeps the action, fills the widgets, opens the
 * window and sets the animator's "show" flag, which drives the entrance defined in Build. Close
 * drops the flag, takes the action out of its field, runs it, raises the signal and only then lets
 * the base class hide the panel.
 */
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Windows;

/// <summary>Presents one reward, which is granted when the player closes the window.</summary>
public sealed class WindowGrantAnimation : WindowObject<WindowGrantAnimation>
{
    const float AmountFontSize = 90, TextFontSize = 40;

    /// <summary>Raised at every close, after the reward is granted.</summary>
    public static readonly Signal OnWindowGrantAnimationClose = new();

    readonly Image grantedElement = Kit.Icon(null, 380);
    readonly Label title = Kit.Title().Wrapping(), subtitle = Kit.Outlined().Wrapping().Tinted(Theme.Pale(Theme.Gold));
    readonly Animator mainAnimator = new() { OnlyWhenDrawn = true };
    Action? CloseGrantInvocation;

    public void InitAndOpen(Sprite? sprite, Action? action, string title, string subtitle, bool subtitleForAmount = false)
    {
        Reset(resetAnimator: false);
        CloseGrantInvocation = action;
        // Set on every call because the label is reused: after an amount shown at 90, an ordinary
        // subtitle has to return to 40.
        this.subtitle.Style = this.subtitle.Style with { Size = subtitleForAmount ? AmountFontSize : TextFontSize };
        if (sprite is null)
        {
            Log.Info("Grant Reward Animation not opened due to missing sprite ");
            return;
        }

        (grantedElement.Sprite, this.title.Text, this.subtitle.Text) = (sprite, title, subtitle);
        Open();
        AudioManager.Live.Play("ChestItem");
        mainAnimator.SetBool("show", true);
    }

    /// <summary>Presents something that needs no granting.</summary>
    public void InitAndOpen(string imageName, string title, string subtitle) =>
        InitAndOpen(Kit.Sprite(imageName), null, title, subtitle);

    /// <summary>
    /// InitAndOpen passes false to change only the contents; Close passes true, which also drops
    /// the "show" flag so that the next reward can raise it again.
    /// </summary>
    public void Reset(bool resetAnimator)
    {
        (grantedElement.Sprite, title.Text, subtitle.Text) = (null, "", "");
        if (resetAnimator)
            mainAnimator.SetBool("show", false);
    }

    public override void Close()
    {
        Reset(resetAnimator: true);
        (var grant, CloseGrantInvocation) = (CloseGrantInvocation, null);
        // The field is already empty when the action runs, so a second Close, or one made by the
        // action itself, does not grant the reward twice.
        Log.Guard(grant);
        OnWindowGrantAnimationClose.Raise();
        base.Close();
    }

    protected override WindowFrame Build()
    {
        // Made without a click handler: it is handed to Kit.Overlay as well as placed in the
        // content, and Open in the base class attaches Close to the frame's close button.
        var claim = Kit.Button(ScriptLocalization.Buttons.Claim, null).Wide(460);
        var banner = Kit.Card(Theme.Orange, title).Padded(40, 28).Wide(780);
        var glow = Kit.Icon("fx_glow", 640).Pinned(Anchor.Center);
        var reward = new Widget(Kit.Shine(900), glow, grantedElement.Bobbing(10, 2)).Tall(620);
        // The ranges overlap so that the parts arrive in turn: the reward grows over 0 to 0.7, the
        // texts fade in over 0.3 to 0.8 and the claim button comes last, over 0.5 to 1.
        mainAnimator.While("show", new(0.6f, t =>
        {
            reward.LocalScale = new(Ease.OutBack(Ease.Between(0, 0.7f, t)));
            banner.Opacity = subtitle.Opacity = Ease.Between(0.3f, 0.8f, t);
            claim.Opacity = Ease.Between(0.5f, 1, t);
        }));

        // The rays reach behind the texts, so the reward is drawn first.
        var content = Kit.Column(banner, reward.Sorted(-1), subtitle.AtLeast(height: 140), claim).Grouped().With(mainAnimator);
        return Kit.Overlay(900, content, claim);
    }
}
