/*
 * Tests the collector's walk along the trucks and what the stand and the bank show of it.
 * IdleMarket switches off the managers, so that a walk starts only with a tap; TimeOneWalk makes
 * that tap and measures the simulated seconds until he waits again, which also tells how far he
 * went. Tests of sleeping managers, level plates and outfit labels set up their own game and look
 * for labels and buttons among the nodes on show.
 */
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Coins.Collector.CoinCollectorCharacter;

namespace Curbside.Game.Tests.Coins.Collector;

public sealed class CoinCollectorTests
{
    /// <summary>
    /// Amounts are in bags of TotalCoinCapacity, times in seconds. In the first row he takes 0.6,
    /// finds nothing at the second truck and needs only 0.4 of the 0.6 at the third, leaving 0.2.
    /// In the last he carries 1.25, so 0.25 goes back onto the 0.5 already there, making 0.75.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.6, 0, 0.6 }, 0, new[] { 0, 0, 0.2 }, 1, 14)] // Passes the empty one, and fills up at the last.
    [InlineData(new[] { 1.5, 0.5, 0.5 }, 0, new[] { 0.5, 0.5, 0.5 }, 1, 5)] // Full at the first.
    [InlineData(new[] { 0.25, 0, 0 }, 0, new[] { 0.0, 0, 0 }, 0.25, 5)] // Nothing further down.
    [InlineData(new[] { 0.5, 0, 0 }, 1.25, new[] { 0.75, 0, 0 }, 1, 5)] // Overloaded, he puts coins back.
    public void He_takes_what_fits_and_goes_no_further_than_is_worth_it(
        double[] trailers, double carried, double[] left, double brought, double seconds)
    {
        using var game = IdleMarket();
        var bag = CoinCollectHandler.Live.TotalCoinCapacity;
        GameData.CoinCollect.CoinsAmount = carried * bag;
        foreach (var (index, coins) in trailers.Index())
            GameData.Booths[index + 1].CurrentCoins = coins * bag;

        // The time proves how far he walked: about 5 seconds to the first truck and back, 14 to
        // the third.
        Assert.Equal(seconds, TimeOneWalk(game), tolerance: 0.25);

        // Rounding takes off what the division by the bag leaves behind in the doubles.
        Assert.Equal(left, GameData.Booths.Values.Take(3).Select(booth => Math.Round(booth.CurrentCoins / bag, 6)));
        Assert.Equal(brought * bag, GameData.Bank.CoinBuffer, 6);
        Assert.Equal(0, GameData.CoinCollect.CoinsAmount);
    }

    [Fact]
    public void The_bought_speed_up_doubles_his_pace_and_shows_only_while_it_lasts()
    {
        using var game = IdleMarket();
        // The purchase lasts four seconds: the first walk of 2.5 fits inside it, and after two
        // more seconds, at 4.5, it is over.
        CoinCollectHandler.Live.ProcessSpeededCoinCollectorsGemPurchase(4);

        GameData.Booths[1].CurrentCoins = 10;
        Assert.Equal(2.5, TimeOneWalk(game), tolerance: 0.15);
        Assert.True(game.Stand.boostAnimation.Active);

        game.Wait(2);
        GameData.Booths[1].CurrentCoins = 10;
        Assert.False(game.Stand.boostAnimation.Active);
        // The same walk with the same coins at the ordinary pace, so twice the time above.
        Assert.Equal(5, TimeOneWalk(game), tolerance: 0.15);
    }

    [Fact]
    public void The_stand_counts_the_coins_waiting_for_the_bank_down_to_zero()
    {
        using var game = IdleMarket();
        GameData.Booths[1].CurrentCoins = 10;
        TimeOneWalk(game);
        // Gives the label a second to arrive at the new figure.
        game.Wait(1);
        Assert.Contains("10", Counter());

        game.Tap(game.Bank.collectorCharacter!.Node);
        game.WaitUntil(() => GameData.Bank.CoinBuffer == 0);
        game.Wait(1);
        // Compares whole label texts, not parts of them, so a counter stuck at "10" would not pass
        // for "0".
        Assert.Contains("0", Counter());

        IEnumerable<string> Counter() => game.Shown<Label>(game.Stand.Node).Select(label => label.Text.Trim());
    }

    [Fact]
    public void With_no_truck_open_he_keeps_waiting()
    {
        // The collector keeps his manager here, unlike in IdleMarket, so he would set off unasked
        // if there were a truck to go to.
        using var game = TestGame.Managed(trucks: 0, change: state => state.Booths[1].Unlocked = false);

        game.Wait(5);

        Assert.Equal(State.waiting, game.Collector.currentState);
    }

    [Fact]
    public void Managers_whose_shift_ran_out_during_a_pause_fall_asleep_and_can_be_woken()
    {
        using var game = TestGame.Managed();
        // Five hours outlast the managers' shift; the away earnings are collected before looking
        // for the wake buttons.
        game.Pause(TimeSpan.FromHours(5));
        game.CollectAwayEarnings();

        game.WaitUntil(() => game.Stand.wakeButton.Active && game.Bank.wakeButton.Active);
        game.Tap(game.Stand.wakeButton);
        game.Tap(game.Bank.wakeButton);

        // Waking does more than restore the automation: both set off at once instead of standing
        // in the waiting state.
        Assert.Equal(State.walking_to_next, game.Collector.currentState);
        Assert.Equal(BankStationUI.State.walking_to_CoinCollector, game.Bank.currentState);
        Assert.True(CoinCollectHandler.Live.IsAutomated && BankStationHandler.Live.IsAutomated);
        Assert.False(game.Stand.wakeButton.Active || game.Bank.wakeButton.Active);
    }

    [Fact]
    public void Both_stations_have_their_pictures_at_every_stage()
    {
        using var game = TestGame.Empty();
        var (stand, bank) = (new CoinStand(), new BankBuilding());

        // Stages 0 to 23 give levels 0, 25, 50 and so on up to 575, with 0 raised to 1 as the
        // lowest level; 10 is added as one that lies between two stages.
        foreach (var level in Enumerable.Range(0, 24).Select(stage => Math.Max(1, stage * 25)).Append(10))
        {
            // Nothing is asserted about these two calls; they pass as long as no level makes them
            // throw.
            stand.ShowLevel(level);
            bank.ShowLevel(level);
            // Compares both ways, so a picture that comes too early fails as well as one that is
            // missing. Level 275, for example, must have the first addon but not yet the second.
            Assert.Equal(level >= 150, CoinCollectCatalog.GetStationBackgroundSprite(level) is not null);
            Assert.Equal(level >= 275, BankCatalog.GetFirstAddonSprite(level) is not null);
            Assert.Equal(level >= 350, BankCatalog.GetSecondAddonSprite(level) is not null);
        }
    }

    [Fact]
    public void The_plates_of_the_stand_and_the_bank_carry_their_bare_levels_and_the_balloons_a_short_one()
    {
        using var game = TestGame.Managed(change: state => (state.CoinCollect.Level, state.CoinBalloon.Level) = (12, 30));
        Assert.Equal("12", Plate(game.Stand.Node));
        Assert.Equal("30", Plate(game.Bank.Node));

        var balloon = game.WithBalloonStation();
        Assert.Equal("lv 30", Plate(balloon.Node));

        // Both Single calls throw unless the station has exactly one plate and that plate exactly
        // one label with text.
        string Plate(Node station) =>
            game.Shown<Label>(game.Running<LevelPlate>(station).Single().Node).Single(label => label.Text != "").Text;
    }

    [Fact]
    public void The_extra_coins_of_the_collectors_outfit_rise_over_the_stand_also_when_the_carrier_takes_a_load()
    {
        using var game = TestGame.Managed(trucks: 0, world: 3, change: state =>
        {
            (state.Booths[1].Unlocked, state.CoinBalloon.ManagerBought) = (false, false);
            // The outfit has to be both owned and worn by the collector before its boost is
            // activated.
            state.Inventory.InventoryOutfits.OwnedOutfits.Add(new("CM_F") { Level = 1 });
            state.Inventory.InventoryOutfits.MessengerOutfit = "CM_F";
        });
        OutfitBoostHandler.ActivateBoost("CM_F");
        (GameData.CoinCollect.CoinsAmount, GameData.Bank.CoinBuffer) = (CoinCollectHandler.Live.TotalCoinCapacity, 10);
        var extra = "+" + NumberFormat.Default(CoinCollectHandler.Live.OutfitOutputBoostAmount);
        // A full bag and an active boost alone must not raise the label, so its later appearance
        // belongs to the carrier's load.
        Assert.DoesNotContain(extra, Risen());

        game.Tap(game.Bank.collectorCharacter!.Node);
        // CoinCarryBuffer rises above zero when the carrier takes his load, so the labels are read
        // at that very moment.
        game.WaitUntil(() => GameData.Bank.CoinCarryBuffer > 0, 5);

        Assert.Contains(extra, Risen());

        IEnumerable<string> Risen() => game.Shown<Label>(game.Stand.Node).Select(label => label.Text);
    }

    /// <summary>Three trucks, and nobody who does anything unasked.</summary>
    static TestGame IdleMarket() => TestGame.Managed(change: state =>
    {
        // Collector, carrier and trucks all lose their managers; one left in place would move or
        // add coins during a measured walk.
        state.CoinCollect.ManagerBought = state.CoinBalloon.ManagerBought = false;
        foreach (var booth in state.Booths.Values)
            booth.Managed = booth.ManagerBought = false;
    });

    /// <summary>
    /// Starts the clock after the tap and relies on the tap to take him out of the waiting state,
    /// which is also the state that ends the measurement.
    /// </summary>
    static double TimeOneWalk(TestGame game)
    {
        game.Tap(game.Collector.Node);
        var start = Time.Now;
        game.WaitUntil(() => game.Collector.currentState == State.waiting);
        return Time.Now - start;
    }
}
