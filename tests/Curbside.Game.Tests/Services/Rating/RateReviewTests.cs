/*
 * Checks when the rating prompt opens and what each answer does to PlayerRateReviewStatus, which
 * says at which moment to ask next. Reach reports a moment of progress to RateReviewHandler and
 * gives the prompt a second to open; the tests then tap and read Status and IsAsking. The status
 * is part of the saved state, while the rule of asking once in a run ends with a restart.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Services.Rating;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Store.Ads;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Tests.Services.Rating;

public class RateReviewTests
{
    static string? Status => GameData.Main.PlayerRateReviewStatus;
    static bool IsAsking => WindowRateReview.Live.isOpen;

    [Theory]
    [InlineData("Later1", 1, RateReviewHandler.MapOpened, true)]
    [InlineData("Later1", 2, 5, false)]
    [InlineData("Later2", 2, 4, false)]
    [InlineData("Later2", 2, 5, true)]
    [InlineData("Later3", 3, 5, true)]
    [InlineData("Later4", 4, 5, false)]
    [InlineData("Later4", 5, 5, true)]
    [InlineData("Never", 5, 5, false)]
    public void The_player_is_asked_only_at_the_moment_that_is_next(string status, int world, int booth, bool isAsked)
    {
        // The status goes into the save before the start, so the handler meets it as a returning
        // player's.
        using var game = TestGame.Late(world, state => state.PlayerRateReviewStatus = status);

        Reach(game, booth);

        Assert.Equal(isAsked, IsAsking);
    }

    [Theory]
    [InlineData("Star 5", "Done", false)]
    [InlineData("Star 4", "Later1", true)]
    [InlineData("Star 4, Rate us", "Done", false)]
    [InlineData("Later", "Later2", false)]
    [InlineData("Close", "Later2", false)]
    [InlineData("No, thanks", "Later4", true)]
    [InlineData("Star 3, Write to us", "Later4", false)]
    [InlineData("Star 1, Close", "Never", false)]
    public void Each_answer_decides_when_to_ask_again_and_only_a_yes_opens_the_store(string taps, string status, bool staysOpen)
    {
        using var game = new TestGame();
        // Has to be set before the launch. With a store page configured, a yes leaves a link that
        // can be checked.
        game.WithServices = services => services with { Settings = new() { StorePage = "https://store.example/curbside" } };
        Reach(game.Launch());

        // Only a sequence that begins with a star is split at the commas, because "No, thanks" is
        // a single button with a comma in its label.
        foreach (var tap in taps.StartsWith("Star") ? taps.Split(", ") : [taps])
        {
            // Stars and the close button are found by node name within the window; whatever has no
            // such name is tapped by its label.
            if (game.Shown<Button>(WindowRateReview.Live).FirstOrDefault(button => button.Name == tap) is { } named)
                game.Tap(named);
            else
                game.Tap(tap);
        }

        Assert.Equal((status, staysOpen), (Status, IsAsking));
        // Of these statuses only Done comes from agreeing to rate, so the store must open for it
        // and stay shut for the rest.
        Assert.Equal(status == "Done", game.Desktop.OpenedLinks.Exists(link => link.Host == "store.example"));
        Assert.Equal(taps.StartsWith("Star"), game.Reports.Any(report => report.Contains("fb_mobile_rate")));
    }

    [Fact]
    public void A_hasty_double_tap_on_close_postpones_the_prompt_by_one_moment_only()
    {
        using var game = TestGame.New();
        RateReviewHandler.Live.ReportBoothUnlock(RateReviewHandler.MapOpened);
        game.WaitUntil(() => IsAsking, 2);

        game.Tap(WindowRateReview.Live.closeButton!);
        // If each tap counted, the status would run on to Later3 or beyond. Neither this one nor
        // the one 0.6 seconds later may move it past Later2.
        game.Tap(WindowRateReview.Live.closeButton!);
        game.Wait(0.6);
        game.Tap(WindowRateReview.Live.closeButton!);

        Assert.Equal(("Later2", false), (Status, IsAsking));
    }

    [Fact]
    public void The_prompt_waits_for_a_free_screen_and_for_the_players_attention()
    {
        using var game = TestGame.New();
        WindowChangeLanguage.Live.Open();
        // The moment is reported once only. The prompt that appears at the end is this same one,
        // held back by the open window and then by the missing focus.
        Reach(game);
        Assert.False(IsAsking);

        WindowChangeLanguage.Live.Close();
        game.Desktop.HasFocus = false;
        game.Wait(4);
        Assert.False(IsAsking);

        game.Desktop.HasFocus = true;
        game.Wait(4);
        game.Tap("Rate us");
        Assert.Equal("Done", Status);
        Assert.Empty(game.Desktop.OpenedLinks); // No store page is set.
    }

    [Fact]
    public void An_ad_calls_the_prompt_off_and_a_lost_connection_postpones_it()
    {
        using var game = TestGame.New();

        RateReviewHandler.Live.ReportBoothUnlock(RateReviewHandler.MapOpened);
        // Starts the ad in the same frame as the report, before the prompt has had time to open.
        // The status stays at Later1, so the moment is not used up.
        AppLovinManager.Live.ShowFreeSpinsAd();
        game.WatchAd();
        Assert.Equal(("Later1", false), (Status, IsAsking));

        game.Backend.IsOffline = true;
        // Offline, the prompt does not open, but the status moves on to Later2 as if the player
        // had postponed it.
        Reach(game);
        Assert.Equal(("Later2", false), (Status, IsAsking));
    }

    [Fact]
    public void The_player_is_asked_once_in_a_run_however_many_worlds_are_loaded()
    {
        using var game = TestGame.New();
        Reach(game);
        game.Tap("Later");
        // Puts the status back so that it would allow the prompt again; what keeps it shut after
        // the reload is then the memory of having asked in this run.
        GameData.Main.PlayerRateReviewStatus = "Later1";

        PrestigeHandler.Live.ReloadWorld();
        game.Wait(15);
        Reach(game);
        Assert.False(IsAsking);

        game.Restart();
        Reach(game);
        Assert.True(IsAsking);
    }

    [Fact]
    public void The_back_end_can_switch_the_prompt_off()
    {
        using var game = new TestGame();
        // The switch comes with the answer to the comparison at the start, so it must be queued
        // before the launch. The empty invocation orders no override.
        game.Backend.AnswerNext(CloudFunctions.InitialDataComparison,
            """{ "Invocation": "", "Data": {}, "RateReviewConfig": "RatingOff" }""");

        Reach(game.Launch());

        Assert.False(IsAsking);
    }

    /// <summary>
    /// The default moment is the one a new player, whose status is Later1, is asked at.
    /// </summary>
    static void Reach(TestGame game, int booth = RateReviewHandler.MapOpened)
    {
        RateReviewHandler.Live.ReportBoothUnlock(booth);
        game.Wait(1);
    }
}
