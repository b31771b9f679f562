/*
 * Checks that counts held in an int stop at the int maximum instead of wrapping round to a
 * negative number or zero. Two tests play through the truck's window by taps, one of them with a
 * restart to prove that the full counts also survive saving and loading. The theory covers the
 * other ways of adding: each entry in the dictionary says how to launch a game with its counts
 * filled, what to add and which counts to read. All of them rely on the state of the one running
 * game, so a game has to be launched before anything is added or read.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Moving;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Tests.Store.Wallet;

public sealed class FullWalletTests
{
    /// <summary>
    /// The maximum, 2,147,483,647, is what the bar shortens to "2.14 b". The second number names
    /// the replay, and the offer and the entry have to be given the same one.
    /// </summary>
    const int Full = int.MaxValue, FullFleet = 3;

    /// <summary>
    /// Properties and not fields, so that after a launch or a restart they give the state that is
    /// current then.
    /// </summary>
    static GameDataModel Main => GameData.Main;
    static StatisticsModel Statistics => Main.Statistics;

    /// <summary>
    /// With as many gems and star tokens as a number holds, eight taps on "Level up x25" take a truck from 100 to 300, past
    /// milestones that pay both. The bar keeps showing the most, and so does the next start: both had wrapped round, to 0.
    /// </summary>
    [Fact]
    public void Milestones_paid_into_a_full_wallet_leave_it_full_on_the_bar_and_after_a_restart()
    {
        // Coins of 1e30 keep the price of the levels from stopping a tap, so the final level
        // depends on the taps alone.
        using var game = TestGame.Managed(trucks: 2, change: state =>
            (state.Booths[1].Level, state.Coins, state.Gems, state.UpgradeCurrency) = (100, 1e30, Full, Full));
        game.LookAt(game.Truck(1));
        game.Tap(game.Truck(1).boothUI.PanelUnlocked.Find("Taps")!);
        game.Wait(0.3);
        var levelUp = WindowBoothUI.Live.levelUp;
        game.Tap(levelUp.Switch);

        for (var tap = 0; tap < 8; tap++)
        {
            // Read before each tap, because a button that had changed to another step would leave
            // the truck short of 300 levels.
            Assert.Equal("Level up x25", levelUp.Button.Label.Text);
            game.Tap(levelUp.Button);
        }
        game.Wait(3);

        Assert.Equal((300, Full, Full), (game.Truck(1).data.Level, Main.Gems, Main.UpgradeCurrency));
        Assert.Equal(("2.14 b", "2.14 b"), (TitleBarUI.Live.gemsInfo.Label.Text, TitleBarUI.Live.upgradeCurrencyInfo.Label.Text));
        game.Restart();
        Assert.Equal((Full, Full), (Main.Gems, Main.UpgradeCurrency));
        // The full counts have to load as ordinary ones, without the log objecting to them.
        Assert.False(game.Log.Contains("which no play can reach"));
    }

    [Fact]
    public void A_truck_near_the_most_levels_there_are_shows_its_next_milestone_there()
    {
        // With only ten levels left, the end of the level's bar is expected to be the int maximum
        // itself, not a milestone computed past it, which would have wrapped round.
        using var game = TestGame.Managed(trucks: 1, change: state => state.Booths[1].Level = Full - 10);
        game.LookAt(game.Truck(1));
        game.Tap(game.Truck(1).boothUI.PanelUnlocked.Find("Taps")!);
        game.Wait(0.3);

        Assert.Contains(game.Labels, label => label.ActiveInTree && label.Text == $"{Full}"); // At the end of the level's bar.
    }

    /// <summary>
    /// Only the names travel as test data. They can be listed and run one by one, while the
    /// delegates stay in the dictionary and are looked up by name.
    /// </summary>
    public static TheoryData<string> Adders => [.. adders.Keys];

    [Theory]
    [MemberData(nameof(Adders))]
    public void Each_count_that_play_or_a_grant_adds_to_stops_at_the_most_that_it_holds(string adder)
    {
        // The counts come as a function, so that they are read after the adding and not when the
        // table is built.
        var (launch, add, read) = adders[adder];
        using var game = launch();

        add(game);
        game.Wait(0.5);

        // An unchecked sum would show here at once: the maximum plus 3 comes out as
        // -2,147,483,646.
        Assert.All(read(), count => Assert.Equal(Full, count));
    }

    /// <summary>A game with the counts filled, what adds to them, and the counts.</summary>
    sealed record Adder(Func<TestGame> Launch, Action<TestGame> Add, Func<int[]> Read);

    static readonly Dictionary<string, Adder> adders = new()
    {
        ["gems"] = InMarket(state => state.Gems = Full, _ => PurchasingPower.AddGems(3), () => [Main.Gems]),
        ["star tokens"] = InMarket(state => state.UpgradeCurrency = Full, _ => PurchasingPower.AddUpgradeCurrency(3),
            () => [Main.UpgradeCurrency]),
        ["tickets A"] = InMarket(state => state.TicketCurrencyA = Full, _ => PurchasingPower.AddTicketsA(3),
            () => [Main.TicketCurrencyA]),
        ["tickets B"] = InMarket(state => state.TicketCurrencyB = Full, _ => PurchasingPower.AddTicketsB(3),
            () => [Main.TicketCurrencyB]),
        ["a card's points"] = InMarket(state => (Card(state).Amount, state.Statistics.TotalHypePoints) = (Full, Full),
            _ => BoxHandler.AddPointsToProduct(Card(Main).ID, 3), () => [Card(Main).Amount, Statistics.TotalHypePoints]),
        ["a card's level"] = InMarket(
            state => (Card(state).Level, Card(state).Amount, state.UpgradeCurrency, state.Statistics.CardUpgradeCounter) =
                (Full, Full, 10_000, Full),
            _ => AssignAndUpgrade.UpgradeProduct(Card(Main).ID), () => [Card(Main).Level, Statistics.CardUpgradeCounter]),
        ["a truck's levels"] = InMarket(state => (state.Booths[1].Level, state.Coins, state.Statistics.TotalLevelUp) =
            (Full, 1e300, Full), game => game.Truck(1).LevelUp(), () => [Main.Booths[1].Level, Statistics.TotalLevelUp]),
        ["the bank's levels"] = InMarket(state => (state.CoinBalloon.Level, state.Coins) = (Full, 1e300),
            _ => BankStationHandler.Live.LevelUp10(), () => [Main.CoinBalloon.Level]),
        ["the market's levels, as a quest counts them"] = InMarket(
            state => (state.Booths[1].Level, state.Booths[2].Level) = (Full, Full),
            _ =>
            {
                (GameData.Quests[0].Type, GameData.Quests[0].TargetValue) = (QuestCatalog.Types.OwnTotalLevel, 1e12);
                // The two filled trucks alone add up to 4,294,967,294, more than an int holds, so
                // the count has to stop at the maximum. The target of 1e12 lies far above that,
                // which keeps the check from completing the quest.
                QuestHandler.CheckTotalLevel();
            },
            () => [(int)GameData.Quests[0].ReachedValue]),
        ["spins bought with gems"] = InMarket(
            state => (state.StorePersistence.LuckyWheel.SpinsAvailable, state.Statistics.GemsSpent, state.Gems) =
                (Full, Full, 1000),
            _ => PurchaseHandler.PurchaseIGItem(IG_keys.Spins10),
            () => [Main.StorePersistence.LuckyWheel.SpinsAvailable, Statistics.GemsSpent]),
        ["ads watched"] = InMarket(state => (state.Statistics.AdWatchCounter, state.Statistics.AdWatch_freeGold) = (Full, Full),
            game =>
            {
                // After the request the ad is watched through, and both the overall counter and
                // the one for this placement have to stay full.
                AppLovinManager.Live.ShowRewardedVideo(AppLovinManager.PlacementNames.FreeGold);
                game.WatchAd();
            },
            () => [Statistics.AdWatchCounter, Statistics.AdWatch_freeGold]),
        ["time played"] = InMarket(state => state.Statistics.PlayTimeSeconds = Full, game => game.Wait(2),
            () => [Statistics.PlayTimeSeconds]),
        ["the gems of a new world"] = new(() => TestGame.Late(world: 5, state => state.Gems = Full), game =>
            {
                // The move itself pays gems, here on top of a full count. They are read only after
                // the new world has been entered.
                PrestigeHandler.Live.StartNewWorldProcess();
                game.WaitUntil(() => game.IsInWorld);
            },
            () => [Main.Gems]),
        ["the tickets of a replay"] = new(
            () => new TestGame().LaunchWithReplayOnOffer(FullFleet, change: state => state.TicketCurrencyA = Full)
                .EnterReplay(FullFleet),
            game =>
            {
                // Set after entering, so the coins go to the replay's own purse, which pays for
                // the truck. Unlocking that truck is what brings tickets to the full count.
                GameData.Coins = 1e30;
                game.Truck(2).Unlock();
            },
            () => [Main.TicketCurrencyA]),
    };

    /// <summary>
    /// The launch is wrapped in a function, so building the table starts no game and each case gets
    /// a fresh one. Two trucks are needed because the quest's case fills the levels of both.
    /// </summary>
    static Adder InMarket(Action<GameDataModel> fill, Action<TestGame> add, Func<int[]> read) =>
        new(() => TestGame.Managed(trucks: 2, change: fill), add, read);

    /// <summary>The dish card of the first truck.</summary>
    static BoothProductModel Card(GameDataModel state) => state.Inventory.BoothProducts[state.Booths[1].AssignedProductID];
}
