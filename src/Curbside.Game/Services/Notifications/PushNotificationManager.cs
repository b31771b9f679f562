/*
 * Schedules local reminders for a player who stays away, and registers the channel they are posted
 * on. Each public scheduling method picks an ID, a delay in seconds and a translated title and
 * body, then hands them to Schedule, which replaces the pending reminder of that ID. The methods
 * that return waits only put a pause before their plain counterparts, and do nothing until they
 * are run.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Platform;
using Curbside.Game.Platform.Notifications;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Services.Notifications;

/// <summary>The three reminders to come back. Scheduling one again moves it; a replay leaves them as they are.</summary>
public static class PushNotificationManager
{
    const string Channel = "main_chan";
    const string ChannelDescription = "Important information about your festival.";
    const int DefaultImportance = 3;
    const int ManagersNeededForChannel = 4;

    /// <summary>A generous hour, so that the managers are surely asleep when the reminder says so.</summary>
    const int SecondsPerIdleHour = 3630;

    /// <summary>
    /// The delay is the idle limit in hours times 3630, so a limit of 2 hours gives 7,260 seconds,
    /// one minute past the limit. The boost is read now: gaining it later moves the reminder only
    /// when this is called again.
    /// </summary>
    public static void ScheduleSleepyManagersNotification()
    {
        var ownsLongerIdle = BoostHandler.Live.OwnsIdleTimePermanent();
        Schedule(NotificationIDs_Android.sleepyManagersID,
            (ownsLongerIdle ? GameConstants.maxIdleTimePlusH : GameConstants.maxIdleTimeH) * SecondsPerIdleHour,
            Text(ScriptLocalization.Push.TitleSleepy, "Sleepy Managers!"),
            Text(ScriptLocalization.Push.BodySleepy, "Your managers fell asleep😴. Wake them up or lose profits!", "😴"));
    }

    /// <summary>
    /// 84,600 seconds are 23.5 hours, half an hour short of a full day.
    /// </summary>
    public static void ScheduleNotify1DNotification() => Schedule(NotificationIDs_Android.notify1DID, 84_600,
        Text(ScriptLocalization.Push.Title1D, "Hungry Customers!"),
        Text(ScriptLocalization.Push.Body1D, "You've been away for a while. Your customers are hungry!", "😮"));

    /// <summary>
    /// 171,000 seconds are 47.5 hours, half an hour short of two days.
    /// </summary>
    public static void ScheduleNotify2DNotification() => Schedule(NotificationIDs_Android.notify2DID, 171_000,
        Text(ScriptLocalization.Push.Title2D, "Presents waiting!"),
        Text(ScriptLocalization.Push.Body2D, "Free elements in the store, don't miss out! 📦", "📦"));

    public static IEnumerable<Wait> ScheduleSleepyManagersNotification_Holdoff()
    {
        yield return Wait.Seconds(1);
        ScheduleSleepyManagersNotification();
    }

    /// <summary>Registers the channel once the player has enough managers to care about them.</summary>
    public static void StartInitialPushRegistration()
    {
        // A booth counts only if it is both unlocked and managed. With three such booths nothing
        // is registered, and a later call has to count again.
        if (GameData.Main.Booths.Values.Count(booth => booth is { Unlocked: true, Managed: true }) >= ManagersNeededForChannel)
            CreateNotificationChannel_Android();
    }

    public static IEnumerable<Wait> StartRecurringPushRegistration()
    {
        yield return Wait.Seconds(4);
        StartInitialPushRegistration();
    }

    static void CreateNotificationChannel_Android() => PlatformServices.Attempt("Registering for notifications", services =>
        services.Notifications.RegisterChannel(Channel, "Curbside", ChannelDescription, DefaultImportance));

    static void Schedule(int id, int delaySeconds, string title, string body)
    {
        if (GameData.CurrentPlayMode != GameData.PlayMode.Normal)
            return;

        PlatformServices.Attempt("Scheduling a notification", services =>
        {
            // Cancelling under the same ID first keeps an earlier reminder from remaining beside
            // the new one.
            services.Notifications.Cancel(id);
            services.Notifications.Schedule(new Notification(id, Channel, title, body, Clock.LocalNow.AddSeconds(delaySeconds))
            {
                SmallIcon = "icon_truck",
                LargeIcon = "icon_1",
                BadgeNumber = 1,
                Color = Theme.Gold,
            });
        });
    }

    /// <summary>
    /// The emoji is added to a translation only; the fallback is returned exactly as written, since
    /// it carries its own where it has one.
    /// </summary>
    static string Text(string translation, string fallback, string emoji = "") =>
        translation == "" ? fallback : translation + emoji;

    public static class NotificationIDs_Android
    {
        /// <summary>
        /// The IDs must differ, because scheduling one reminder cancels whatever is pending under
        /// its ID.
        /// </summary>
        public const int sleepyManagersID = 1000, notify1DID = 2000, notify2DID = 3000;
    }
}
