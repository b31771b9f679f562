using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Hud;

/// <summary>A picture over a caption. Without an action it is grey.</summary>
public sealed class FooterButton : KitButton
{
    public FooterButton(string icon, Caption caption, Tone tone, Action? onClick) : base(tone, onClick)
    {
        Interactable = onClick is not null;
        Face.Holding(
            Icon = Kit.Icon(icon, 80).Docked(Anchor.Top, y: -2).Blocking(), // Where it stands out, a click is still the button's.
            Kit.Outlined(caption, TextSize.Small).Spanning(Anchor.BottomLeft, Anchor.BottomRight));
        this.Sized(188, 146).Padded(10, 12).Named(icon);
    }

    public Image Icon { get; }

    /// <summary>The hidden stand-in for a feature that is not open yet.</summary>
    public static FooterButton Locked(string icon, Caption caption, Action? onClick) =>
        new FooterButton(icon, caption, Tone.Grey, onClick)
            .Holding(Kit.Icon("icon_lock", 60).Pinned(Anchor.TopRight, -18, -10).Blocking()).Hidden();
}
