/*
 * Follows coins down the whole road, from truck to collector, bank buffer, carrier and wallet, and
 * checks that none appear or vanish. One test keeps its own count of what the trucks serve and
 * compares it with the sum of all the places; others play a new player's first steps, a return
 * after an hour away and the mode without a bank. Each drives a TestGame frame by frame or until a
 * condition holds, and reads the result from GameData.
 */
using Curbside.Game.Coins.Away;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Tests.Coins;

public sealed class CoinRoadTests
{
    /// <summary>
    /// Each place where a coin can lie between being served and being in the wallet; a new stop on
    /// the road has to be added here, or its coins will look lost.
    /// </summary>
    static double CoinsEverywhere => GameData.Booths.Values.Sum(booth => booth.CurrentCoins)
        + GameData.CoinCollect.CoinsAmount + GameData.Bank.CoinBuffer + GameData.Bank.CoinCarryBuffer + GameData.Coins;

    [Fact]
    public void Over_ten_busy_minutes_every_coin_that_was_served_is_somewhere()
    {
        // The trucks outgrow the collector and he the bank, so that every part of the road is both full and cut short.
        using var game = TestGame.Managed(trucks: 7, change: state => (state.Booths[3].Level, state.CoinCollect.Level) = (40, 8));
        var trucks = GameObjectConnectLayer.Live.UnlockedBoothsHandler;
        var progress = trucks.Select(truck => truck.CurrentProductionProgress).ToArray();
        // Starts from the coins already there, so that both sides of the final comparison include
        // them.
        var served = CoinsEverywhere;

        for (var frame = 0; frame < Time.FramesIn(600); frame++)
        {
            game.Step();
            foreach (var (i, truck) in trucks.Index())
            {
                // Progress lower than in the last frame means that a round was finished and its
                // output served, so one BoostedOutput is added.
                served += truck.CurrentProductionProgress < progress[i] ? truck.BoostedOutput : 0;
                progress[i] = truck.CurrentProductionProgress;
            }
        }

        // The two sums add their doubles in a different order, so they may differ by rounding,
        // here up to a billionth.
        Assert.Equal(served, CoinsEverywhere, tolerance: served * 1e-9);
        // Shows that the run did reach the wallet and did leave coins queued at the bank and at
        // the last truck.
        Assert.True(GameData.Coins > 0 && GameData.Bank.CoinBuffer > 0 && GameData.Booths[7].CurrentCoins > 0);
    }

    [Fact]
    public void A_new_player_taps_the_first_coins_from_the_truck_into_the_wallet()
    {
        using var game = TestGame.New();
        var truck = game.Truck(1);
        truck.Unlock();
        Assert.False(game.Collector.Node.Active || game.Bank.collectorCharacter!.Node.Active);

        game.WaitUntil(() => truck.CurrentQueueLength > 0);
        game.Tap(truck.boothUI.prodButton.Node);
        game.WaitUntil(() => game.Collector.Node.Active);
        // Read after the collector appears but before he is tapped, as he then empties the truck.
        var (earned, wallet) = (truck.data.CurrentCoins, GameData.Coins);

        game.Tap(game.Collector.Node);
        game.WaitUntil(() => game.Bank.collectorCharacter!.Node.Active && GameData.Bank.CoinBuffer > 0);
        game.Tap(game.Bank.collectorCharacter!.Node);
        game.WaitUntil(() => game.Bank.currentState == BankStationUI.State.waiting);

        Assert.True(earned > 0);
        Assert.Equal(wallet + earned, GameData.Coins);
    }

    [Fact]
    public void A_newcomer_hires_the_crew_opens_a_second_truck_quits_and_returns_to_what_they_earned()
    {
        using var game = TestGame.New();
        var newcomer = new Newcomer(game);
        newcomer.PlayUntil(() => GameData.Booths[1] is { Level: > 1, Managed: true }
            && CoinCollectHandler.Live.Managed && BankStationHandler.Live.Managed && GameData.Booths[2].Unlocked);
        newcomer.PlayUntil(() => GameData.Main.MaxQuestID >= 3 && game.FrontWindow is null);
        // The rate has to be read before the restart, since it is what the hour away is measured
        // by.
        var (away, perSecond) = (TimeSpan.FromHours(1), IdleCashHandler.IdleCashPerSecond);

        game.Restart(away);

        Assert.True(perSecond > 0);
        // An hour should pay 3600 times the rate, give or take five seconds' worth.
        Assert.Equal(perSecond * away.TotalSeconds, game.CollectAwayEarnings(), tolerance: perSecond * 5);
    }

    [Fact]
    public void In_the_supply_mode_there_is_no_bank_and_the_stand_pays_into_the_wallet()
    {
        using var game = TestGame.Managed(trucks: 1);
        Preferences.SetInt(TutorialManager.SupplyModeKey, 1);
        GameData.Booths[1].CurrentCoins = 50;

        // The mode is set before this restart, so that the game starts up with it.
        game.Restart();
        game.WaitUntil(() => GameData.Coins >= 50);

        Assert.False(game.Bank.Node.Active);
        Assert.True(game.Stand.Node.Position.X < 0);
        // The 50 coins reached the wallet without stopping in the bank's buffer.
        Assert.Equal(0, GameData.Bank.CoinBuffer);
        Assert.True(IdleCashHandler.IdleCashPerSecond > 0);
    }
}
