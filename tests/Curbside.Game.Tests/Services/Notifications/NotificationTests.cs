/*
 * Checks which reminders are pending with the system and for when: two daily ones set at each
 * start, and one for the end of the managers' shift set by an autosave. Times are measured against
 * the game's simulated clock, so a reminder that was not moved shows up as a wrong distance from
 * now.
 */
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Services.Notifications;

namespace Curbside.Game.Tests.Services.Notifications;

public class NotificationTests
{
    [Fact]
    public void Each_start_moves_the_two_daily_reminders()
    {
        using var game = new TestGame().Boot();
        game.Quit();
        game.Clock.Advance(TimeSpan.FromHours(5));

        game.Boot();

        // Reminders left from the first start would now be 18.5 and 42.5 hours away. The emoji
        // takes two UTF-16 chars, hence the last two of the text.
        Assert.Equal(
            [(2000, 23.5, "😮"), (3000, 47.5, "📦")],
            game.Notifications.Pending.Select(each => (each.ID, (each.FireTime - game.Now).TotalHours, each.Text[^2..])));
    }

    [Theory]
    [InlineData(false, 14_520)]
    [InlineData(true, 43_560)]
    public void An_autosave_moves_the_sleepy_reminder_to_the_end_of_the_shift_except_in_a_replay(bool ownsLongerIdle, int seconds)
    {
        using var game = TestGame.Late(change: state =>
            state.Inventory.Boosts = ownsLongerIdle ? [BoostCatalog.IdleTimeIncrease] : []);

        PersistData.Live.ContinousSave();
        game.Wait(1);
        var reminder = game.Notifications.Pending.Single(each => each.ID == 1000);
        // 14,520 seconds are 4 hours and 2 minutes; with the boost the time is three times as
        // long, 12 hours and 6 minutes.
        Assert.Equal(game.Now.AddSeconds(seconds), reminder.FireTime);

        // Time has to move on first, so that a reminder scheduled anew in the replay would get a
        // later time and be noticed.
        game.Wait(1);
        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;
        PushNotificationManager.ScheduleSleepyManagersNotification();
        Assert.Contains(reminder, game.Notifications.Pending);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_channel_is_registered_from_the_fourth_managed_truck_on(int managed, bool isRegistered)
    {
        using var game = TestGame.Late(change: state =>
        {
            // Locks the trucks after the first few, which leaves exactly that number able to count
            // as managed.
            foreach (var booth in state.Booths.Values.Skip(managed))
                booth.Unlocked = false;
        });

        game.Wait(4);

        Assert.Equal(isRegistered, game.Notifications.Channels.Contains("main_chan"));
    }
}
