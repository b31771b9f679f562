using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Stations;

/// <summary>A figure of a station that counts to each new amount, with what the next purchase adds and room for a note.</summary>
public sealed class StationFigure : Image
{
    readonly Label gain = Kit.Heading(size: TextSize.Small).Tinted(Theme.Gain).Aligned(Align.End).Wide(170);
    readonly Label note = Kit.Text(size: TextSize.Tiny).Tinted(Theme.Muted).Aligned(Align.Start).Hidden();

    public StationFigure(Caption name, string? icon = null) : base(Kit.Sprite("kit_fill"))
    {
        (Color, MinHeight, Padding) = (Theme.Sand, 84, new Insets(20, 6, 28, 6));
        Add(Kit.Row(
            Icon = Kit.Icon(icon, 60),
            Kit.Column(Kit.Text(name, TextSize.Small).Aligned(Align.Start), note).Spaced(-4).Growing(),
            Amount.Label,
            gain).Spaced(14));
    }

    public Image Icon { get; }
    public RisingNumbers Amount { get; } = new(Kit.Heading(size: TextSize.Normal).Aligned(Align.End));

    /// <summary>A line under the name; null for none.</summary>
    public string? Note
    {
        get => note.Active ? note.Text : null;
        set => (note.Active, note.Text) = (value is not null, value ?? "");
    }

    /// <summary>
    /// Amounts below 1,000 are shown whole, as the price tags show them. Each is rounded by itself: 2.33 a second and
    /// 2.33 more read "2" and "+ 2", and the 4.67 of the next level reads "5".
    /// </summary>
    public void Show(double amount, double? added, bool animated = true)
    {
        Amount.SetAmount(amount, animated);
        gain.Active = added is not null;
        gain.Text = "+ " + NumberFormat.Default(added ?? 0);
    }
}
