/*
 * Checks which analytics events come out of ads, quests and purchases, and when none may.
 * ReportsOf runs an action and keeps only the reports added meanwhile, and Names cuts these down
 * to event names, so a test compares one line of text. BrokenAnalytics throws from both its
 * methods to show that the login and a purchase still go through.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Platform.Analytics;
using Curbside.Game.Services.Reporting;

namespace Curbside.Game.Tests.Services.Reporting;

public class ReportingTests
{
    /// <summary>
    /// The counts 1, 10, 20 and 30 have events of their own and 70 has none. The _d0 event comes
    /// with the tenth ad on an account half a day old, but the thirtieth has none even on a new
    /// account.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "fb_mobile_tutorial_completion self_ad_rewarded")]
    [InlineData(10, 0.5, "RV_10 RV_10_d0 self_ad_rewarded")]
    [InlineData(20, 2, "RV_20 self_ad_rewarded")]
    [InlineData(30, 0, "RV_30 self_ad_rewarded")]
    [InlineData(70, 0, "self_ad_rewarded")]
    public void Ad_milestones_go_by_the_count_and_the_age_of_the_account(int watched, double days, string events)
    {
        using var game = new TestGame().Boot();
        (GameData.Main.Statistics.AdWatchCounter, GameData.Main.AccountCreated) = (watched, game.Now.AddDays(-days));

        var reports = ReportsOf(game, () => ReportingEventHandlers.ReportAdRewarded("FreeGold"));

        Assert.Equal(events, Names(reports));
    }

    /// <summary>
    /// Minutes are cut down, not rounded: 0.5 gives 0 and 90.5 gives 90. A negative time, one of
    /// 60,001 minutes or a replay gives no report.
    /// </summary>
    [Theory]
    [InlineData(0.5, false, "score=0")]
    [InlineData(90.5, false, "score=90")]
    [InlineData(90.5, true, null)]
    [InlineData(-5, false, null)]
    [InlineData(60_001, false, null)]
    public void A_quest_is_reported_only_with_a_plausible_time_and_in_normal_play(double minutes, bool inReplay, string? score)
    {
        using var game = new TestGame().Boot();
        GameData.CurrentPlayMode = inReplay ? GameData.PlayMode.WorldReplay : GameData.PlayMode.Normal;

        // The second argument is the start of the quest, so -5 minutes puts it in the future.
        var reports = ReportsOf(game, () => ReportingEventHandlers.ReportQuestCompleted(3, game.Now.AddMinutes(-minutes)));

        Assert.Equal(score is null ? "" : "progression fb_mobile_level_achieved", Names(reports));
        // The score is the last word of the first report; without reports this is null, as those
        // cases expect.
        Assert.Equal(score, reports.FirstOrDefault()?.Split(' ')[^1]);
    }

    [Fact]
    public void Only_the_first_purchase_is_reported_as_the_first()
    {
        using var game = TestGame.New();

        // The order matters: this first purchase changes the state that the next line relies on.
        Assert.Equal("af_purchase business in_app_purchase first_iap transaction", Names(ReportsOf(game, Buy)));
        Assert.Equal("af_purchase business in_app_purchase transaction", Names(ReportsOf(game, Buy)));

        void Buy()
        {
            AttributionManager.Live.ReportIAP("EUR", 1.99, 1, "gems");
            // Waits inside the action, so that reports sent with a delay still fall within the
            // slice ReportsOf takes.
            game.Wait(3);
        }
    }

    [Fact]
    public void Analytics_that_throw_keep_neither_the_login_nor_the_game_from_going_on()
    {
        using var game = new TestGame { WithServices = services => services with { Analytics = new BrokenAnalytics() } }.Launch();

        AttributionManager.Live.ReportIAP("EUR", 1.99, 1, "gems");
        game.Wait(3);

        // The purchase is recorded although the analytics throw.
        Assert.True(GameData.Main.Statistics.PurchaseDone);
        Assert.Single(game.Backend.Logins);
    }

    static List<string> ReportsOf(TestGame game, Action action)
    {
        var before = game.Reports.Count();
        action();
        // Copied into a new list, so reports that come later do not alter the result.
        return [.. game.Reports.Skip(before)];
    }

    /// <summary>
    /// The name is the second word of a report; one without a space would throw here.
    /// </summary>
    static string Names(List<string> reports) => string.Join(' ', reports.Select(report => report.Split(' ')[1]));

    sealed class BrokenAnalytics : IAnalytics
    {
        public void Connect(AnalyticsChannel channel, Action<bool>? onDone, string key, string storeID) =>
            throw new IOException();

        public void Send(AnalyticsEvent report) => throw new IOException();
    }
}
