/*
 * Builds the panel for loot without a card, which ChestHandler picks when the item's card is null.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;

namespace Curbside.Game.Rewards.Boxes.Opening;

/// <summary>An amount of coins, gems or star tokens.</summary>
public sealed class ChestCoinsGemsHandler(LootItem item) : LootPanel
{
    protected override bool IsCard => false;

    protected override Node Build()
    {
        // Coins go through the game's number format, while gems and star tokens are written
        // without decimals. The last arm takes star tokens by default, so another currency needs
        // its own arm above it, or it would appear as star tokens.
        var (name, picture, currency, color, amount) = item.lootType switch
        {
            LootTypes.Coins =>
                (ScriptLocalization.Box.Coins, "coins_2", Currency.Coins, Theme.Gold, NumberFormat.Default(item.amount)),
            LootTypes.Gems => (ScriptLocalization.Shop.ShopGems, "gems_2", Currency.Gems, Theme.Teal, $"{item.amount:0}"),
            _ => (ScriptLocalization.Box.StarTokens, "startoken_2", Currency.StarTokens, Theme.Purple, $"{item.amount:0}"),
        };
        return Stage(
            Kit.Outlined(name, TextSize.Huge).Wide(980), Kit.Icon(picture, 600).Bobbing(12, 2),
            Kit.Outlined("+ " + amount, TextSize.Logo), Theme.Pale(color), Kit.Sprite(currency));
    }
}
