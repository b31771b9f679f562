/*
 * Tests the income figure, which is the rate of the slowest of three links: trucks, collector and
 * carrier. MarketRates works it out from the current state, and
 * ProductivityCalculator.Productivity and IdleCashHandler give the figure that is shown and paid.
 * Most tests set the levels so that one chosen link is the slowest, change that link by a boost, a
 * lab upgrade or a manager, and expect the figure to follow without further calls.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Away;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Services.Backend;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Tests.Coins.Productivity;

public sealed class MarketRatesTests
{
    /// <summary>
    /// The one level of 1 marks the link that has to be the slowest.
    /// </summary>
    [Theory]
    [InlineData(300, 1, 300)]
    [InlineData(300, 300, 1)]
    [InlineData(1, 300, 300)]
    public void The_figure_is_that_of_the_slowest_link(int trucks, int collector, int bank)
    {
        using var game = TestGame.Managed(trucks: 3, change: state =>
            (state.Booths[2].Level, state.CoinCollect.Level, state.CoinBalloon.Level) = (trucks, collector, bank));

        // Coins per second for each link: what it moves in one round, divided by the seconds of
        // that round.
        double[] links =
        [
            Enumerable.Range(1, 3).Sum(id => game.Truck(id).BoostedOutput / 3),
            CoinCollectHandler.Live.TotalCoinCapacity / 17,
            BankStationHandler.Live.CarryCapacity / 10,
        ];

        // Checks the setup first: for levels 300, 1, 300 the 1 is at index 1, so the collector's
        // rate must be the smallest.
        Assert.Equal(links[Array.IndexOf([trucks, collector, bank], 1)], links.Min());
        Assert.Equal(links.Min(), ProductivityCalculator.Productivity, tolerance: links.Min() * 1e-6);
    }

    [Fact]
    public void Cards_count_as_they_do_at_the_truck_and_as_nothing_when_they_are_not_owned()
    {
        using var game = TestGame.Late(change: state => state.Booths[1].AssignedOutfitID = "FI_A");
        foreach (var truck in new MarketRates().Trucks)
        {
            var live = game.Truck(truck.Booth.ID);
            // LabSpeedMultiplier stretches or shortens the three seconds of a round, so it belongs
            // in the divisor.
            Assert.Equal(live.BoostedOutput / (3 * live.LabSpeedMultiplier), truck.Earned, tolerance: truck.Earned * 1e-6);
        }

        GameData.Main.Inventory.BoothProducts.Clear();
        GameData.Main.Inventory.Influencers.Clear();
        GameData.Main.Lab = new();

        // With products, influencers and lab gone, only the plain output may remain. MarketRates
        // is built anew to take in the changed state.
        Assert.Equal(game.Truck(1).Output / 3, new MarketRates().Trucks[0].Earned);
    }

    [Fact]
    public void The_shown_figure_follows_an_outfit_boost_of_the_collector_in_and_out()
    {
        using var game = TestGame.Managed(world: 3, change: state =>
        {
            state.Inventory.InventoryOutfits.OwnedOutfits.Add(new("CM_F") { Level = 1 });
            state.Inventory.InventoryOutfits.MessengerOutfit = "CM_F";
            (state.CoinBalloon.Level, state.CoinCollect.Level, state.Booths[1].Level) = (300, 1, 150);
        });
        // With the collector at level 1 against 300 and 150 he holds the figure down, so a change
        // to him shows in it directly.
        var plain = ProductivityCalculator.Productivity;

        OutfitBoostHandler.ActivateBoost("CM_F");
        Assert.Equal(IdleCashHandler.IdleCashPerSecond, ProductivityCalculator.Productivity);
        Assert.True(ProductivityCalculator.Productivity > 10 * plain);

        // By now the boost has run out, and the figure must be back at exactly its old value.
        game.Wait(31);
        Assert.Equal(plain, ProductivityCalculator.Productivity);
    }

    [Fact]
    public void A_claimed_lab_upgrade_shows_in_the_figure_at_once()
    {
        using var game = TestGame.Managed(world: 3, change: state =>
            (state.CoinBalloon.Level, state.CoinCollect.Level, state.Booths[1].Level) = (300, 1, 150));
        var plain = ProductivityCalculator.Productivity;
        LabHandler.BuildLab();
        LabHandler.UnlockLab();
        Pass(game, 61);
        LabHandler.UnlockLab();

        // The upgrade goes to the collector, again the slowest link, so his gain of a tenth
        // becomes a tenth on the whole figure.
        LabHandler.AssignAndStartUpgrade(1, LabHandler.UpgradeTypes.CoinCollect);
        Pass(game, 600);
        LabHandler.ClaimSlotUpgrade(1);

        Assert.Equal(1.1 * plain, ProductivityCalculator.Productivity, tolerance: plain * 1e-6);
    }

    [Fact]
    public void A_manager_from_a_box_shows_in_the_figure_at_once()
    {
        // Finds the manager for what the third truck of world 3 sells. He is taken out of the
        // inventory below, so that the box has him to give.
        var manager = InfluencerCatalog.ManagerIDByCuisine[ProductCatalog.ProductTypeForBoothID(3, 3)];
        using var game = TestGame.Managed(world: 3, change: state =>
        {
            (state.CoinBalloon.Level, state.CoinCollect.Level) = (300, 300);
            state.Inventory.Influencers.Remove(manager);
        });
        // Collector and carrier are both at level 300 and leave the trucks as the slowest link, so
        // another managed truck must raise the figure.
        var plain = ProductivityCalculator.Productivity;

        BoxHandler.GrantNewManager();

        Assert.True(GameData.Booths[3].Managed);
        Assert.True(ProductivityCalculator.Productivity > plain);
        Assert.Equal(IdleCashHandler.IdleCashPerSecond, ProductivityCalculator.Productivity);
    }

    /// <summary>
    /// Each truck that the first world opens lengthens the collector's round. Where he was just up with the trucks, their
    /// earnings fall with it, so his next levels have to make that good for a few seconds of the income that the player had.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 40 })]
    [InlineData(3, new[] { 75, 50 })]
    [InlineData(4, new[] { 90, 62, 13 })]
    [InlineData(5, new[] { 97, 63, 13, 10 })]
    public void A_new_truck_in_the_first_world_costs_no_income_that_a_few_seconds_of_it_do_not_win_back(int slot, int[] levels)
    {
        using var game = TestGame.Managed(trucks: slot - 1, world: 1, change: state =>
        {
            foreach (var (index, level) in levels.Index())
                state.Booths[index + 1].Level = level;
            state.CoinBalloon.Level = 60;
        });
        // Raises the collector one level at a time and stops at the first where he has something
        // to spare, so that he is only just up with the trucks.
        while (new MarketRates() is { SpareCollector: 0 })
            GameData.CoinCollect.Level++;
        var before = new MarketRates().Income;

        var truck = game.Truck(slot);
        // Puts in the price just before each purchase, so that the truck and its manager are not
        // paid for out of the coins meant for the levels.
        PurchasingPower.AddCoinsRaw(truck.UnlockCost);
        truck.Unlock();
        PurchasingPower.AddCoinsRaw(truck.ManagerCost);
        truck.UnlockManagerSlot();
        // Makes sure that the income did fall; otherwise the loop below would not run and the test
        // would prove nothing.
        Assert.True(GameData.Booths[slot].Managed && new MarketRates().Income < before);

        // Ten seconds of the earlier income is the budget for winning it back.
        PurchasingPower.AddCoinsRaw(10 * before);
        // Ends when the income is back or the next level can't be paid, and the assertion after it
        // tells which.
        while (new MarketRates().Income < before && CoinCollectHandler.Live.Prices.CanBuyLevelUpSingle)
            CoinCollectHandler.Live.LevelUp();

        Assert.True(new MarketRates().Income >= before, $"{new MarketRates().Income:0} a second with truck {slot}, {before:0} before");
    }

    /// <summary>
    /// Moves the clock without stepping the game, then sets the server time to match, so that waits
    /// of minutes need no frames.
    /// </summary>
    static void Pass(TestGame game, double seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        PlayFabHelper.Live.CurrentServerTime = game.Now;
    }
}
