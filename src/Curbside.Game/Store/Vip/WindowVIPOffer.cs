/*
 * Sells the VIP pass in a window that lists its perks. Open first calls UpdateUI, which shows
 * either the purchase button or the member badge by ownership, and then opens the window. While it
 * is open, the tv of WindowDoubleAd is inactive; Close activates it again.
 */
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Purchases;
using static Curbside.Game.Store.Catalog.PurchaseCatalog.IAP_keys_internal;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Offers;

namespace Curbside.Game.Store.Vip;

/// <summary>What the VIP pass brings, and the one place that sells it.</summary>
public sealed class WindowVIPOffer : WindowObject<WindowVIPOffer>
{
    Widget isMemberBadge = null!;

    /// <summary>
    /// Starts without a caption; UpdateUI fills in the price, so it has to run before the button is
    /// of use.
    /// </summary>
    public CaptionButton purchaseButton { get; } = Kit.Button("", () => PurchaseHandler.PurchaseIAPItem(VIP));

    public void UpdateUI()
    {
        isMemberBadge.Active = BoostHandler.Live.OwnsVIP();
        purchaseButton.Active = !isMemberBadge.Active;
        // With no price to be had the label is empty, and the next line then blocks the button, so
        // nobody can buy at an unseen price.
        purchaseButton.Label.Text = PurchaseHandler.PriceOf(VIP)?.Text ?? "";
        purchaseButton.Interactable = purchaseButton.Label.Text != "";
    }

    public override void Open()
    {
        // Before the window opens, so that it never appears with an outdated price or badge.
        UpdateUI();
        base.Open();
        TitleBarUI.instance?.UpdateUI();
        WindowDoubleAd.instance?.tv.Active = false;
    }

    public override void Close()
    {
        base.Close();
        TitleBarUI.instance?.UpdateUI();
        WindowDoubleAd.instance?.tv.Active = true;
    }

    protected override WindowFrame Build() => Kit.Window(Terms.NoAdsFullTitle,
        Kit.Panel(Theme.Dusk,
            Kit.Picture("offer_confetti").Covering(), Kit.Shine(400), Kit.Icon("icon_vip", 320).Rocking(3, 3)).Tall(410),
        Perk("tv_icon", Terms.NoAdsFullDescription),
        Perk("token_2x", Terms.VipDouble),
        Perk("balloon_small_9", Terms.VipBalloon),
        Kit.Note(Terms.PermanentNote),
        purchaseButton.Sized(520, 130).Pulsing(0.025f),
        isMemberBadge = Kit.Pill(Theme.Purple, Kit.Row(Kit.Icon("icon_check", 72), Kit.Title(Terms.VipMember))).Sized(520, 120))
        .WithHeader(Theme.Purple);

    static Image Perk(string icon, Caption text) =>
        Kit.Panel(Kit.Row(Kit.Icon(icon, 96), Kit.Text(text).Aligned(Align.Start).Growing())).Padded(24, 14);
}
