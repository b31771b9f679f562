/*
 * Draws an offer's banner, in which the skin given at construction sets title, emblem, colour and
 * badge, while Init fills in what depends on the product. Build places the labels, the price plate
 * and the row of contents, which are fields so that Init can change them later. After Init, a
 * repeating call to UpdateEndTime keeps the remaining time current, and a tap on the banner starts
 * the purchase through PurchaseHandler.
 */
using System.Globalization;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Shop;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Shop;

namespace Curbside.Game.Store.Offers;

/// <summary>The banner of a special offer: what it holds, what it is worth and how long it lasts. A tap buys it.</summary>
public sealed class SpecialOfferPrefab(OfferSkin skin) : Component
{
    readonly Label valueText = Kit.Outlined(size: TextSize.Large), oldPriceText = Kit.Outlined();
    readonly Label saveText = Kit.Outlined(size: TextSize.Small), endsInText = Kit.Outlined(size: TextSize.Tiny);
    readonly Stack contents = Kit.Row().Spaced(10);
    readonly PricePlate price = new();
    (string Key, string StoreID)? currentKey;

    /// <summary>
    /// The cast relies on Build returning the tappable node as its root; wrapping that in another
    /// widget would break it.
    /// </summary>
    public Button mainOnClick => (Button)Node;

    public void Init((string Key, string StoreID) key)
    {
        // Has to be set before UpdateEndTime is called below, which does nothing without a key.
        currentKey = key;
        var value = PurchaseCatalog.GetValueForSpecialOffer(key);
        price.Show(key);
        valueText.Text = $"{value}x";
        // The saving in percent that follows from the value: at 4 times the value it is 3 * 100 /
        // 4 = 75.
        saveText.Text = Terms.SpecialOfferSave.With("AMOUNT", (value - 1) * 100 / value);
        // The old price is calculated, not looked up: the store's price times the value, so 4.99
        // at 4 times gives 19.96. Without a price from the store the whole expression is null and
        // the label stays empty.
        oldPriceText.Text = (PurchaseHandler.PriceOf(key)?.Amount * value)?.ToString("0.##", CultureInfo.InvariantCulture) ?? "";

        // Emptied first, so that a second Init does not add its samples to those of the first.
        contents.DestroyChildren();
        contents.Holding(PurchaseCatalog.IAP_catalog[key].Select(Sample));
        // Forced, so that the time is filled in even if the banner is not yet active in the tree.
        UpdateEndTime(forced: true);
        mainOnClick.SetListener(() => PurchaseHandler.PurchaseIAPItem(key));
    }

    /// <summary>
    /// The repeated calls skip a banner that is not active in the tree; a forced call does not.
    /// Before Init there is no key, and either kind leaves the label alone.
    /// </summary>
    public void UpdateEndTime(bool forced = false)
    {
        if ((forced || Node.ActiveInTree) && currentKey is (var key, _))
            endsInText.Text = Terms.SpecialOfferEndsIn.With("TIME", TimedElementsHandler.Live.GetTimeRemainingForDisplay(key));
    }

    protected override void Start() => Every(1, () => UpdateEndTime());

    protected override Node Build() => Kit.Tappable(null, Kit.Card(skin.Color,
        Kit.Picture("offer_confetti").Covering(10),
        Kit.Row(
            Emblem().Wide(310),
            Kit.Column(Kit.Title(skin.Title).Tall(76), contents.Tall(150), Deal()).Spaced(14).Growing()).Spaced(10),
        Kit.Icon("offer_burst", 160).Padded(24, 30).Rotated(10).Pulsing(0.04f, 1.4f).Pinned(Anchor.TopLeft, 62, -52)
            .Holding(Kit.Column(valueText.Tall(50), Kit.Outlined(Terms.SpecialOfferValue, TextSize.Tiny).Tall(34)).Spaced(0)))
        .Padded(24, 20));

    static Widget Sample(PurchaseCatalog.IAP_item line) => Kit.Panel(Theme.Cream.WithAlpha(0.85f),
        Kit.Picture(line.spriteName).Covering(new Insets(8, 8, 8, 34)),
        Kit.Outlined($"x{line.amount}", TextSize.Small).Spanning(Anchor.BottomLeft, Anchor.BottomRight, 4)).Growing();

    /// <summary>
    /// Only a skin with a Size gets the badge. The two offers of a season share title and emblem,
    /// so badge and colour are what tell them apart.
    /// </summary>
    Widget Emblem() => new(
        Kit.Shine(340, Color.White.WithAlpha(0.6f)),
        Kit.Icon(skin.Emblem, 270).Pinned(Anchor.Center, y: 10).Bobbing(6, 2.4f),
        skin.Size is { } size ? Kit.Badge(size, Theme.Orange).Docked(Anchor.TopRight).Rotated(-6) : null,
        Kit.Pill(Theme.Dimmed, endsInText).Tall(48).Spanning(Anchor.BottomLeft, Anchor.BottomRight));

    /// <summary>
    /// The slanted red bar held by the old price strikes it out.
    /// </summary>
    Stack Deal() => Kit.Row(
        Kit.Column(
            oldPriceText.Holding(Kit.Fill(Theme.Red).Tall(4).Spanning(Anchor.Left, Anchor.Right, -6).Rotated(12)),
            saveText.Tinted(Theme.Gold)).Spaced(0).Aligned(Align.Center, Align.Center).Growing(),
        price.Sized(270, 104));
}
