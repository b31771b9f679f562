/*
 * Checks how a truck's trailer shows its load: the number of heaps, the bounce when it is full and
 * the counting figure. The tests set the coins on the truck's data directly and let game time pass
 * before they read the trailer. Parked switches off the managers of truck and collector, so that
 * nothing else changes the load meanwhile.
 */
using Curbside.Game.Core.State;

namespace Curbside.Game.Tests.Coins.Trailers;

public class TrailerTests
{
    [Theory]
    [InlineData(1, 0.005, 0, false)]
    [InlineData(1, 0.5, 1, false)]
    [InlineData(1, 0.51, 2, false)]
    [InlineData(1, 0.96, 4, true)]
    [InlineData(350, 0, 0, false)]
    [InlineData(350, 0.79, 6, false)]
    [InlineData(350, 0.81, 7, true)]
    public void The_heaps_follow_the_load_and_a_full_trailer_bounces(int level, double fill, int heaps, bool bounces)
    {
        using var game = Parked(level);
        var truck = game.Truck(1);

        // The load is a share of the capacity at this level. At level 1 a half still shows one
        // heap, and 0.51 shows two.
        truck.data.CurrentCoins = fill * truck.MaxCoinCapacity;
        game.Wait(0.6);

        Assert.Equal((heaps, bounces), (truck.boothUI.trailerUI.HeapsShown, truck.boothUI.trailerUI.IsBouncing));
    }

    [Fact]
    public void A_truck_that_has_grown_since_the_start_does_not_look_fuller_than_it_is()
    {
        using var game = Parked(level: 1);
        var truck = game.Truck(1);
        GameData.Coins = 1e9;
        truck.LevelUpMax();
        Assert.Equal(10, truck.data.Level);

        // Taken after the level-up, so 0.4 refers to the grown capacity. Measured against the
        // capacity at the start, the same coins would look like a fuller trailer.
        truck.data.CurrentCoins = 0.4 * truck.MaxCoinCapacity;
        game.Wait(0.6);

        Assert.Equal((1, false), (truck.boothUI.trailerUI.HeapsShown, truck.boothUI.trailerUI.IsBouncing));
    }

    [Fact]
    public void The_amount_counts_up_drops_at_once_and_is_right_when_a_serve_follows_the_emptying()
    {
        using var game = Parked(level: 1);
        var (truck, trailer) = (game.Truck(1), game.Truck(1).boothUI.trailerUI);

        truck.data.CurrentCoins = 800;
        game.WaitUntil(() => trailer.currentCoinDisplay > 0, 1);
        // The first figure shown is an eighth of the 800, which proves that the display climbs
        // instead of jumping.
        Assert.Equal(100, trailer.currentCoinDisplay);
        game.Wait(0.5);
        Assert.Equal(800, trailer.currentCoinDisplay);

        truck.ReduceCoins(300);
        Assert.Equal(500, trailer.currentCoinDisplay);

        truck.ReduceCoins(500);
        // No time passes between emptying and serving, so the display never gets to rest at zero
        // and must still end at 10.
        truck.data.CurrentCoins += 10;
        game.Wait(0.6);
        Assert.Equal(10, trailer.currentCoinDisplay);
    }

    /// <summary>Nobody serves, and nobody collects.</summary>
    static TestGame Parked(int level) => TestGame.Managed(trucks: 1, change: state =>
        (state.Booths[1].Level, state.Booths[1].ManagerBought, state.CoinCollect.ManagerBought) = (level, false, false));
}
