using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>What a box would hold if it were opened now: a tile for each kind of content.</summary>
public sealed class BoxContentPreviewPrefabUI : Component
{
    const double CoinsOnTwoLines = 1_000_000;

    readonly Grid tiles = Kit.Grid(columns: 3).Also(grid => grid.CentersRows = true);

    string? boxType;

    public void Init(string boxType)
    {
        this.boxType = boxType;
        Refresh();
    }

    protected override void Enabled() => Listen(PurchasingPower.OnCoinsChanged, Refresh);

    /// <summary>The coins that a box pays grow with those earned in the world, so they follow them.</summary>
    void Refresh()
    {
        if (boxType is null)
            return;

        var box = BoxCatalog.Promise(boxType);
        tiles.DestroyChildren();
        tiles.Holding(
            Range(box.Cards, "cards_icon", ScriptLocalization.Box.TotalCards),
            Range(box.StarTokens, "star_coin", ScriptLocalization.Box.StarTokens),
            Range(box.Gems, "gem", ScriptLocalization.Shop.ShopGems),
            box.Coins.To > 0 ? Tile("icon_gold", CoinRange(box.Coins.From, box.Coins.To), ScriptLocalization.Box.Coins) : null,
            box.NewInfluencer ? Tile("icon_camera", "1", ScriptLocalization.Box.LootNewInfluencer) : null,
            Least(box, Rarity.Enum.Common, "card_icon_common", ScriptLocalization.Box.RewardMinCommon),
            Least(box, Rarity.Enum.Rare, "card_icon_rare", ScriptLocalization.Box.RewardMinRare),
            Least(box, Rarity.Enum.Epic, "card_icon_epic", ScriptLocalization.Box.RewardMinEpic),
            Least(box, Rarity.Enum.Legendary, "card_icon_legendary", ScriptLocalization.Box.RewardMinLegendary));
        tiles.Columns = tiles.Children.Count <= 4 ? tiles.Children.Count : 3;
    }

    protected override Node Build() => tiles;

    static string CoinRange(double from, double to) =>
        NumberFormat.NoDecimals(from).TrimEnd() + (to >= CoinsOnTwoLines ? " -\n" : " - ")
        + NumberFormat.NoDecimals(to).TrimEnd();

    static Image? Least(BoxPromise box, Rarity.Enum rarity, string icon, Term name) =>
        box.MinCards.GetValueOrDefault(rarity) is > 0 and var amount ? Tile(icon, $"{amount}", name) : null;

    /// <summary>One figure where the bounds meet.</summary>
    static Image? Range((int From, int To) range, string icon, Term name) =>
        range.To > 0 ? Tile(icon, range.From == range.To ? $"{range.To}" : $"{range.From} - {range.To}", name) : null;

    static Image Tile(string icon, string amount, Term name) => Kit.Panel(Kit.Column(
        Kit.Icon(icon, 96),
        Kit.Heading(amount),
        Kit.Text(name, TextSize.Tiny).Tinted(Theme.Dusk)).Spaced(0)).Padded(12);
}
