using Curbside.Game.Booths.Customers;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Worlds.OldWorld.OldWorldFansCatalog;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld.Scene;

/// <summary>A station of an old world with its level, and the price of the next on a plate that buys it.</summary>
public sealed class OldWorldStall(FansType type, SpriteConfig look) : Component
{
    const float Height = 2.2f;

    readonly Label level = Kit.Outlined(size: TextSize.Tiny);
    readonly PriceTag price = Kit.Price(Currency.Coins, TextSize.Small);
    Image plate = null!;

    protected override Node Build()
    {
        var mainSprite = new SpriteNode(ResourcesHelper.GetSprite(look));
        price.Icon.Sprite = CurrencyCatalog.GetCurrencyForWorld(CurrentOldWorldID);
        plate = Kit.Card(Theme.Grey, Kit.Column(level, price).Spaced(0)).Padded(20, 8);
        return new Node("",
            mainSprite.Scaled(Height / mainSprite.Height),
            new ButtonSprite(() => LevelUp(type, LevelUpType.one), Rect.Around(Vector2.Zero, new(2, 1)), plate.InWorld())
                .Node.At(0, -0.4f))
            .Grouped().With(new LayerManagerInitial());
    }

    protected override void Enabled()
    {
        UpdateUI();
        Listen(OnCoinTick, UpdateUI);
        Listen(OnLevelUp, UpdateUI);
    }

    void UpdateUI()
    {
        var affordable = CanLevelUp(type, LevelUpType.one);
        level.Text = ScriptLocalization.Windows.StationLevel.With("LEVEL", LevelOf(type));
        price.Set(NextCost(type, LevelUpType.one), affordable);
        plate.Color = affordable ? Theme.Green : Theme.Grey;
    }
}
