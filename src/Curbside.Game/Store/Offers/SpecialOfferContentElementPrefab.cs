/*
 * Shows icon, title and amount in a row; the three widgets exist from construction on, so Init
 * only has to fill them, as WindowSpecialOffer does for each line of an offer.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Store.Offers;

/// <summary>One line of what a special offer holds.</summary>
public sealed class SpecialOfferContentElementPrefab : Component
{
    readonly Image image = Kit.Icon(null, 96);
    readonly Label titleText = Kit.Heading(size: TextSize.Normal), amountText = Kit.Heading();

    public void Init(string title, Sprite sprite, int amount) =>
        (titleText.Text, image.Sprite, amountText.Text) = (title, sprite, $"x{amount}");

    protected override Node Build() =>
        Kit.Panel(Kit.Row(image, titleText.Aligned(Align.Start).Growing(), amountText)).Padded(28, 8);
}
