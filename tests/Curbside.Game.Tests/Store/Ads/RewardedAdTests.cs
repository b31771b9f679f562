/*
 * Follows rewarded ads from the request to the payout, with ads whose loads and shows can be made
 * to fail a set number of times. A request puts up the loading overlay and mutes the music; a
 * watched ad pays its placement and counts once, while a skipped or failed one pays nothing.
 * Failed loads are retried in the background, and a request without a ready ad ends in the no-ad
 * window. Settings that must hold from the first load are given before Launch or Boot.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Text;
using Curbside.Game.Store.Ads;
using static Curbside.Game.Store.Ads.AppLovinManager.PlacementNames;

namespace Curbside.Game.Tests.Store.Ads;

public class RewardedAdTests
{
    static AppLovinManager Ads => AppLovinManager.Live;
    static StatisticsModel Statistics => GameData.Main.Statistics;

    [Fact]
    public void Each_placement_pays_once_when_watched_and_never_when_skipped_or_failed()
    {
        using var game = TestGame.New();
        // Each entry pairs a placement with a way to read what it has paid: mostly its own
        // counter, for the spin the wheel's balance, and for the shop card the number of matching
        // reports.
        var wheel = GameData.Main.StorePersistence.LuckyWheel;
        (string Placement, Func<int> Paid)[] placements =
        [
            (WelcomeBack, () => Statistics.AdWatch_welcomeBack),
            (IncomeDouble, () => Statistics.AdWatch_incomeDouble),
            (FreeCustomers, () => Statistics.AdWatch_freeCustomers),
            (FreeChest, () => Statistics.AdWatch_freeChest),
            (FreeGold, () => Statistics.AdWatch_freeGold),
            (FreeServe, () => Statistics.AdWatch_freeServe),
            (FreeCollect, () => Statistics.AdWatch_freeCollect),
            (FreeBank, () => Statistics.AdWatch_freeBank),
            (FreeSpin, () => wheel.SpinsAvailable - wheel.AdsAvailable),
            (FreeShopCard, () => game.Reports.Count(report => report.EndsWith($"fb_content_id={FreeShopCard}"))),
        ];

        // The placements run one after another in the same game, so each compares with counts
        // taken just before its own requests.
        foreach (var (placement, paid) in placements)
        {
            var (paidBefore, watchedBefore) = (paid(), Statistics.AdWatchCounter);

            Request(game.SkipAd);
            // Set after the skipped ad, so that it hits exactly the second request; the third can
            // show again.
            game.Ads.ShowsToFail = 1;
            Request(() => Assert.False(game.IsAdShown));
            Assert.Equal((paidBefore, watchedBefore), (paid(), Statistics.AdWatchCounter));

            Request(game.WatchAd);
            var worth = placement == FreeSpin ? 2 : 1; // One spin more and one ad fewer.
            Assert.Equal((placement, paidBefore + worth, watchedBefore + 1), (placement, paid(), Statistics.AdWatchCounter));

            // Checks around each outcome that the overlay and the silence begin with the request
            // and are lifted 0.6 s after it ends, whether the ad was paid, skipped or failed.
            void Request(Action outcome)
            {
                Ads.ShowRewardedVideo(placement);
                Assert.True(FullScreenLoadingAnimation.Live.active);
                Assert.Equal(0, game.Sounds["MainTheme"].Volume);

                outcome();
                game.Wait(0.6);
                Assert.False(FullScreenLoadingAnimation.Live.active || game.IsAdShown);
                Assert.True(game.Sounds["MainTheme"].Volume > 0);
            }
        }
    }

    [Fact]
    public void A_VIP_is_paid_without_an_ad_even_when_none_is_ready()
    {
        // No load succeeds here, so the spin can only come from the VIP's way round the ad.
        using var game = new TestGame { Ads = { LoadsToFail = 100 } }.Launch();
        GameData.Main.Inventory.Boosts.Add(BoostCatalog.VIP);

        Ads.ShowFreeSpinsAd();

        Assert.Equal(2, GameData.Main.StorePersistence.LuckyWheel.SpinsAvailable);
        Assert.False(game.IsAdShown || FullScreenLoadingAnimation.Live.active);
        Assert.DoesNotContain(game.Reports, report => report.Contains("RewardReceived"));
    }

    [Fact]
    public void Failed_loads_are_retried_after_doubling_waits_which_a_success_resets()
    {
        using var game = new TestGame { Ads = { LoadsToFail = 6 } }.Boot();
        // Waits for the first of six failures, so that the measuring starts at the moment the
        // first wait begins.
        game.WaitUntil(() => game.Ads.LoadsToFail == 5);

        // Each measurement starts where the one before ended: the count of failures left falls
        // from 5 to 0 after 2, 4, 8, 16 and 32 seconds.
        Assert.Equal([2, 4, 8, 16, 32], Enumerable.Range(1, 5).Select(i => SecondsUntil(() => game.Ads.LoadsToFail == 5 - i)));
        // The sixth failure is followed by 32 seconds again, not 64, so the wait is capped.
        Assert.Equal(32, SecondsUntil(() => Ads.AdAvailable));

        // After a success, a single failure waits 2 seconds again instead of 32.
        game.Ads.LoadsToFail = 1;
        Ads.ShowFreeSpinsAd();
        game.SkipAd();
        game.WaitUntil(() => !Ads.AdAvailable);
        Assert.Equal(2, SecondsUntil(() => Ads.AdAvailable));

        int SecondsUntil(Func<bool> condition)
        {
            var start = Time.Now;
            game.WaitUntil(condition);
            // Game time moves in frames, so the difference is rounded to whole seconds.
            return (int)Math.Round(Time.Now - start);
        }
    }

    [Fact]
    public void Without_an_ad_the_player_can_retry_until_there_is_one_or_give_up()
    {
        using var game = new TestGame { Ads = { LoadsToFail = 100 } }.Launch();
        Ads.ShowFreeSpinsAd();
        game.Wait(1);

        game.Tap(ScriptLocalization.Buttons.Retry);
        game.Wait(2.5);
        game.Tap(ScriptLocalization.Buttons.Retry);
        // Closes the window while the retry is still pending; when that retry fails as well, it
        // must not open the window again.
        game.Tap(WindowNoAd.Live.closeButton!);
        game.Wait(2.5);
        Assert.False(WindowNoAd.Live.isOpen);

        Ads.ShowFreeSpinsAd();
        game.Ads.LoadsToFail = 0;
        // From here loads succeed, but the ad waits for the player's tap on Retry and does not
        // start by itself.
        game.WaitUntil(() => Ads.IsRewardedAdReady && WindowNoAd.Live.isOpen);
        game.Tap(ScriptLocalization.Buttons.Retry);
        game.WaitUntil(() => game.IsAdShown, 2);
        game.WatchAd();
        Assert.Equal(2, GameData.Main.StorePersistence.LuckyWheel.SpinsAvailable);
        Assert.False(WindowNoAd.Live.isOpen);
    }

    [Fact]
    public void The_double_income_window_banks_three_hours_an_ad_until_it_is_full()
    {
        using var game = TestGame.New();
        WindowDoubleAd.Live.Open();
        Assert.True(File.Exists(game.SaveFile.FilePath));
        Assert.True(game.Shows("0h 00min/12h") && game.Shows("for 3h more"));

        // Four ads at 3 hours each reach the limit of 12 hours.
        for (var ad = 0; ad < 4; ad++)
        {
            game.Tap(ScriptLocalization.Buttons.WatchAd);
            game.WatchAd();
            game.Wait(1.1);
        }

        // The boost runs down during the waits, so a little under 12 hours is shown. A further ad
        // would not fit, and the button starts none.
        Assert.True(game.Shows("11h 59min/12h"));
        game.Tap(ScriptLocalization.Buttons.WatchAd);
        Assert.False(game.IsAdShown);
    }

    [Fact]
    public void A_replay_has_its_own_placements_and_its_own_shorter_boost()
    {
        using var game = TestGame.Late();
        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;
        WindowDoubleAd.Live.Open();
        Assert.True(game.Shows("min/6h") && game.Shows("for 30m more"));

        game.Tap(ScriptLocalization.Buttons.WatchAd);

        Assert.True(game.Log.Contains("IncomeDoubleReplay"));
        // The request is logged under the replay's name, while CurrentPlacement keeps the plain
        // IncomeDouble.
        Assert.Equal(IncomeDouble, Ads.CurrentPlacement);
    }
}
