/*
 * Shows the banner of one offer, a line for each thing it holds and a button that buys it. Init
 * first clears what an earlier offer left, then lets Show fill the window if the offer is running
 * and has a skin, and opens it in either case. The purchase itself is left to PurchaseHandler.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Purchases;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Store.Offers;

/// <summary>One special offer in full, opened from its icon in the HUD.</summary>
public sealed class WindowSpecialOffer : WindowObject<WindowSpecialOffer>
{
    readonly Widget specialOfferBannerPanel = new();
    readonly Stack specialOfferElementsPanel = Kit.Column().Spaced(12);

    public CaptionButton purchaseButton { get; } = Kit.Button("", null);

    /// <summary>The window stays empty for an offer that is not running.</summary>
    public void Init((string Key, string StoreID) iapKey)
    {
        // Cleared before the offer is checked: otherwise an offer that has ended would open with
        // the contents of the one before, and with a button that still buys it.
        specialOfferBannerPanel.DestroyChildren();
        specialOfferElementsPanel.DestroyChildren();
        purchaseButton.RemoveListeners();
        (purchaseButton.Interactable, purchaseButton.Label.Text) = (false, "");
        if (SpecialOfferPrefabCatalog.IsRunning(iapKey)
            && SpecialOfferPrefabCatalog.GetPrefabBySpecialOfferKey(iapKey) is { } banner)
            Show(iapKey, banner);
        Open();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Shop.ShopSOTitleSg,
        specialOfferBannerPanel.Padded(new Insets(0, 16, 0, 0)),
        specialOfferElementsPanel,
        purchaseButton.Sized(520, 130).Pulsing(0.025f));

    /// <summary>
    /// Star tokens are caught before GetItemName, which has no name for them and would leave the
    /// title empty.
    /// </summary>
    static string TitleOf(IAP_item line) =>
        line.item_type == IAP_item_type.gems ? ScriptLocalization.Shop.ShopGems
        : line.optReferencingIGItem.Contains("StarTokens") ? ScriptLocalization.Box.StarTokens
        : GetItemName(line.optReferencingIGItem);

    void Show((string Key, string StoreID) offer, SpecialOfferPrefab banner)
    {
        // Notes that the player has looked at the offer. If the offer is not in the saved list,
        // nothing is marked.
        GameData.Main.StorePersistence.CurrentSpecialOffers.Find(listed => listed.ID == offer)?.Clicked = true;
        specialOfferBannerPanel.Spawn(banner).Init(offer);
        foreach (var line in IAP_catalog[offer])
        {
            specialOfferElementsPanel.Spawn(new SpecialOfferContentElementPrefab())
                .Init(TitleOf(line), Kit.Sprite(line.spriteName), line.amount);
        }

        (purchaseButton.Interactable, purchaseButton.Label.Text) = (true, PurchaseHandler.PriceOf(offer)?.Text ?? "");
        // Set only here, so the button does nothing for an offer that is not running.
        purchaseButton.SetListener(() => PurchaseHandler.PurchaseIAPItem(offer));
    }
}
