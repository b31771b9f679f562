/*
 * Shows a box's picture and contents with at most one button below them. Init refills the same
 * widgets for each box, ChooseButton picks the button from the purchase key and the number owned,
 * and Offer shows it and ties it to its action. A tap closes the window before that action runs.
 */
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>A look into a box, with the one button that opens, buys or claims it.</summary>
public sealed class WindowBoxInfo : WindowObject<WindowBoxInfo>
{
    const float Width = 970;

    readonly Image boxImage = Kit.Icon(null, 330);
    readonly BoxContentPreviewPrefabUI preview = new();
    readonly CaptionButton openButton = Kit.Button("", null);
    readonly PriceButton buyButton = Kit.PriceButton(Currency.Gems, null, ScriptLocalization.Buttons.Buy);

    /// <param name="purchaseKey">The shop's item; empty for the free chest and the world box.</param>
    /// <param name="activateButton">Whether there is a button at all.</param>
    public void Init(string boxType, string purchaseKey, bool activateButton)
    {
        boxImage.Sprite = BoxTypes.SpriteForBoxType(boxType);
        preview.Init(boxType);
        // ChooseButton only ever turns a button on, so both go off first; otherwise the button of
        // the box shown before could stay beside the new one.
        openButton.Active = buyButton.Active = false;
        if (activateButton)
            ChooseButton(boxType, purchaseKey);
        Open();
    }

    /// <summary>A card without a header: the box itself heads it.</summary>
    protected override WindowFrame Build()
    {
        var close = Kit.CloseButton().Pinned(Anchor.TopRight, -34, -22);
        var card = Kit.Card(Theme.Cream,
            Kit.Column(
                Kit.Panel(Theme.Sky, Kit.Shine(1000, Color.White), boxImage.Rocking(3, 2)).Tall(380).Clipping(),
                preview,
                openButton,
                buyButton).Padded(new Insets(24, 24, 24, 42)),
            close);
        return Kit.Overlay(Width, card.Blocking().PoppingIn(from: 0.8f), close);
    }

    /// <summary>
    /// Owned boxes come before a sale: with two in stock the button offers to open one and shows 2,
    /// and the price appears only when none is left. Without a key the free chest gets its button
    /// and the world box gets none.
    /// </summary>
    void ChooseButton(string boxType, string purchaseKey)
    {
        if (purchaseKey != "" && BoxHandler.AmountOwned(boxType) is > 0 and var owned)
        {
            openButton.Label.Text = ScriptLocalization.Box.OpenWithAmount.With("AMOUNT", owned);
            Offer(openButton, () => BoxHandler.OpenBoxFromInventory(boxType));
        }
        else if (purchaseKey != "")
        {
            // Price and purchasing power are read at each Init, so the button shows them as they
            // were when the window was set up.
            var price = PurchaseCatalog.IG_catalog[purchaseKey].price;
            buyButton.SetPrice(price, PurchasingPower.CanBuyWithGems(price));
            Offer(buyButton, () => PurchaseHandler.PurchaseIGItem(purchaseKey));
        }
        else if (boxType != BoxTypes.NewWorldBox)
        {
            openButton.Label.Text = ScriptLocalization.Buttons.Free;
            Offer(openButton, PurchaseHandler.OpenFreeChest);
        }
    }

    void Offer(Button button, Action action)
    {
        button.Active = true;
        button.SetListener(() =>
        {
            AudioManager.Live.Play("Assign");
            // Closing comes first, so a screen that the action brings up follows this window's
            // closing.
            Close();
            action();
        });
    }
}
