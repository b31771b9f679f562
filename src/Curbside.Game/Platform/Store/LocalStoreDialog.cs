/*
 * Builds a checkout window from the product's catalog lines and turns the player's choice into a
 * purchase outcome. Both buttons go through Finish, as does the close button that the base class
 * wires up, so the window is gone before the callback runs and a second click does nothing. The
 * outcome is either completed or cancelled; failures are reported by the store without this
 * dialog.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Platform.Store;

/// <summary>The local store's checkout: what is bought, what it would cost, and the choice.</summary>
public sealed class LocalStoreDialog((string Key, string StoreID) product, StorePrice price, Action<PurchaseOutcome> onOutcome)
    : LocalDialog
{
    /// <summary>
    /// The product must have a catalog entry, or the window cannot be built.
    /// </summary>
    IReadOnlyList<IAP_item> Lines => IAP_catalog[product];

    /// <summary>
    /// Tested from the single perks to the offers; whatever matches none is titled as gems.
    /// </summary>
    Term Name =>
        product == IAP_keys_internal.VIP ? ScriptLocalization.Shop.ShopPermNoAd
        : product == IAP_keys_internal.PermanentDoubleIncome ? ScriptLocalization.Shop.ShopPermDoubleEarn
        : product == IAP_keys_internal.PermanentLongerIdle ? ScriptLocalization.Shop.ShopPermLongerIdle
        : IAP_keys_internal.IsSpecialOffer(product) ? ScriptLocalization.Shop.ShopSOTitleSg
        : ScriptLocalization.Shop.ShopGems;

    /// <summary>
    /// Read just for permanent lines, so the last picture serves any perk that is not one of the
    /// two named.
    /// </summary>
    string PerkPicture =>
        product == IAP_keys_internal.VIP ? "icon_vip"
        : product == IAP_keys_internal.PermanentDoubleIncome ? "permanent_double_income"
        : "permanent_longer_idle";

    protected override WindowFrame BuildFrame() => Kit.Window(ScriptLocalization.Shop.CheckoutTitle,
        Kit.Panel(Theme.Sky, Kit.Shine(420, Color.White), Kit.Row(Lines.Select(Goods))).Tall(330).Clipping(),
        Kit.Panel(Kit.Row(Kit.Heading(Name).Aligned(Align.Start).Growing(), Kit.Heading(price.Text))).Padded(32, 22),
        Kit.Row(Kit.Icon("icon_shield", 56), Kit.Note(ScriptLocalization.Shop.CheckoutNoCharge)).Spaced(10),
        Kit.Row(
            Kit.Button(ScriptLocalization.Buttons.Cancel, () => Finish(Cancelled), Tone.Cream).Growing(),
            Kit.Button(ScriptLocalization.Buttons.Buy, () => Finish(Bought)).Growing(2))).WithHeader(Theme.Teal);

    protected override void Cancelled() => onOutcome(PurchaseOutcome.Cancelled);

    void Bought() => onOutcome(PurchaseOutcome.Completed);

    /// <summary>
    /// A perk has no amount to show. Other goods shrink from 230 to 190 when they share the row.
    /// </summary>
    Node Goods(IAP_item line) => line.item_type == IAP_item_type.permanent
        ? Kit.Icon(PerkPicture, 260)
        : Kit.Column(
            Kit.Icon(line.spriteName, Lines.Count == 1 ? 230 : 190),
            Kit.Outlined($"x{line.amount}", TextSize.Large)).Spaced(0);
}
