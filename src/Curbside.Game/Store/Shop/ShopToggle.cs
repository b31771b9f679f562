/*
 * Ties a foot button to its tab and keeps its look in step with its state. Turning it on runs the
 * given action; turning it off only changes the look.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Store.Shop;

/// <summary>One of the buttons along the shop's foot, which stands in the shade unless its tab is shown.</summary>
public sealed class ShopToggle : Toggle
{
    static readonly Color Shaded = new(0.5f, 0.5f, 0.5f);

    readonly Image face, icon;
    readonly Label caption;

    public ShopToggle(Caption title, string iconName, Widget tab, Action onChosen) : base(null)
    {
        Changed += isOn =>
        {
            if (isOn)
                onChosen();
        };
        (Tab, Grow) = (tab, 1);
        Add(face = Kit.Picture("kit_button_purple").Padded(new Insets(12, 8, 12, 18)).Holding(
            Kit.Column(icon = Kit.Icon(iconName, 78), caption = Kit.Outlined(title, TextSize.Small)).Spaced(0)));
        // Sets the first look by hand, and must follow Add, where face and icon are assigned.
        StateChanged();
    }

    public Widget Tab { get; }
    public string Title => caption.Text;

    /// <summary>
    /// Shade and icon size follow the chosen state, while the slight shrinking of the whole button
    /// follows the finger.
    /// </summary>
    protected override void StateChanged()
    {
        face.Color = IsOn ? Color.White : Shaded;
        face.LocalScale = new(IsPressed ? 0.95f : 1);
        icon.LocalScale = new(IsOn ? 1 : 0.85f);
    }
}
