namespace Curbside.Game.Shell.ViewKit;

/// <summary>A button that buys: usable exactly while its price is covered.</summary>
public sealed class PriceButton : KitButton
{
    public PriceButton(Currency currency, Action? onClick, Caption caption, Tone tone) : base(tone, onClick)
    {
        Label = Kit.Outlined(caption, TextSize.Large);
        Label.Active = Label.Text != "";
        Face.Add(Kit.Row(Label, Price = Kit.Price(currency)).Spaced(28));
    }

    /// <summary>Hidden unless the button was built with a caption.</summary>
    public Label Label { get; }
    public PriceTag Price { get; }

    public void SetPrice(double amount, bool affordable)
    {
        Price.Set(amount, affordable);
        Interactable = affordable;
    }
}
