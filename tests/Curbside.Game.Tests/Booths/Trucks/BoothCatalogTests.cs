/*
 * Pins the prices and sprite names that BoothCatalog gives for trucks, by world, booth and level.
 * The catalogue's methods come in through the static using, so the tests call them bare. xUnit
 * constructs the class anew for each case, so every case gets its own TestGame and disposes it
 * afterwards.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;
using static Curbside.Game.Booths.Trucks.BoothCatalog;

namespace Curbside.Game.Tests.Booths.Trucks;

public sealed class BoothCatalogTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Prices_are_rounded_up_to_two_digits()
    {
        Assert.Equal([100, 800, 30e3, 700e3, 4e6, 95e6, 1.9e9], Prices(GetUnlockPrice, world: 1));
        Assert.Equal([160, 870, 110e3, 2.2e6, 8.8e6, 630e6, 13e9], Prices(GetUnlockPrice, world: 2));
        Assert.Equal([200, 1600, 260e3, 8e6, 35e6, 2.5e9, 50e9], Prices(GetUnlockPrice, world: 3));
        Assert.Equal([100, 1500, 52e3, 1.2e6, 5.9e6, 130e6, 2.3e9], Prices(GetManagerPrice, world: 1));
        // Booth 8 lies past the seven of a world and costs 0 instead of throwing.
        Assert.Equal((100, 400, 0), (GetManagerPrice(2, 1), GetManagerPrice(3, 1), GetUnlockPrice(1, 8)));
        // Doubles near 1.1e20 lie 16384 apart, so the tolerance of 1e5 allows about six steps of
        // rounding error.
        Assert.Equal(1.1e20, GetUnlockPrice(30, 7), 1e5); // What the last world's trucks are tuned against.

        static IEnumerable<double> Prices(Func<int, int, double> price, int world) =>
            Enumerable.Range(1, 7).Select(booth => price(world, booth));
    }

    [Theory]
    [InlineData(101, 720)]
    [InlineData(102, 160)]
    public void Trucks_cost_more_only_in_a_race_to_unlock_them(int replayID, double price)
    {
        // The replay ID alone must not change a price: world 2 still costs 160 here, and the row's
        // price holds once the play mode is WorldReplay.
        GameData.WorldReplay.ReplayID = replayID;
        Assert.Equal(160, GetUnlockPrice(2, 1));

        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;
        Assert.Equal(price, GetUnlockPrice(1100, 1));
    }

    [Theory]
    [InlineData(1, 1, "wood_1", null, null)]
    [InlineData(25, 2, "wood_3", null, null)]
    [InlineData(99, 2, "wood_3", "ribbon_1", null)]
    [InlineData(125, 3, "metal_2", "ribbon_1", null)]
    [InlineData(275, 6, "bronze_3", "ribbon_3", null)]
    [InlineData(350, 8, "wood_3", "ribbon_3", "carpet_1_2")]
    [InlineData(975, 12, "bronze_3", "ribbon_6", "carpet_3_2")]
    public void A_booths_looks_follow_its_level(int level, int truck, string trailer, string? ribbon, string? carpet)
    {
        Assert.Equal($"v2_truck_c_{truck}", GetBoothSprite(ProductCatalog.ProductType.Grill, level).Name);
        Assert.Equal($"trailerCoin_{trailer}", GetCoinTrailerSprite(level).Name);
        Assert.Equal((ribbon, carpet), (GetRibbonSprite(level)?.Name, GetCarpetSprites(level).Second?.Name));
    }

    [Fact]
    public void Every_cuisine_has_twelve_trucks_of_its_own_and_the_rest_borrow_the_bakerys()
    {
        // Each cuisine is paired with levels 1 to 600, and Distinct then folds the levels that
        // share a sprite, which leaves twelve for each of twelve cuisines.
        var trucks = ProductCatalog.Cuisines.SelectMany(_ => Enumerable.Range(1, 600), GetBoothSprite);

        Assert.Equal(12 * 12, trucks.Distinct().Count());
        Assert.Equal("v2_truck_a_1", GetBoothSprite(ProductCatalog.ProductType.Soup, 1).Name);
    }
}
