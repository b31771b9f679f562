/*
 * Shows a station's picture and, except for coin collection, a plate with its level and a price or
 * the purse. Build chooses by type: no plate, a plain plate for the booths, or a button for
 * marketing and supply that leads to UpgradeClick. Update redraws the plate from
 * OldWorldLogicHandler while an old world is open, so a purchase made elsewhere shows up without
 * an event.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Worlds.OldWorld.OldWorldFansCatalog;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld.Scene;

/// <summary>
/// A station of an old world with its level on a plate. Marketing and supply sell their next level on it; the booths'
/// board shows the purse and what a customer brings.
/// </summary>
public sealed class OldWorldStall(FansType type, SpriteConfig look) : Component
{
    const float Height = 2.2f;

    readonly Label level = Kit.Outlined(size: TextSize.Tiny), idleCashAmountDisplay = Kit.Outlined(size: TextSize.Tiny);
    readonly PriceTag price = Kit.Price(Currency.Coins, TextSize.Small);
    Image plate = null!;

    bool SellsLevels => type is FansType.marketing or FansType.supply;

    public void UpgradeClick()
    {
        // Asked again at the click, because the plate's grey is only a colour and does not stop
        // the button from calling this.
        if (SellsLevels && CanLevelUp(type, LevelUpType.one))
            LevelUp(type, LevelUpType.one);
    }

    protected override Node Build()
    {
        var mainSprite = new SpriteNode(ResourcesHelper.GetSprite(look));
        price.Icon.Sprite = CurrencyCatalog.GetCurrencyForWorld(CurrentOldWorldID);
        plate = Kit.Card(Theme.Grey, Kit.Column(level, price, type == FansType.booths ? idleCashAmountDisplay : null).Spaced(0))
            .Padded(20, 8);
        // Brings every picture to the same height of 2.2: a sprite 4.4 high is scaled by 0.5.
        return new Node("",
            mainSprite.Scaled(Height / mainSprite.Height),
            type switch
            {
                FansType.coinCollect => null,
                FansType.booths => plate.InWorld().At(0, -0.4f),
                _ => new ButtonSprite(UpgradeClick, Rect.Around(Vector2.Zero, new(2, 1)), plate.InWorld()).Node.At(0, -0.4f),
            })
            .Grouped().With(new LayerManagerInitial());
    }

    protected override void Update()
    {
        // The level, cost and purse belong to the current old world, so they are not read while
        // none is open.
        if (AnyOldWorldOpen)
            UpdateUI();
    }

    void UpdateUI()
    {
        // Build gives this station no plate, so there is nothing to refresh.
        if (type == FansType.coinCollect)
            return;

        level.Text = $"{LevelOf(type)}";
        if (type == FansType.booths)
        {
            price.Set(CurrentOldWorldModel.CurrentCurrency);
            idleCashAmountDisplay.Text = $"{NumberFormat.Default(CurrentProductivity)} / s";
            plate.Color = Theme.Dusk;
            return;
        }

        // One answer drives both the price tag and the plate, so the two cannot disagree within a
        // redraw.
        var affordable = CanLevelUp(type, LevelUpType.one);
        price.Set(NextCost(type, LevelUpType.one), affordable);
        plate.Color = affordable ? Theme.Green : Theme.Grey;
    }
}
