/*
 * Runs over the whole purchase catalog to check that keys, product lines and pictures agree, and
 * checks single descriptions and gem prices by example. A broken entry therefore fails here before
 * a player can meet it in the shop.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Tests.Store.Catalog;

public class PurchaseCatalogTests
{
    [Fact]
    public void Every_product_but_gems_and_permanents_is_a_special_offer_known_by_one_key()
    {
        Assert.All(IAP_catalog.Keys, product => Assert.Equal(
            !product.Key.StartsWith("GemBundle") && !product.Key.StartsWith("permanent"),
            IAP_keys_internal.IsSpecialOffer(IAP_keys_internal.ReturnCompleteKeyForHalfInternalSpecialOffer(product.Key))));
        // Both halves of a key have to fit: a special offer's name paired with the gem bundles is
        // not one.
        Assert.False(IAP_keys_internal.IsSpecialOffer(("welcomeoffersmall", "gembundles")));
    }

    [Fact]
    public void Every_line_of_a_product_knows_its_product_and_has_its_picture()
    {
        using var game = TestGame.Empty();

        Assert.All(IAP_catalog, product => Assert.All(product.Value, line =>
        {
            Assert.Equal(product.Key.Key, line.internalKey);
            // Permanent items are left out, as their lines need not name a sprite that exists.
            if (line.item_type != IAP_item_type.permanent)
                Assert.Equal(line.spriteName, ResourcesHelper.GetSpriteByName(line.spriteName).Name);
        }));
    }

    [Theory]
    [InlineData("InstantGoldM", "3.18 m")]
    [InlineData("InstantGoldL_Pre", "8.55 m")]
    [InlineData("StarTokensM", "170")]
    [InlineData("Spins10", "10")]
    [InlineData("FillSupply", "4 minutes")]
    [InlineData("Boost_30_5", ":-)")]
    public void A_description_tells_what_the_item_is_worth_now(string key, string worth)
    {
        using var game = TestGame.New();
        GameData.TotalCoinsWorld = 1_000_000;

        // The gold amounts are derived from the coins earned in this world, so they must be
        // updated after that total is set and before a description is read.
        UpdateInstantGoldValues();

        Assert.Contains(worth, GetItemDescription(key));
        // A brace left over would mean a placeholder that was not filled in.
        Assert.DoesNotContain("{", GetItemDescription(key));
    }

    [Fact]
    public void Gem_prices_of_stars_and_tickets_are_rounded_up()
    {
        // The prices fit three stars and ten tickets a gem: 10 stars cost 4 and 21 tickets cost 3,
        // while nothing costs nothing.
        Assert.Equal([0, 3, 4], new[] { 0, 9, 10 }.Select(CostForUpgradeCurrencyPurchase));
        Assert.Equal([1, 2, 3], new[] { 1, 20, 21 }.Select(CostForOutfitTicketRemove));
    }
}
