/*
 * Plays trucks through a running TestGame to check how customers line up, how a serve is started
 * and paid, and what speeds it up or halts it. Each test sets the saved state first, through the
 * change callback where it needs one, then taps or lets game time pass and reads the truck's data
 * or its UI. Trucks with a manager serve by themselves, while the others need a tap for each sale.
 * Waits are in game seconds and are chosen around the length of a serve and the gaps between
 * customers, so a change to either timing shifts the expected numbers.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Lab;

namespace Curbside.Game.Tests.Booths.Trucks;

public class ServingTests
{
    [Fact]
    public void A_new_player_buys_the_first_truck_and_each_sale_takes_a_tap()
    {
        using var game = TestGame.New();
        var truck = game.Truck(1);
        game.Tap(truck.boothUI.PanelLocked);
        game.Wait(0.3);
        game.Tap(WindowUnlockBooth.Live.unlock);
        Assert.Equal((true, 0), (truck.data.Unlocked, GameData.Coins));

        game.Tap(truck.boothUI.prodButton);
        Assert.True(game.Shows("Nobody in line!"));
        game.Wait(17);
        Assert.Equal((3, 0), (truck.CurrentQueueLength, truck.data.CurrentCoins)); // The early tap has armed nothing.

        // Progress is about 0.5 after 1.5 seconds, so a serve takes 3. The second tap falls in the
        // middle of it and must not start or store another sale: ten seconds later the truck holds
        // one Output, not two.
        game.Tap(truck.boothUI.prodButton);
        game.Wait(1.5);
        game.Tap(truck.boothUI.prodButton);
        Assert.Equal(0.5, truck.CurrentProductionProgress, 0.05);
        game.Wait(10);
        Assert.Equal(truck.Output, truck.data.CurrentCoins);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)] // It faces left.
    public void Both_cooks_of_a_long_truck_say_that_nobody_is_in_line_and_each_can_be_read(int slot)
    {
        // Without its manager the truck answers a tap with the message, and level 300 gives it the
        // length for two cooks.
        using var game = TestGame.Managed(trucks: 2, change: state =>
            (state.Booths[slot].ManagerBought, state.Booths[slot].Level) = (false, 300));
        var truck = game.Truck(slot);
        game.LookAt(truck);

        game.Tap(truck.boothUI.prodButton);

        Rect[] said = [.. Panels("Nobody in line!")], plate = [.. Panels("Level 300")];
        Assert.Equal((2, 1), (said.Length, plate.Length));
        // The two messages must not cover each other, and neither may cover the level plate.
        Assert.False(said[0].Overlaps(said[1]) || said.Any(plate[0].Overlaps));

        // Climbs from each matching label to the image around it, so that the panels are compared
        // and not just their text.
        IEnumerable<Rect> Panels(string text) => game.Shown<Label>(truck.boothUI.Node).Where(label => label.Text == text)
            .Select(label => label.Closest<Image>()!.ScreenBounds);
    }

    [Fact]
    public void The_line_stops_at_five_except_for_extra_customers_and_is_there_again_after_a_restart()
    {
        using var game = ByHand();
        game.Wait(45);
        Assert.Equal(5, game.Truck(1).CurrentQueueLength);

        // This call may pass the limit of five, so six customers have to come back after the
        // restart.
        game.Truck(1).BuildQueueExternally();
        game.Wait(2);
        game.Restart();

        var truck = game.Truck(1);
        // Distances from the truck: the first customer stands level with it, the second 1.6 away,
        // and each later one 0.4 further, up to 1.6 + 4 * 0.4 = 3.2.
        float[] places = [0, 1.6f, 2, 2.4f, 2.8f, 3.2f];
        Assert.Equal(places,
            truck.queueUI.Customers.Select(customer => MathF.Round(customer.GetPosition().X - truck.Node.Position.X, 1)));
    }

    [Fact]
    public void A_managed_truck_calls_a_customer_every_two_and_a_half_seconds_until_three_wait_then_every_four()
    {
        using var game = TestGame.Managed(trucks: 1, change: state => state.Booths[1].AutomationTime = 0); // Asleep: none is served.
        var truck = game.Truck(1);
        Assert.Equal(0, truck.CurrentQueueLength);

        List<double> arrivals = [];
        // The condition doubles as the recorder: it notes the time whenever the line has outgrown
        // the list. This works because nobody is served, so the line cannot shrink.
        game.WaitUntil(() =>
        {
            if (truck.CurrentQueueLength > arrivals.Count)
                arrivals.Add(Time.Now);
            return arrivals.Count == 5;
        }, 30);

        // Five arrivals give four gaps. The wait before the first customer is not among them.
        Assert.Equal([2.5, 2.5, 4, 4], arrivals.Zip(arrivals.Skip(1), (first, next) => Math.Round(next - first, 1)));
    }

    [Fact]
    public void Customers_queue_on_the_side_that_their_truck_faces_and_go_round_through_the_pool()
    {
        using var game = TestGame.Managed(trucks: 2);
        // Long enough for many customers to be served and leave, so that later ones have to be
        // drawn from the pool again.
        game.Wait(90);

        foreach (var (truck, side) in new[] { (game.Truck(1), 1), (game.Truck(2), -1) })
        {
            Assert.Equal(truck.CurrentQueueLength, truck.queueUI.Customers.Count);
            // The last customer is measured because the first stands level with the truck, where
            // the sign would be 0.
            Assert.Equal(side, MathF.Sign(truck.queueUI.Customers.Last().GetPosition().X - truck.Node.Position.X));
        }

        Assert.False(game.Log.Contains("Pool empty"));
    }

    /// <summary>
    /// The factor is the dish's price, 3 at level 2, times the manager's 4 at level 3 plus the
    /// influencer's 2 at level 1. An influencer of 0 means none, and one whose tag the dish lacks
    /// adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 3 * 4)]
    [InlineData(50, 3 * 4)] // #American, which a lemonade is not.
    [InlineData(54, 3 * (4 + 2))] // #Sweet
    public void A_serve_earns_the_price_times_the_sum_of_manager_and_matching_influencer(int influencer, double factor)
    {
        using var game = TestGame.Managed(trucks: 1, change: state =>
        {
            var booth = state.Booths[1];
            state.Inventory.BoothProducts[booth.AssignedProductID].Level = 2;
            state.Inventory.Influencers[booth.AssignedInfluencerFID].Level = 3;
            (state.Inventory.Influencers[50], state.Inventory.Influencers[54]) = (new(50, level: 1), new(54, level: 1));
            booth.AssignedInfluencerVID = influencer;
        });
        var truck = game.Truck(1);

        // Stops at the first sale, before a second one can add to the coins.
        game.WaitUntil(() => truck.data.CurrentCoins > 0);

        Assert.Equal(truck.Output * factor, truck.data.CurrentCoins);
    }

    [Fact]
    public void The_lab_raises_the_profit_and_shortens_the_serve()
    {
        // The cast works because the two enums number the cuisines alike.
        var juice = (LabHandler.UpgradeTypes)ProductCatalog.ProductTypeForBoothID(2, 1);
        using var game = TestGame.Managed(change: state =>
            (state.Lab.UpgradeLevel1[juice], state.Lab.UpgradeLevel2[juice]) = (3, 4));

        // Level 3 of the first upgrade adds 30 percent to the profit. Level 4 of the second cuts
        // the 3 second serve to 2.4, which is 5 percent a level.
        Assert.Equal(1.3, game.Truck(1).BoostedOutput / game.Truck(1).Output, 1e-6);
        Assert.Equal(2.4, game.Truck(1).NextCustomerTimer, 1e-6);
    }

    [Fact]
    public void A_manager_whose_time_is_up_sleeps_until_woken()
    {
        using var game = TestGame.Managed(trucks: 1);
        var truck = game.Truck(1);
        game.LookAt(truck);
        // Less time than one serve takes, so the manager falls asleep before any coins come in.
        truck.data.AutomationTime = 0.3f;

        game.Wait(12);
        Assert.Equal((0, EmotionUtils.Emotion.sleepy), (truck.data.CurrentCoins, truck.boothUI.fixedInfluencer.currentEmotion));

        game.Tap(truck.boothUI.prodButton);
        // Waking the manager sets four hours, counted in seconds. The tolerance of 1 covers what
        // has run off since the tap.
        Assert.Equal(4 * 3600, truck.data.AutomationTime, 1f);
        game.WaitUntil(() => truck.data.CurrentCoins > 0, 4);
        Assert.Equal(ProduceButtonUI.Look.Running, truck.boothUI.prodButton.CurrentLook);
    }

    [Fact]
    public void A_rush_and_a_supply_fill_end_by_themselves_and_leave_the_supply_alone()
    {
        using var game = ByHand();
        var truck = game.Truck(1);
        truck.ReceiveSupply(40);

        truck.ProcessFillSupplyGemPurchase(4);
        truck.ProcessSpeedServeAdOffer(1);
        game.Wait(2.5);
        // Both boosts still run after 2.5 seconds and have ended by 4.5. The supply of 40 must be
        // the same afterwards, so the fill may not be written into it.
        Assert.Equal((true, true, 1.4f), (truck.SupplyInfinite, truck.SpeedServe, truck.NextCustomerTimer));

        game.Wait(2);
        Assert.Equal((false, false, 40), (truck.SupplyInfinite, truck.SpeedServe, truck.data.CurrentSupply));
    }

    /// <summary>
    /// One truck without a manager: nothing is served unless a test taps, so its line only grows.
    /// </summary>
    static TestGame ByHand() => TestGame.Managed(trucks: 1, change: state => state.Booths[1].ManagerBought = false);
}
