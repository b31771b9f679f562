/*
 * Presents a one-time perk as a wide row that can be tapped as a whole. Init picks the texts by
 * the line's internal key, then wires the purchase and shows either the store's price or a tick.
 * Build arranges the parts that Init and Show fill in.
 */
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Purchases;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;
using Words = Curbside.Game.Shell.Text.ScriptLocalization;

namespace Curbside.Game.Store.Shop;

/// <summary>A perk that is bought once, for real money.</summary>
public sealed class ShopPermanentPrefabUI : Component
{
    /// <summary>
    /// C# runs these initialisers before any base constructor, so the parts exist whenever Build is
    /// called.
    /// </summary>
    readonly Image card = Kit.Card(Theme.Gold), icon = Kit.Icon(null, 180);
    readonly Label title = Kit.Outlined(size: TextSize.Large), description = Kit.Text(size: TextSize.Small);
    readonly Badge effect = Kit.Badge();
    readonly PricePlate price = new();

    /// <summary>
    /// The cast relies on Build returning the result of Kit.Tappable as the root.
    /// </summary>
    public Button mainOnClick => (Button)Node;

    /// <summary>The row removes itself for a product that is sold elsewhere, as the VIP pass is.</summary>
    public void Init(IAP_item line, (string Key, string StoreID) product)
    {
        if (line.internalKey == IAP_keys_internal.PermanentLongerIdle.Key)
        {
            Show("permanent_longer_idle", Theme.Blue,
                Words.Offers.LongerIdleFullTitle, Words.Offers.LongerIdleFullDescription, Words.Offers.LongerIdleFullBadge);
        }
        else if (line.internalKey == IAP_keys_internal.PermanentDoubleIncome.Key)
        {
            Show("permanent_double_income", Theme.Gold,
                Words.Offers.DoubleProfitFullTitle, Words.Offers.DoubleProfitFullDescription, Words.Offers.DoubleProfitBadge);
        }
        else
        {
            // The return matters as much as the removal: it keeps the code below from wiring a
            // purchase to the destroyed row.
            Node.Destroy();
            return;
        }

        mainOnClick.SetListener(() => PurchaseHandler.PurchaseIAPItem(product));
        // Ownership is tested by the internal key, while the purchase uses the product pair. An
        // owned perk keeps its listener but cannot be tapped.
        mainOnClick.Interactable = !BoostHandler.Live.PermanentOwnCheckThroughIAPKey(line.internalKey);
        if (mainOnClick.Interactable)
            price.Show(product);
        else
            price.MarkBought("");
    }

    protected override Node Build() => Kit.Tappable(null, card.Padded(24, 20).Holding(Kit.Row(
        new Widget(Kit.Shine(220, Color.White), icon, effect.Docked(Anchor.TopLeft, -6).Rotated(8)),
        Kit.Column(title.Aligned(Align.Start), description.Aligned(Align.Start)).Spaced(4).Growing(),
        price.Wide(220))));

    /// <summary>
    /// The card colour moves 40 percent of the way to white, so a channel of 0.5 becomes 0.7.
    /// </summary>
    void Show(string sprite, Color color, string name, string text, string badge)
    {
        (icon.Sprite, card.Color) = (Kit.Sprite(sprite), Color.Lerp(color, Color.White, 0.4f));
        (title.Text, description.Text, effect.Label.Text) = (name, text, badge);
    }
}
