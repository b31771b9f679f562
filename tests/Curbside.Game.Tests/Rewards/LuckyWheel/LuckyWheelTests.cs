/*
 * Turns the lucky wheel in a late game and checks its rewards, its ways to get more spins, its
 * bonus track and the return of ad spins. AtTheWheel sets the wheel's saved record before the game
 * starts and then opens the window, so the window is built from that record. Spin and TakeReward
 * split a turn in two, because the reward is granted when its window closes and the tests look at
 * the state in between. The last theory needs no window and calls the handler directly.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelHandler;

namespace Curbside.Game.Tests.Rewards.LuckyWheel;

public class LuckyWheelTests
{
    static StorePersistenceModel.LuckyWheelModel Record => GameData.Main.StorePersistence.LuckyWheel;
    static WindowLuckyWheel Window => WindowLuckyWheel.Live;

    [Fact]
    public void Every_reward_is_the_one_under_the_pointer_and_is_granted_once_when_its_window_closes()
    {
        // Twenty spins are enough for the twelve rewards below.
        using var game = AtTheWheel(wheel => wheel.SpinsAvailable = 20);
        (WheelReward Reward, int Gain, Func<int> Owned)[] rewards =
        [
            (WheelReward.BigBox, 1, () => BoxHandler.AmountOwned("BigBox")),
            (WheelReward.MegaBox, 1, () => BoxHandler.AmountOwned("MegaBox")),
            (WheelReward.InstantsCoinsS, 1, () => BoxHandler.AmountOwned("InstantGoldS")),
            (WheelReward.InstantsCoinsM, 1, () => BoxHandler.AmountOwned("InstantGoldM")),
            (WheelReward.InstantsCoinsL, 1, () => BoxHandler.AmountOwned("InstantGoldL")),
            (WheelReward.Boost_5_100, 1, () => BoostHandler.Live.TempBoostsAmount(5)),
            (WheelReward.Boost_720_4, 1, () => BoostHandler.Live.TempBoostsAmount(720)),
            (WheelReward.Boost_30_5, 1, () => BoostHandler.Live.TempBoostsAmount(30)),
            (WheelReward.Boost_240_2, 1, () => BoostHandler.Live.TempBoostsAmount(240)),
            (WheelReward.FreeSpins2, 2, () => SpinsRemaining),
            (WheelReward.StarsHigh, 60, () => GameData.Main.UpgradeCurrency),
            (WheelReward.StarsLow, 10, () => GameData.Main.UpgradeCurrency),
        ];

        foreach (var (reward, gain, owned) in rewards)
        {
            // Fixes the outcome, so the test does not depend on chance.
            NextReward = reward;
            Spin(game);
            var pointer = Window.luckyWheel.Pointer.Position;
            // The sector that ends up closest to the pointer must carry the name of the reward.
            var nearest = Window.luckyWheel.wheel.Children.MinBy(sector => Vector2.Distance(sector.Position, pointer));
            Assert.Equal(reward.ToString(), nearest!.Name);
            Assert.False(game.CanTap(Window.spinButton));

            // Read after the spin was spent and before the reward is taken. FreeSpins2 therefore
            // counts as a gain of 2, and a reward granted too early would show up as a gain of 0.
            var before = owned();
            TakeReward(game);
            Assert.Equal(before + gain, owned());
        }
    }

    [Fact]
    public void Spins_come_by_gems_and_by_ads_and_are_still_there_after_a_restart()
    {
        using var game = AtTheWheel(wheel => (wheel.SpinsAvailable, wheel.AdsAvailable) = (0, 1));
        var gems = GameData.Main.Gems;
        Assert.False(Window.spinButton.Interactable);

        foreach (var offer in new[] { Window.gem1Button, Window.gem10Button })
        {
            game.Tap(offer);
            game.Wait(0.5);
            game.Tap(WindowConfirmGemPurchase.Live.confirmButton);
            // The wheel has to be in front again before the next offer can be tapped.
            game.WaitUntil(() => game.FrontWindow == Window, 10);
        }

        game.Tap(Window.adButton);
        game.WatchAd();
        Assert.False(Window.adButton.Interactable);

        game.Restart();
        // The two gem offers give 1 and 10 spins for 145 gems together, and the ad gives one more,
        // which makes 12.
        Assert.Equal((12, 0, gems - 145), (SpinsRemaining, AdsForSpinsRemaining, GameData.Main.Gems));
    }

    [Fact]
    public void The_bonus_track_pays_an_old_cycle_in_order_before_it_shows_the_next()
    {
        // A cycle is 20 spins with four rewards. After 23 spins and two rewards collected, two of
        // the old cycle are still owed, and the next cycle stands at 3 of the 5 spins for its
        // first reward.
        using var game = AtTheWheel(wheel => (wheel.TotalSpins, wheel.CollectedRewards) = (23, 2));
        var (boxes, stars) = (BoxHandler.AmountOwned("SmallBox"), GameData.Main.UpgradeCurrency);

        for (var i = 0; i < 2; i++)
        {
            game.Tap(Window.SpinBonus.filler[0]);
            TakeReward(game);
        }

        // With the old cycle paid off, 3 of 5 spins are not enough, so this tap must open no
        // grant.
        game.Tap(Window.SpinBonus.filler[0]);
        Assert.False(WindowGrantAnimation.Live.isOpen);
        Assert.Equal((boxes + 1, stars + 400), (BoxHandler.AmountOwned("SmallBox"), GameData.Main.UpgradeCurrency));
        Assert.Contains("3/5", game.TextsOf(Window.SpinBonus.filler[0]));
    }

    /// <summary>
    /// A spin returns for each full four hours, up to three, and the rest of the time is kept: 4.2
    /// hours give one spin and leave 0.2. Once three are held the count starts again from now, so 9
    /// hours on top of one spin leave 0 and not 1. Holding 5 is cut to 3. A last reset that lies 9
    /// hours ahead changes neither the spins nor the reset.
    /// </summary>
    [Theory]
    [InlineData(0, 4.2, 1, 0.2)]
    [InlineData(0, 30, 3, 0)]
    [InlineData(1, 9, 3, 0)]
    [InlineData(5, 1, 3, 0)]
    [InlineData(1, -9, 1, -9)]
    public void Ad_spins_return_every_four_hours_and_a_clock_set_back_takes_none(
        int held, double hours, int expected, double hoursLeftOver)
    {
        using var game = TestGame.New();
        var now = PlayFabHelper.Live.CurrentServerTime;
        (Record.AdsAvailable, Record.UtcLastAdReset) = (held, now.AddHours(-hours));

        CheckNewAdCycle();

        Assert.Equal(expected, AdsForSpinsRemaining);
        Assert.Equal(hoursLeftOver, (now - Record.UtcLastAdReset).TotalHours, 0.001);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    static TestGame AtTheWheel(Action<StorePersistenceModel.LuckyWheelModel> change)
    {
        var game = TestGame.Late(4, state => change(state.StorePersistence.LuckyWheel));
        game.LookAt(GameObjectConnectLayer.Live.luckyWheel!);
        game.Tap(GameObjectConnectLayer.Live.luckyWheel!);
        game.Wait(0.5);
        return game;
    }

    static void Spin(TestGame game)
    {
        game.Tap(Window.spinButton);
        game.WaitUntil(() => WindowGrantAnimation.Live.isOpen, 4.1);
    }

    static void TakeReward(TestGame game)
    {
        game.Wait(1);
        game.Tap(WindowGrantAnimation.Live.closeButton!);
        // One more frame lets the closing take effect before the caller counts.
        game.Step();
    }
}
