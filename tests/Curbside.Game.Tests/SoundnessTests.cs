/*
 * Plants one fault at a time in a running game and checks that Soundness, OverlayWatch or the
 * game's own step reports it, and that sound games pass. Soundness looks at stored amounts, shown
 * labels and the window count, and GoBackToMarket taps its way back to the market or throws a
 * GameFailure. Amounts, windows and views are static or reached through Live, so each test has its
 * own TestGame and disposes it at the end.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;
using Curbside.Game.Worlds.Replay.Windows;
using Microsoft.Extensions.Logging;

namespace Curbside.Game.Tests;

/// <summary>The checks that random play is held to find each fault that they are for, and nothing in a sound game.</summary>
public sealed class SoundnessTests
{
    [Fact]
    public void A_sound_game_passes_every_check_early_and_late()
    {
        foreach (var game in new[] { TestGame.New(), TestGame.Late() })
            using (game)
            {
                // The amount and label checks return a list of findings, empty when sound, while
                // the window check returns null or one sentence.
                Assert.Empty(Soundness.BadAmounts());
                Assert.Empty(Soundness.BadNumbersShown(game.Labels));
                Assert.Null(Soundness.LostWindowCount(game));
                Assert.True(Soundness.IsAtMarket(game), Soundness.Describe(game));
            }
    }

    [Fact]
    public void Every_amount_below_zero_or_not_finite_is_named_wherever_it_is_kept()
    {
        using var game = TestGame.New();
        var state = GameData.Main;
        state.Gems = -1;
        state.WorldReplay.Coins = double.NaN;
        GameData.Booths[1].CurrentCoins = double.NegativeInfinity;
        GameData.Booths[1].CurrentQueue = new([-3]);
        GameData.Bank.CoinCarryBuffer = double.PositiveInfinity;
        GameData.CoinCollect.CoinsAmount = -0.5;
        // The quest and the boost go in at index 0, so the expected names can state their index
        // whatever a new game already holds.
        GameData.Quests.Insert(0, new QuestModel(1, reachedValue: -1));
        state.Inventory.Boosts.Insert(0, new BoostModel(default, default, 2, active: true, timeToUseS: float.NaN));
        SupplyHandler.Live.data.CurrentProduced = -2;

        // The order is that of the check's walk through the state, not of the assignments above.
        // The names follow that walk too: what is set through Bank is reported under CoinBalloon,
        // and Quests under ActiveQuests.
        Assert.Equal(
        [
            "GameData.Gems is -1",
            "GameData.Booths[1].CurrentQueue[0] is -3",
            "GameData.Booths[1].CurrentCoins is -Infinity",
            "GameData.CoinCollect.CoinsAmount is -0.5",
            "GameData.CoinBalloon.CoinCarryBuffer is Infinity",
            "GameData.Inventory.Boosts[0].TimeToUseS is NaN",
            "GameData.ActiveQuests[0].ReachedValue is -1",
            "GameData.WorldReplay.Coins is NaN",
            "Supply.CurrentProduced is -2",
        ], Soundness.BadAmounts());
    }

    /// <summary>
    /// A minus counts when it leads a number, even after a colon as in "0:-05", and the typographic
    /// minus counts too. A hyphen between digits, as in "3-4", or one standing alone does not.
    /// </summary>
    [Theory]
    [InlineData("-12.5 k", true)]
    [InlineData("Ends in 0:-05", true)]
    [InlineData("−3", true)]
    [InlineData("NaN", true)]
    [InlineData("Bad: 306", true)]
    [InlineData("∞ ", true)]
    [InlineData("12.5 k", false)]
    [InlineData("-", false)]
    [InlineData("x1.5", false)]
    [InlineData("Level 3-4", false)]
    public void A_label_with_a_negative_broken_or_endless_number_is_named(string text, bool isBad)
    {
        using var game = TestGame.Empty();
        var label = game.Show(Kit.Text(text));

        Assert.Equal(isBad, Soundness.BadNumbersShown([label]).Any());
    }

    [Fact]
    public void Only_a_boost_that_never_ends_may_show_an_endless_time()
    {
        using var game = new TestGame().LaunchWithBoostsOpen();
        // The boost is added before the shop opens, and the tap on the boosts tab brings its
        // endless time on screen.
        GameData.Main.Inventory.Boosts.Add(new BoostModel(
            BoostCatalog.BoostTarget.Coins, BoostCatalog.BoostType.DoublePermanent, 2, active: true, infinite: true));
        game.Tap(game.OpenShop().boostsToggle);

        // Makes sure that the sign is really on screen, since the next check would also pass if it
        // were missing.
        Assert.Contains(game.Labels, label => label.Text == "∞");
        Assert.Empty(Soundness.BadNumbersShown(game.Labels));
    }

    [Fact]
    public void A_window_counted_but_not_shown_is_named_and_bars_the_way_back()
    {
        using var game = TestGame.New();
        WindowChangeLanguage.Live.Open();
        Assert.Null(Soundness.LostWindowCount(game));

        // Raises the count to 2 with one window on screen; closing that window takes only its own
        // one away, so 1 is left with nothing shown.
        WindowHelper.WindowOpened();
        WindowChangeLanguage.Live.Close();

        Assert.Equal("1 windows are counted, but none is shown", Soundness.LostWindowCount(game));
        // The way back works by tapping what is shown, so it cannot bring down a count that
        // belongs to no window and has to give up with a failure.
        var failure = Assert.Throws<GameFailure>(() => Soundness.GoBackToMarket(game));
        Assert.Contains("back to the market", failure.Message);
    }

    [Fact]
    public void The_way_back_closes_windows_one_over_another_and_leaves_the_map_by_its_back_button()
    {
        using var game = TestGame.New();
        var taps = new List<string>();
        WindowShopUI.Live.Open();
        WindowSettings.Live.Open();
        WindowChangeLanguage.Live.Open();
        Soundness.GoBackToMarket(game, taps.Add);
        Assert.True(Soundness.IsAtMarket(game));
        // One tap for each of the three windows, so none is closed twice or skipped.
        Assert.Equal(3, taps.Count);

        WindowMapUI.Live.Open();
        Soundness.GoBackToMarket(game, taps.Add);
        Assert.True(Soundness.IsAtMarket(game));
        // The list still holds the three earlier taps, so the last entry is the one that left the
        // map. It must be a button of the map window, and not the banner that shares the view.
        Assert.StartsWith("back by /Stage/World/Canvas/WindowMapUI/", taps[^1]);
        Assert.DoesNotContain(nameof(NextGroundlBannerUI), taps[^1]);
    }

    [Fact]
    public void A_window_whose_backdrop_is_dead_for_now_is_left_by_its_own_button()
    {
        using var game = TestGame.New();
        var taps = new List<string>();
        WindowReplayOutro.Live.Open();
        // With the backdrop dead, the way back has to find another button in the window, and the
        // taps it reports must name exitButton.
        WindowReplayOutro.Live.backgroundClosePanel!.Interactable = false; // As inside a replay.

        Soundness.GoBackToMarket(game, taps.Add);
        Assert.True(Soundness.IsAtMarket(game));
        Assert.All(taps, tap => Assert.Equal("back by " + WindowReplayOutro.Live.exitButton, tap));
    }

    [Fact]
    public void A_view_away_from_the_market_with_nothing_to_close_is_a_dead_end()
    {
        using var game = TestGame.New();
        // Clears whatever a new game may have open, so that the failure below comes from the
        // changed view alone.
        Soundness.GoBackToMarket(game);
        // Switches the view without opening the map window, which leaves no button that leads
        // back.
        ViewHandler.Live.SetMode(ViewHandler.Mode.Map);

        var failure = Assert.Throws<GameFailure>(() => Soundness.GoBackToMarket(game));
        Assert.StartsWith("Nothing leads back to the market", failure.Message);
    }

    [Fact]
    public void An_overlay_fails_once_it_has_stayed_too_long_and_not_before()
    {
        using var game = TestGame.New();
        Soundness.GoBackToMarket(game);
        var watch = new OverlayWatch(TimeSpan.FromSeconds(10));
        FullScreenLoadingAnimation.Live.Activate();

        // The time is passed in, so no frames need to run. The first sight at 100 starts the
        // count, 110 is exactly the limit of 10 s and passes, and 111 makes 11 s and fails.
        watch.Check(game, secondsPlayed: 100);
        watch.Check(game, secondsPlayed: 110);
        var failure = Assert.Throws<GameFailure>(() => watch.Check(game, secondsPlayed: 111));
        Assert.StartsWith("the hourglass has not cleared in 11 s", failure.Message);

        FullScreenLoadingAnimation.Live.Deactivate();
        // This check sees the overlay gone and so forgets the old start; without it, the check at
        // 205 would count from 100 and fail.
        watch.Check(game, secondsPlayed: 200);
        FullScreenLoadingAnimation.Live.Activate();
        watch.Check(game, secondsPlayed: 205); // Shown anew, so it counts from here.
    }

    [Fact]
    public void A_logged_error_fails_the_next_frame()
    {
        using var game = TestGame.New();
        // Logging does not throw by itself, so the failure surfaces only at the next step, with
        // the logged text in its message.
        game.Log.LogError("The bank lost a coin.");

        var failure = Assert.Throws<GameFailure>(() => game.Step());
        Assert.Contains("The bank lost a coin.", failure.Message);
    }
}
