/*
 * Shows one owned box or pack of instant gold with its count, an info panel and a button. Init
 * supplies the key, on which every later choice between gold and box rests, while Build only
 * arranges widgets that the fields already hold. A tap on the picture raises a shared signal, by
 * which the other tiles close their panels, and then toggles its own. The button leads to the
 * purchase confirmation for gold and to BoxHandler for a box.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Catalog;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>The tile of one kind of box or instant gold that the player owns. A tap shows what one holds.</summary>
public sealed class BoxInventoryPrefabUI : Component
{
    const float InfoSeconds = 2;

    /// <summary>A tile's info panel is being toggled, so the others close theirs.</summary>
    public static readonly Signal<BoxInventoryPrefabUI> OnOpenInfoPanelEvent = new();

    readonly Image backgroundImage = Kit.Card(Theme.Purple), smallIcon = Kit.Picture(), infoIcon = Kit.Icon(null, 76);
    readonly Image infoPanel = Kit.Panel(Theme.Cream);
    readonly Label nameText = Kit.Outlined(size: TextSize.Small), infoText = Kit.Heading(size: TextSize.Normal);
    readonly Label activateText = Kit.Outlined();
    readonly Badge amountText = Kit.Badge(color: Theme.Blue);
    readonly KitButton activateButton;
    string key = "";
    Routine? closeTimer;

    public BoxInventoryPrefabUI() =>
        activateButton = Kit.Button(Tone.Green, Activate, activateText).Padded(12, 8).AtLeast(height: 84);

    bool IsGold => PurchaseHandler.IsCoinItem(key);

    public void Init(string key, int amount)
    {
        // Has to be set first: IsGold reads this field, and the button state and the looks below
        // depend on it.
        this.key = key;
        amountText.SetCount(amount);
        activateButton.Interactable = !(IsGold && GameData.InReplay); // As on the shop's shelves.
        (nameText.Text, smallIcon.Sprite, backgroundImage.Color, activateText.Text) = IsGold
            ? (PurchaseCatalog.GetItemName(key), Kit.Sprite(PurchaseCatalog.IG_catalog[key].spriteName), Theme.Gold,
                ScriptLocalization.Buttons.Use)
            : (key.Replace("Box", "") + " Box", BoxTypes.SpriteForBoxType(key), Theme.Purple, ScriptLocalization.Buttons.Open);
    }

    protected override Node Build()
    {
        var picture = Kit.Panel(Color.White.WithAlpha(0.55f),
            Kit.Picture("fx_glow").Covering(),
            smallIcon.Covering(10),
            Kit.Icon("icon_info", 44).Docked(Anchor.TopRight, -4, -4),
            infoPanel.Holding(Kit.Column(infoIcon, infoText).Spaced(4)).Covering().FadingIn().Hidden(),
            amountText.Docked(Anchor.TopLeft, -6, 6));
        return backgroundImage
            .Holding(Kit.Column(Kit.Tappable(ToggleInfo, picture).Growing(), nameText.Tall(52), activateButton).Spaced(2))
            .Padded(14).Sized(CollectibleElement.Width, CollectibleElement.Height);
    }

    protected override void Enabled()
    {
        infoPanel.Active = false;
        // The tile that raised the signal keeps its panel as it is; on the others, the AND closes
        // an open panel and never opens a closed one.
        Listen(OnOpenInfoPanelEvent, tile => infoPanel.Active &= tile == this);
    }

    void Activate()
    {
        if (IsGold)
        {
            WindowConfirmGemPurchase.Live.Init(key);
            return;
        }

        BoxHandler.OpenBoxFromInventory(key);
        WindowShopUI.instance?.LoadBoosts();
        WindowShopUI.instance?.LoadInventory();
    }

    void ToggleInfo()
    {
        // Raised before the toggle, which this tile's own listener leaves alone.
        OnOpenInfoPanelEvent.Raise(this);
        // Refreshes the gold amounts before one is read below. For a box, bounds of 10 and 20 read
        // "10 - 20", while 20 and 20 read "x20".
        PurchaseCatalog.UpdateInstantGoldValues();
        (infoIcon.Sprite, infoText.Text) = IsGold
            ? (Kit.Sprite(Currency.Coins), NumberFormat.Default(PurchaseCatalog.IG_catalog[key].doubleAmount))
            : (Kit.Sprite("cards_icon"), Promise(key).Cards is var (from, to) && from < to ? $"{from} - {to}" : $"x{to}");
        infoPanel.Active = !infoPanel.Active;
        // Without this, an old timer could cut a reopened panel short: opened at 0 s, closed at 1
        // s and reopened at 1.5 s, it would vanish at 2 s.
        closeTimer?.Stop();
        closeTimer = After(InfoSeconds, () => infoPanel.Active = false);
    }
}
