using Curbside.Game.Shell.Text;

namespace Curbside.Game.Shell.ViewKit;

/// <summary>A currency's icon and an amount, which is red while the wallet does not cover it.</summary>
public sealed class PriceTag : Stack
{
    public PriceTag(Currency currency, TextSize size) : base(isRow: true)
    {
        Spacing = 8;
        Add(Icon = new Image(Kit.Sprite(currency)).Sized((float)size * 1.4f));
        Add(Label = Kit.Outlined(size: size));
    }

    public Image Icon { get; }
    public Label Label { get; }

    public void Set(double amount, bool affordable = true) => Set(NumberFormat.Default(amount), affordable);

    public void Set(string amount, bool affordable = true) =>
        (Label.Text, Label.Color) = (amount, affordable ? Color.White : Theme.Unaffordable);
}
