using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Store.Shop;

/// <summary>A short notice of what has just gone into the inventory. Taps pass through it.</summary>
public sealed class WindowPurchaseAnimation : WindowObject<WindowPurchaseAnimation>
{
    const float SecondsShown = 2.2f;

    readonly Label title = Kit.Outlined(size: TextSize.Large);
    readonly Image icon = Kit.Icon(null, 260);

    /// <summary>Announces a box, a coin pack or a boost that the shop sells. Any other key shows nothing.</summary>
    public void InitByType(string itemKey)
    {
        if (GetItemName(itemKey) is not "" and var name)
            Init(Kit.Sprite(BoostItem.Parse(itemKey)?.IconName ?? IG_catalog[itemKey].spriteName), name);
    }

    public void Init(Sprite iconSprite, string title)
    {
        (icon.Sprite, this.title.Text) = (iconSprite, title);
        Open();
    }

    public override void Open()
    {
        CloseAfter(SecondsShown);
        base.Open();
    }

    protected override WindowFrame Build() => Kit.Overlay(580, Kit.Card(Theme.Dusk, Kit.Column(
                new Widget(Kit.Shine(400), icon.Rocking(4, 1.1f)).Tall(350),
                Kit.Row(Kit.Icon("icon_check", 64), title).Spaced(12)).Spaced(16))
            .Padded(36).PoppingIn(0.35f, from: 0.3f), y: 160).Behind(Backdrop.None);
}
