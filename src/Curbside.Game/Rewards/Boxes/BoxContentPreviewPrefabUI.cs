using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>What a box holds: a tile for each kind of content.</summary>
public sealed class BoxContentPreviewPrefabUI : Component
{
    const double CoinsOnTwoLines = 1_000_000;

    readonly Grid tiles = Kit.Grid(columns: 3).Also(grid => grid.CentersRows = true);

    /// <summary>What the preview shows, as it was when it was filled: it does not move while the player reads it.</summary>
    public BoxPromise? Shown { get; private set; }

    public void Init(string boxType)
    {
        var box = Shown = BoxCatalog.Promise(boxType);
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

    /// <summary>Written as the box writes the coins that it pays, so that they never read beyond these bounds.</summary>
    static string CoinRange(double from, double to) =>
        NumberFormat.Default(from).TrimEnd() + (to >= CoinsOnTwoLines ? " -\n" : " - ") + NumberFormat.Default(to).TrimEnd();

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
