/*
 * Checks the product catalogue and the rules that decide which cards a player gets: icons and
 * names, cuisines by world and booth, prices, and the draws for chests, offers and points. xUnit
 * builds a new instance for each test, so each starts from its own new game, which Dispose closes.
 * The tests prepare GameData.Booths and the owned Cards, then call the static methods of
 * ProductCatalog, which work on that state.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Booths.Products.ProductCatalog;

namespace Curbside.Game.Tests.Booths.Products;

public sealed class ProductCatalogTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    static Dictionary<int, BoothProductModel> Cards => GameData.Main.Inventory.BoothProducts;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_product_has_its_icon_and_names()
    {
        Assert.All(catalog.Values, product =>
        {
            Assert.Equal(product.IconName, ResourcesHelper.GetSpriteByName(ReturnProductSprite(product.ID)).Name);
            Assert.NotEmpty(GetProductName(product.ID));
            Assert.NotEmpty(GetProductTypeName(product.Type));
        });
        Assert.All(Enum.GetValues<ProductTags>(), tag => Assert.NotEmpty(GetHashtagName(tag)));
        Assert.Equal(("", "Soup"), (GetProductName(0), GetProductTypeName(ProductType.Soup)));
    }

    /// <summary>
    /// The expected world is searched for afresh: the first of worlds 1 to 30 in which any of
    /// booths 1 to 7 serves the cuisine.
    /// </summary>
    [Fact]
    public void Each_cuisine_unlocks_in_the_first_world_that_serves_it() => Assert.All(Cuisines, type => Assert.Equal(
        Enumerable.Range(1, 30).First(world => Enumerable.Range(1, 7).Any(booth => ProductTypeForBoothID(world, booth) == type)),
        ProductTypeUnlocksAtWorldID(type)));

    /// <summary>
    /// One case past the last world, and one on each side of booths 1 to 7. They fall back to a
    /// bakery and log it instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(31, 1)]
    [InlineData(2, 0)]
    [InlineData(2, 8)]
    public void An_unknown_booth_is_a_bakery_with_a_warning(int world, int booth)
    {
        Assert.Equal(ProductType.Bakery, ProductTypeForBoothID(world, booth));
        Assert.True(game.Log.Contains($"not defined for booth{booth}."));
    }

    [Fact]
    public void A_merged_card_is_priced_by_its_level_and_leaves_the_row_alone()
    {
        var card = ReturnCompleteProduct(new BoothProductModel(104, level: 3, amount: 7));

        Assert.Equal((27, 7), (ReturnMultipliedPrice(card.ExchangePrice, card.Level), card.Amount));
        // The level went onto a copy; had the shared row been changed, later lookups would carry
        // this card's level.
        Assert.Equal(0, catalog[104].Level);
    }

    [Fact]
    public void Open_booths_bring_their_common_cards_and_drop_a_product_of_another_cuisine()
    {
        GameData.Booths[1].Unlocked = GameData.Booths[3].Unlocked = true;
        (GameData.Booths[1].AssignedProductID, GameData.Booths[3].AssignedProductID) = (12, 41);
        // Card 12 is owned already, so it must keep level 4 while 11, 71 and 72 arrive at level 1.
        // Product 41 does not belong to booth 3's cuisine and gives way to 71.
        Cards[12] = new(12, level: 4);

        UnlockBoothProductsPerWorldPerBooth();

        Assert.Equal([(11, 1), (12, 4), (71, 1), (72, 1)], Cards.Values.Select(card => (card.ID, card.Level)).Order());
        Assert.Equal((12, 71), (GameData.Booths[1].AssignedProductID, GameData.Booths[3].AssignedProductID));
    }

    [Fact]
    public void Draws_find_only_what_an_open_booth_can_sell_until_nothing_is_left()
    {
        GameData.Booths[1].Unlocked = true;
        Assert.Equal(16, ProductForChest(Rarity.Enum.Epic)?.ID);

        // Each find is added to the owned cards, which takes it out of the next draw; the loop
        // ends when null is returned.
        while (ProductForOffer() is { } found)
            Cards.Add(found.ID, new(found.ID, level: 1));

        Assert.Equal([11, 12, 13, 14, 15, 16], Cards.Keys.Order());
        Assert.False(AnyProductAvailableForUnlock());
        Assert.Null(ProductForChest(Rarity.Enum.Epic));
    }

    /// <summary>
    /// The chance times the number of candidates, less a hundredth, is cut to a whole number. For
    /// four candidates 0.2526 gives 1.0104, then 1.0004 and place 1, but 0.25 gives 0.99 and place
    /// 0. A chance of 1 ends at 3.99, so the last place is not passed, and a chance of 0 still
    /// gives place 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 4, 0)]
    [InlineData(0.25f, 4, 0)] // Landing on the start of a place picks the one before.
    [InlineData(0.2526f, 4, 1)]
    [InlineData(0.5f, 4, 1)]
    [InlineData(1f, 4, 3)]
    [InlineData(1f, 1, 0)]
    [InlineData(0.67f, 3, 1)] // 0.67f x 3 rounds below 2.01 in single precision.
    [InlineData(0.67f, 3, 2, true)]
    [InlineData(0.25f, 4, 0, true)]
    [InlineData(1f, 4, 3, true)]
    public void A_draw_shifts_its_places_by_a_hundredth(float chance, int candidates, int picked, bool inDoubles = false) =>
        Assert.Equal(picked, CardDraw.PickIndex(chance, candidates, inDoubles));

    [Fact]
    public void Points_go_to_an_owned_card_of_the_rarity_that_is_not_full()
    {
        // At level 1 a card is full with 9320 points, so 11 can take no more while 13 has room for
        // one.
        Cards[11] = new(11, level: 1, amount: 9320);
        Cards[13] = new(13, level: 1, amount: 9319);

        // The owned instance itself is expected, not an equal copy, so points added to it reach
        // the inventory.
        Assert.Same(Cards[13], ProductToAddPoints(Rarity.Enum.Rare));
        Assert.Null(ProductToAddPoints(Rarity.Enum.Common));
        Assert.Equal(1, PossibleProductUpgrades());
    }
}
