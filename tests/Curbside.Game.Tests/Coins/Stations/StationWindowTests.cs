/*
 * Plays the level-up windows of the bank, the coin collector and the trucks in a running test game
 * and compares levels, coins and label texts with GameData. Each test builds its own TestGame,
 * whose callback sets the starting state, and disposes of it at the end. The windows and handlers
 * are reached through static Live members, so the game has to exist before a test looks them up.
 * From there control goes by taps, with waits where a window needs time to open or close.
 */
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Tests.Coins.Stations;

public sealed class StationWindowTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Max_stops_at_the_milestone_which_pays_once(bool isBank)
    {
        // Level 3 lies seven below the milestone at 10, and 1e9 coins pay for more than that, so
        // only the milestone can stop the purchase.
        using var game = TestGame.Managed(trucks: 0, change: state =>
            (state.Coins, state.CoinCollect.Level, state.CoinBalloon.Level) = (1e9, 3, 3));
        IStationModel station = isBank ? GameData.Bank : GameData.CoinCollect;
        var row = isBank ? WindowBank.Live.levelUp : WindowCoinCollect.Live.levelUp;
        // Asked for before the taps, because the next seven levels are counted from the current
        // one: here 4 to 10.
        var price = (isBank ? BankStationHandler.Live.Prices : CoinCollectHandler.Live.Prices).NextXCost(7);

        game.Tap(isBank ? game.Bank.building.Node : game.Stand.Node);
        game.Tap(row.Switch);
        game.Tap(row.Button);
        Assert.Equal((10, 1e9 - price, 1), (station.Level, GameData.Coins, GameData.Main.UpgradeCurrency));

        // The second tap turns the switch back from Max to single levels, so the press buys level
        // 11 alone and must not pay the milestone again.
        game.Tap(row.Switch);
        game.Tap(row.Button);
        Assert.Equal((11, 1), (station.Level, GameData.Main.UpgradeCurrency));

        // Spends the whole purse. The button has to lock without any wait.
        PurchasingPower.ReduceCoins(GameData.Coins);
        Assert.False(row.Button.Interactable);
    }

    [Fact]
    public void Hiring_from_the_silhouettes_costs_a_hundred_each_and_sets_the_stations_going()
    {
        using var game = TestGame.Managed(trucks: 1, world: 1, state =>
        {
            state.Coins = 300;
            // Fresh station records and an inventory without the two manager cards leave both
            // stations unmanned, so that their silhouettes can be tapped.
            state.CoinCollect = new() { Level = 1 };
            state.CoinBalloon = new() { Level = 1 };
            state.Inventory.Influencers.Remove(InfluencerCatalog.BankManagerID);
            state.Inventory.Influencers.Remove(InfluencerCatalog.CoinCollectManagerID);
        });

        foreach (var silhouette in (ManagerSilhouette[])[game.Stand.silhouette, game.Bank.stationManagerSilhouette])
        {
            game.Tap(silhouette.Node);
            game.Wait(0.4);
            game.Tap(WindowUnlockManager.Live.unlockButton);
            // The window must be closed and the silhouette gone before the next round taps the
            // other one.
            game.WaitUntil(() => !WindowUnlockManager.Live.isOpen && !silhouette.Node.Active, 3);
        }

        // The bank already has its manager, so a second unlock must not charge: 300 less two
        // hundreds stays 100.
        BankStationHandler.Live.UnlockManagerSlot();
        Assert.Equal(100, GameData.Coins);
        game.WaitUntil(() => GameData.Coins > 100);
    }

    [Fact]
    public void The_windows_show_small_figures_whole_and_only_the_collectors_tells_the_seconds_of_a_trip()
    {
        using var game = TestGame.Managed(trucks: 1, world: 1);
        // A capacity of 120 gives 12 a second and the loop goes on; 125 would give 12.5 and end
        // it. Without a fraction the search for a point below would prove nothing.
        while (double.IsInteger(BankStationHandler.Live.CarryCapacity / 10)) // Coins per second with a fraction to hide.
            GameData.Bank.Level++;

        WindowBank.Live.Open();
        game.Wait(1);
        var bank = Texts(game, WindowBank.Live);
        WindowBank.Live.Close();
        WindowCoinCollect.Live.Open();
        game.Wait(1);
        var collector = Texts(game, WindowCoinCollect.Live);

        Assert.DoesNotContain(bank.Concat(collector), text => text.Contains('.'));
        // The lists are searched for a label that is exactly this number, not for one that merely
        // contains it.
        var trip = $"{(int)ProductivityCalculator.CoinCollectWalkingTime}";
        Assert.Equal((true, false), (collector.Contains(trip), bank.Contains($"{(int)GameConstants.coinBalloonTotalTime}")));
        Assert.Contains("lv 1", collector);
        Assert.Contains("lv 10", collector);

        static List<string> Texts(TestGame game, Component window) => [.. game.Shown<Label>(window.Node).Select(label => label.Text)];
    }

    [Fact]
    public void The_collectors_window_sells_the_speed_up_for_eight_gems()
    {
        using var game = TestGame.Managed(change: state => state.Gems = 10);
        WindowCoinCollect.Live.Open();

        game.Tap(WindowCoinCollect.Live.speedUpButton);
        game.Wait(0.4);
        // The speed-up button only asks; the green button of the confirmation pays, and 10 gems
        // less 8 leave 2.
        game.Tap(game.Shown<KitButton>(WindowConfirmGemPurchase.Live.Node).First(button => button.Tone == Tone.Green));

        Assert.Equal((2, true), (GameData.Main.Gems, CoinCollectHandler.Live.TickerGemBoosted));
    }

    [Fact]
    public void In_the_first_world_the_windows_wait_for_the_first_trucks_manager()
    {
        using var game = TestGame.Managed(trucks: 0, world: 1);

        WindowBank.Live.Open();
        WindowCoinCollect.Live.Open();

        Assert.False(WindowBank.Live.isOpen || WindowCoinCollect.Live.isOpen);
    }

    [Fact]
    public void Each_window_keeps_its_own_switch_and_its_button_names_the_levels_that_a_press_buys()
    {
        using var game = TestGame.Managed(change: state =>
            (state.Coins, state.Booths[3].Level, state.CoinBalloon.Level) = (1e15, 3, 3));
        var (truck, bank) = (WindowBoothUI.Live.levelUp, WindowBank.Live.levelUp);
        WindowBoothUI.Live.InitializeAndOpen(game.Truck(3));
        Assert.Equal(("x1", "Level up"), (truck.Switch.Label.Text, truck.Button.Label.Text));

        game.Tap(truck.Switch);
        Assert.Equal(("Max", "Level up x7"), (truck.Switch.Label.Text, truck.Button.Label.Text));

        // The arrow leads from truck 3 to the bank, whose switch must still stand at x1 although
        // the truck's is at Max. One press therefore takes the bank from 3 to 4.
        game.Tap(game.Running<WindowSwitchClickHelper>().Single().nextButton);
        Assert.Equal(("x1", "Level up"), (bank.Switch.Label.Text, bank.Button.Label.Text));
        game.Tap(bank.Button);
        Assert.Equal(4, GameData.Bank.Level);

        WindowBoothUI.Live.InitializeAndOpen(game.Truck(3));
        Assert.Equal("Level up x7", truck.Button.Label.Text);
        game.Tap(truck.Button);
        Assert.Equal(10, GameData.Booths[3].Level);
    }

    [Fact]
    public void The_arrows_lead_from_the_last_truck_through_both_stations_to_the_first()
    {
        using var game = TestGame.Managed();
        IWindow[] round = [WindowBank.Live, WindowCoinCollect.Live, WindowBoothUI.Live];
        WindowBoothUI.Live.InitializeAndOpen(game.Truck(3));

        foreach (var next in round)
        {
            game.Tap(game.Running<WindowSwitchClickHelper>().Single().nextButton);
            // Comparing the list of open windows with a single entry also proves that the previous
            // window has closed.
            Assert.Equal([next], round.Where(window => window.isOpen));
        }
    }
}
