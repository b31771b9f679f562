using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>What a box would hold if it were opened now: a tile for each kind of content.</summary>
public sealed class BoxContentPreviewPrefabUI : Component
{
    const double CoinsOnTwoLines = 1_000_000;

    readonly Grid tiles = Kit.Grid(columns: 3).Also(grid => grid.CentersRows = true);

    public void Init(string boxType)
    {
        var box = BoxCatalog.GetBoxProperties(boxType);
        tiles.DestroyChildren();
        tiles.Holding(
            Cards(box.TotalCards, "cards_icon", ScriptLocalization.Box.TotalCards),
            Range(box.upgradeCurrency_From, box.upgradeCurrency_To, "star_coin", ScriptLocalization.Box.StarTokens),
            Range(box.gems_From, box.gems_To, "gem", ScriptLocalization.Shop.ShopGems),
            box.coins_To > 0 ? Tile("icon_gold", CoinRange(box.coins_From, box.coins_To), ScriptLocalization.Box.Coins) : null,
            box.containsNewInfluencer ? Tile("icon_camera", "1", ScriptLocalization.Box.LootNewInfluencer) : null,
            Cards(box.minCommonCards, "card_icon_common", ScriptLocalization.Box.RewardMinCommon),
            Cards(box.minRareCards, "card_icon_rare", ScriptLocalization.Box.RewardMinRare),
            Cards(box.minEpicCards, "card_icon_epic", ScriptLocalization.Box.RewardMinEpic),
            Cards(box.minLegendaryCards, "card_icon_legendary", ScriptLocalization.Box.RewardMinLegendary));
        tiles.Columns = tiles.Children.Count <= 4 ? tiles.Children.Count : 3;
    }

    protected override Node Build() => tiles;

    static string CoinRange(double from, double to) =>
        NumberFormat.NoDecimals(from).TrimEnd() + (to >= CoinsOnTwoLines ? " -\n" : " - ")
        + NumberFormat.NoDecimals(to).TrimEnd();

    static Image? Cards(int amount, string icon, Term name) => amount > 0 ? Tile(icon, $"{amount}", name) : null;

    static Image? Range(int from, int to, string icon, Term name) => to > 0 ? Tile(icon, $"{from} - {to}", name) : null;

    static Image Tile(string icon, string amount, Term name) => Kit.Panel(Kit.Column(
        Kit.Icon(icon, 96),
        Kit.Heading(amount),
        Kit.Text(name, TextSize.Tiny).Tinted(Theme.Dusk)).Spaced(0)).Padded(12);
}
