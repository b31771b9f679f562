/*
 * Spawns a collectible tile on the stage of a managed test game and reads back what it shows. The
 * first theory covers a dish that a truck sells, the second a dish looked at with no trucks. Both
 * read the tile through Texts, and the first compares the whole list in order, so a label that is
 * added or moved changes its result.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;

namespace Curbside.Game.Tests.Rewards.Cards;

public class CollectibleElementTests
{
    /// <summary>
    /// Level 2 needs 40 points. With 30 the tile shows the count and with 40 the upgrade, but a
    /// simplified tile keeps the count at 40/40 and does not report itself as upgradable.
    /// </summary>
    [Theory]
    [InlineData(2, 30, false, "30/40")]
    [InlineData(2, 40, false, "upgrade")]
    [InlineData(2, 40, true, "40/40")]
    [InlineData(10, 9999, false, "MAX")]
    public void A_tile_shows_the_way_to_the_next_level_and_the_truck_that_sells_the_dish(
        int level, int points, bool simplified, string progress)
    {
        using var game = TestGame.Managed();
        var card = ProductCatalog.ReturnCompleteProduct(new BoothProductModel(GameData.Booths[3].AssignedProductID, level,
            points));

        var tile = game.Stage.Root.Spawn(new CollectibleElement().SetContent(card, simplified: simplified));

        Assert.Equal(["#3", $"{level}", ProductCatalog.GetProductName(card.ID), progress], Texts(game, tile));
        Assert.Equal(progress == "upgrade", tile.IsUpgradable);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_dish_that_is_not_owned_takes_no_taps_and_names_its_world_until_then(int world, bool namesWorld)
    {
        using var game = TestGame.Managed(trucks: 0, world);
        var pancakes = ProductCatalog.catalog.Values.Last(product => product.Type == ProductCatalog.ProductType.Pancakes);

        var tile = game.Stage.Root.Spawn(new CollectibleElement(_ => { }).SetContent(pancakes));

        Assert.False(((Button)tile.Node).Interactable);
        Assert.Equal(namesWorld, Texts(game, tile).Contains("Unlocks in world 4"));
    }

    static IEnumerable<string> Texts(TestGame game, Node tile) => game.Shown<Label>(tile).Select(label => label.Text);
}
