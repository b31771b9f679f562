using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Hud;

/// <summary>An icon on a dark strip, with an amount that counts.</summary>
public sealed class WalletCounter : Widget
{
    /// <summary>Solid: through a strip that lets the market show, its words would mix with the amount.</summary>
    public static readonly Color StripColor = Theme.Plum;

    readonly RisingNumbers amount = new(Kit.Outlined(size: TextSize.Large));

    public WalletCounter(string icon, float width)
    {
        Icon = Kit.Icon(icon, 94).Docked(Anchor.Left);
        Add(Kit.Pill(StripColor, amount).Padded(new Insets(62, 4, 16, 4)).Covering(new Insets(36, 11, 0, 11)));
        Add(Icon);
        this.Sized(width, 94).Blocking();
    }

    public Image Icon { get; }
    public Label Label => amount.Label;

    public void SetAmount(double target) => amount.SetAmount(target, with_animator: true);
}
