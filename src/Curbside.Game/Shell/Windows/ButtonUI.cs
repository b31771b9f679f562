using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Windows;

/// <summary>A button with an icon, a caption and a badge that counts what waits behind it.</summary>
public sealed class ButtonUI(string icon, Caption caption, Tone tone, Action? onClick) : Component
{
    Badge badge = null!;
    Label infoText = null!;

    public KitButton Button => (KitButton)Node;
    public int AmountNotifications { get; private set; }

    /// <summary>Shows the amount on the badge; 0 or less hides it.</summary>
    public void SetNotification(int amount) => badge.SetCount(amount);

    public void AddNotifiaction(int amount) => AmountNotifications += amount;

    public void SetInfoText(string newText) => infoText.Text = newText;

    public void Activate() => Button.Interactable = true;

    public void Deactivate() => Button.Interactable = false;

    protected override KitButton Build() => Kit.Button(tone, onClick,
            Kit.Column(Kit.Icon(icon, 76), infoText = Kit.Outlined(caption, TextSize.Small)).Spaced(0))
        .Holding(badge = Kit.Badge().Pinned(Anchor.TopRight, -10, -8).Hidden())
        .Padded(12, 14).AtLeast(width: 190);

    protected override void Enabled() => AmountNotifications = 0;
}
