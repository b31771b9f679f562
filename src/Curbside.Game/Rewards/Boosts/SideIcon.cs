using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>One round button of the side panel: a picture on a disc, over a line for its time.</summary>
public sealed class SideIcon : Component
{
    const float Side = 124;

    readonly Animator beckoning = new() { OnlyWhenDrawn = true };
    readonly Image plate;

    public SideIcon(string sprite, Color color, Action onClick)
    {
        var picture = Kit.Icon(sprite, Side - 16).Pinned(Anchor.Center, y: 8).With(beckoning);
        beckoning.While("isActive", Clip.Loop(2.4f, t =>
        {
            var shake = Ease.Between(0, 0.35f, t);
            picture.Rotation = 12 * Ease.Wave(2 * shake) * Ease.Hump(shake);
            picture.LocalScale = new(1 + 0.14f * Ease.Hump(shake));
        }));

        var disc = Kit.Disc(Theme.Plum, Kit.Disc(color).Covering(5), picture).Sized(Side);
        plate = Kit.Pill(Theme.Plum, Text).Padded(8, 0).Sized(Side + 12, 40).Pinned(Anchor.Bottom, y: 4).Hidden();
        Button = Kit.Tappable(onClick, Shine, disc, plate).Sized(Side + 12, Side);
    }

    public Button Button { get; }
    public Label Text { get; } = Kit.Outlined(size: TextSize.Tiny);
    public Image Shine { get; } = Kit.Shine(2 * Side).Hidden();

    /// <summary>The picture wiggles now and then, to draw the eye.</summary>
    public bool Beckons
    {
        get => beckoning.GetBool("isActive");
        set => beckoning.SetBool("isActive", value);
    }

    /// <summary>An empty text takes its line away.</summary>
    public void SetText(string text) => (Text.Text, plate.Active) = (text, text != "");

    /// <summary>Adds a hidden tutorial arrow that points at the icon from the market's side.</summary>
    public Widget AddArrow() =>
        new Widget(Kit.Icon("tutorial_arrow", 120).Bobbing(14, 0.8f)).Rotated(90).Pinned(Anchor.Right, 84).Hidden().Also(Button.Add);

    protected override Node Build() => Button.Hidden();
}
