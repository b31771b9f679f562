using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Purchases;

namespace Curbside.Game.Store.Shop;

/// <summary>The price on something that is tapped as a whole. It looks like a button, and is none.</summary>
public sealed class PricePlate : Image
{
    readonly Image icon = Kit.Icon(null, 52), check = Kit.Icon("icon_check", 56).Hidden();
    readonly Label price = Kit.Outlined();

    public PricePlate() => this.Padded(new Insets(16, 6, 16, 16)).Tall(92).Add(Kit.Row(check, icon, price).Spaced(10));

    public void Show(string text, string? iconName = null, Tone tone = Tone.Green)
    {
        Sprite = Kit.Sprite($"kit_button_{tone.ToString().ToLowerInvariant()}");
        (price.Active, price.Text) = (text != "", text);
        (icon.Active, icon.Sprite) = (iconName is not null, iconName is null ? null : Kit.Sprite(iconName));
    }

    /// <summary>Shows what the platform's store asks for a product.</summary>
    public void Show((string Key, string StoreID) product) => Show(PurchaseHandler.PriceOf(product)?.Text ?? "");

    public void MarkBought(string text)
    {
        Show(text, tone: Tone.Grey);
        check.Active = true;
    }
}
