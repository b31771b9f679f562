/*
 * Checks the login and the server clock that comes with the first answer, both when the back end
 * replies and when it is offline. The world may load once the login has settled or, failing that,
 * once a safety timer has run out, while retries go on in the background. PlayFabLogin and
 * PlayFabHelper.Live hold the outcome, and a server time of default means that no answer has set
 * it yet.
 */
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Services.Backend;

namespace Curbside.Game.Tests.Services.Backend;

public class LoginTests
{
    [Fact]
    public void A_default_start_is_logged_in_within_a_few_frames_and_is_the_same_player_next_time()
    {
        using var game = new TestGame().Boot();

        game.Step(6);

        Assert.True(PlayFabLogin.LoginStatus && PlayFabLogin.ReadyToLoadMainScene);
        Assert.Equal(game.Now, PlayFabHelper.Live.CurrentServerTime, TimeSpan.FromSeconds(1));
        var id = PlayFabLogin.PlayFabID;
        Assert.Matches("^[0-9A-F]{16}$", id);

        game.Restart();
        Assert.Equal(id, PlayFabLogin.PlayFabID);
    }

    [Fact]
    public void Offline_the_world_loads_after_the_safety_timer_and_the_login_catches_up_later()
    {
        using var game = new TestGame().WithAnswers("""{ "Offline": true }""").Boot();

        // Attempts start at about 0, 0.75, 2.25 and 4.5 seconds and the fifth is due at 7.5, so
        // four have failed by now.
        game.Wait(5.9);
        Assert.True(PlayFabLogin.ReadyToLoadMainScene); // Four failures, but the bar is still held back.
        Assert.Equal(20, LoadingScreenHandler.nextLoadingPercentage);
        game.WaitForWorld();
        Assert.False(PlayFabLogin.LoginStatus);
        Assert.Equal(default, PlayFabHelper.Live.CurrentServerTime);

        game.WithAnswers("{}").WaitUntil(() => PlayFabHelper.Live.CurrentServerTime != default, 10);
        Assert.True(PlayFabLogin.LoginStatus);
    }

    [Fact]
    public void Failed_logins_are_retried_ever_more_slowly_up_to_half_a_minute()
    {
        using var game = new TestGame { Backend = { IsOffline = true } }.Boot();
        LoadingScreenUI.Live.Node.Active = false; // Keeps the world from loading, which makes the minutes cheap.

        // 43 logins give 42 waits. The wait grows by 0.75 seconds and reaches 30 at the fortieth,
        // so the last two prove the cap. Together they take 615 + 60 = 675 seconds, just within
        // the 700 allowed.
        game.WaitUntil(() => game.Backend.Logins.Count == 43, 700);

        var waits = game.Backend.Logins.Zip(game.Backend.Logins.Skip(1), (before, after) => after - before).ToList();
        Assert.All(waits, (wait, i) => Assert.Equal(Math.Min(30, 0.75 * (i + 1)), wait, tolerance: 0.05));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_server_clock_is_refreshed_once_the_first_quest_is_done(int maxQuestID, bool isRefreshed)
    {
        using var game = TestGame.New();
        GameData.Main.MaxQuestID = maxQuestID;

        game.Pause(TimeSpan.FromHours(1));
        game.Wait(15.1);

        // A refresh after the pause leaves the server clock at most the 15.1 waited seconds
        // behind; without one, the hour of the pause is still missing.
        Assert.Equal(isRefreshed, game.Now - PlayFabHelper.Live.CurrentServerTime < TimeSpan.FromSeconds(16));
    }

    [Fact]
    public void An_answer_without_an_invocation_sets_the_clock_and_leaves_the_start_to_the_safety_timer()
    {
        using var game = new TestGame();
        game.Backend.AnswerNext(CloudFunctions.InitialDataComparison, """{ "ServerTime": "2026-03-02T10:00:00+01:00" }""");

        game.Boot().Wait(5.9);
        // 10:00 at an offset of +01:00 is 09:00 UTC, so the clock is kept in UTC.
        Assert.Equal(new DateTime(2026, 3, 2, 9, 0, 0), PlayFabHelper.Live.CurrentServerTime);
        Assert.False(PlayFabLogin.ReadyToLoadMainScene);

        game.WaitForWorld();
    }
}
