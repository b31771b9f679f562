/*
 * Checks the replay catalog's rules without playing a replay: which event is on at a given server
 * time, how many tickets a replay may still pay, when it can be left, and whether the offers have
 * texts and pictures. The rules that depend on progress read the shared GameData, so those tests
 * create a game first and then set its record.
 */
using Curbside.Game.Core.State;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Game.Tests.Worlds.Replay;

public class WorldReplayCatalogTests
{
    const int Hour = 3600;

    /// <summary>
    /// Four events of two days make a cycle of eight: event 1 ends as 23 November begins and
    /// returns on the 29th. The changeover lags by up to a second, so half a second after midnight
    /// event 1 is still on, with -0.5 seconds left.
    /// </summary>
    [Theory]
    [InlineData("2019-01-01 00:00:00", 1, 0)]
    [InlineData("2020-11-21 00:00:00.5", 1, 0)]
    [InlineData("2020-11-22 12:00:00", 1, 12 * Hour)]
    [InlineData("2020-11-23 00:00:00.5", 1, -0.5)]
    [InlineData("2020-11-23 00:00:01", 2, 48 * Hour - 1)]
    [InlineData("2020-11-28 23:00:00", 4, Hour)]
    [InlineData("2020-11-29 00:00:02", 1, 48 * Hour - 2)]
    public void Events_take_turns_every_two_days(string serverTime, int id, double secondsLeft) =>
        Assert.Equal((id, TimeSpan.FromSeconds(secondsLeft)), EventAt(DateTime.Parse(serverTime)));

    /// <summary>
    /// With 280 tickets earned, 300 - 280 = 20 remain, fewer than the usual 30; at 310 the answer
    /// is 0, not -10.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 30)]
    [InlineData(9, 280, 20)]
    [InlineData(9, 310, 0)]
    [InlineData(13, 0, 0)]
    public void A_replay_pays_no_more_tickets_than_its_event_has_left(int replayID, int earned, int most)
    {
        using var game = TestGame.New();
        GameData.WorldReplay.CurrentCycleTickets = earned;

        Assert.Equal(most, MaxTicketsForReplayElement(replayID));
    }

    /// <summary>
    /// Exactly two hours is not enough; one second more is.
    /// </summary>
    [Theory]
    [InlineData(2, 2 * Hour, false)]
    [InlineData(2, 2 * Hour + 1, true)]
    [InlineData(1, 40 * Hour, false)]
    [InlineData(0, 40 * Hour, false)]
    public void Only_a_time_race_can_be_left_and_only_after_two_hours(int replayID, int secondsPlayed, bool canSwitch)
    {
        using var game = TestGame.New();
        (GameData.WorldReplay.ReplayID, GameData.WorldReplay.StartTime) = (replayID, Clock.UtcNow.AddSeconds(-secondsPlayed));

        Assert.Equal(canSwitch, CanSwitchEvent);
    }

    [Fact]
    public void Every_replay_on_offer_has_its_texts_and_pictures()
    {
        using var game = TestGame.New();

        Assert.All(eventSchemas.Values.SelectMany(schema => schema.ReplayIDs), id =>
        {
            var (_, _, mode, target, _) = eventElementCatalog[id];
            // The description must quote the target, so the two cannot drift apart.
            Assert.Contains($"{target}", GetModeDescriptionText(id));
            Assert.NotEmpty(GetModeTitleText(mode));
            Assert.StartsWith("icon_replay_", GetReplayModeIcon(id)?.Name);
            Assert.StartsWith("pattern_", GetBackgroundPattern(mode)?.Name);
            Assert.StartsWith("icon_currentLocation_", GetCurrentLocationIcon(mode)?.Name);
        });
    }
}
