/*
 * Runs the bank's carrier through trips in a simulated game and checks where the coins are at each
 * point. A tap or, with a manager, coins handed in at the stand set him off. A load leaves
 * Bank.CoinBuffer, counts as Bank.CoinCarryBuffer while he walks and ends in GameData.Coins. Most
 * amounts are multiples of CarryCapacity, so the number of trips is known beforehand.
 */
using Curbside.Game.Coins.Bank;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Utilities;
using static Curbside.Game.Coins.Bank.BankStationUI;

namespace Curbside.Game.Tests.Coins.Bank;

public sealed class BankTests
{
    [Fact]
    public void A_trip_takes_ten_seconds_and_one_load_however_often_the_carrier_is_tapped()
    {
        using var game = QuietBank(managed: false);
        var load = BankStationHandler.Live.CarryCapacity;
        GameData.Bank.CoinBuffer = 2.5 * load;
        var carrier = game.Bank.collectorCharacter!;

        game.Tap(carrier.Node);
        // At 6.7 seconds he is at the open safe but has paid nothing in, so the tap that follows
        // falls into the middle of a trip.
        game.Wait(6.7);
        carrier.OnClick();
        Assert.Equal((0, true), (GameData.Coins, game.Bank.safe.IsOpen));

        game.Wait(3);
        Assert.Equal((load, State.walking_to_wait), (GameData.Coins, game.Bank.currentState));

        // Had the second tap been kept for later, he would be under way again at 14.7 seconds;
        // instead 2.5 - 1 = 1.5 loads remain.
        game.Wait(5);
        Assert.Equal((1.5 * load, State.waiting), (GameData.Bank.CoinBuffer, game.Bank.currentState));
        Assert.False(game.Bank.safe.IsOpen);
    }

    [Fact]
    public void The_carrier_arrives_facing_the_way_he_walked_but_turns_to_the_safe()
    {
        using var game = QuietBank(managed: false, world: 3); // Where the bank stands on the promenade, not back from it.
        var carrier = game.Bank.collectorCharacter!;
        var stand = game.Stand.balloonCoolectWaitingPoint.Position;
        Assert.True(stand.X > game.Bank.Node.Position.X, "The stand is not to the right of the bank.");

        game.Tap(carrier.Node);
        game.WaitUntil(() => game.Bank.currentState == State.waiting, 8);
        Assert.Equal(Direction_h.left, carrier.cControl.Facing); // Back from the stand with nothing.

        GameData.Bank.CoinBuffer = 10;
        game.Tap(carrier.Node);
        game.WaitUntil(() => game.Bank.currentState == State.getting_coins, 4);
        Assert.Equal(Direction_h.right, carrier.cControl.Facing);
        // To reach the safe he has walked left again, so facing right here can only come from
        // turning round at it.
        game.WaitUntil(() => GameData.Coins > 0, 6);
        Assert.Equal(Direction_h.right, carrier.cControl.Facing);
    }

    [Fact]
    public void A_managed_carrier_waits_for_the_collector_and_then_carries_until_the_stand_is_empty()
    {
        using var game = QuietBank(managed: true);
        var coins = 2.5 * BankStationHandler.Live.CarryCapacity;
        Assert.Equal(State.waiting, game.Bank.currentState);

        BankStationHandler.Live.CoinCollectOffloadAtBuffer(coins);
        // 2.5 loads make three trips (1 + 1 + 0.5) of about ten seconds each, which the limit of
        // 31 just covers.
        game.WaitUntil(() => game.Bank.currentState == State.waiting, 31);

        Assert.Equal(coins, GameData.Coins);
    }

    [Fact]
    public void A_load_that_was_on_its_way_when_the_game_was_closed_is_not_lost()
    {
        using var game = QuietBank(managed: true);
        var coins = 1.5 * BankStationHandler.Live.CarryCapacity;
        BankStationHandler.Live.CoinCollectOffloadAtBuffer(coins);
        // Stops while the load is in neither the stand's buffer nor the wallet, the one moment
        // when only CoinCarryBuffer knows of it.
        game.WaitUntil(() => GameData.Bank.CoinCarryBuffer > 0);

        game.Restart();
        game.Wait(25);

        Assert.Equal(coins, GameData.Coins);
    }

    [Fact]
    public void The_balloon_view_sends_one_load_after_another_into_the_wallet()
    {
        using var game = QuietBank(managed: true);
        var coins = GameData.Bank.CoinBuffer = 1.5 * BankStationHandler.Live.CarryCapacity;

        game.WithBalloonStation();
        // Time enough for two sends, one full and one of half a load.
        game.Wait(25);

        Assert.Equal(coins, GameData.Coins);
    }

    /// <summary>No truck is open, so no coins come but those of the test.</summary>
    static TestGame QuietBank(bool managed, int world = 2) => TestGame.Managed(trucks: 0, world, state =>
        (state.Booths[1].Unlocked, state.CoinBalloon.ManagerBought) = (false, managed));
}
