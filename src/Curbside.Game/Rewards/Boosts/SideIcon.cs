using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>One button of the side panel: a picture over a line for its time.</summary>
public sealed class SideIcon : Component
{
    /// <summary>Small enough that the column leaves most of what stands at the market's edge in sight.</summary>
    public const float Side = 112;

    const float BelowGap = 18; // The line of text hangs a little below the button.

    readonly Animator beckoning = new() { OnlyWhenDrawn = true };

    readonly Widget? below;

    /// <param name="below">What stands under the button, in the column's flow.</param>
    public SideIcon(string sprite, Tone tone, Action onClick, Widget? below = null)
    {
        this.below = below;
        var picture = Kit.Icon(sprite, Side - 22).Pinned(Anchor.Center, y: 6).With(beckoning);
        beckoning.While("isActive", Clip.Loop(2.4f, t =>
        {
            var shake = Ease.Between(0, 0.35f, t);
            picture.Rotation = 12 * Ease.Wave(2 * shake) * Ease.Hump(shake);
            picture.LocalScale = new(1 + 0.14f * Ease.Hump(shake));
        }));

        Button = Kit.Button(tone, onClick, Shine, picture).Sized(Side).Holding(Line);
    }

    public Button Button { get; }
    public Image Shine { get; } = Kit.Shine(2 * Side).Hidden();

    /// <summary>Carries the text, and can fill up behind it.</summary>
    public Bar Line { get; } = Kit.Bar(Theme.Green).Sized(Side + 16, 42).Pinned(Anchor.Bottom, y: 6).Hidden();

    /// <summary>The picture wiggles now and then, to draw the eye.</summary>
    public bool Beckons
    {
        get => beckoning.GetBool("isActive");
        set => beckoning.SetBool("isActive", value);
    }

    /// <summary>An empty text takes its line away.</summary>
    public void SetText(string text) => (Line.Label.Text, Line.Active) = (text, text != "");

    /// <summary>Adds a hidden tutorial arrow that points at the icon from the market's side.</summary>
    public Widget AddArrow() => Kit.HintArrow(fromTheSide: true).Pinned(Anchor.Right, 90).Also(Button.Add);

    /// <summary>Canvas pixels that the icon takes beyond the button's own.</summary>
    public float ExtraHeight => below is null ? 0 : below.PreferredHeight(Side) + BelowGap;

    protected override Node Build() =>
        (below is null ? Button : (Widget)Kit.Column(Button, below).Spaced(BelowGap)).Hidden();
}
