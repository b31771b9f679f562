namespace Curbside.Game.Platform.Notifications;

/// <summary>A desktop shows no reminders, so they only reach the log.</summary>
public sealed class LoggedNotifications : INotifications
{
    public void RegisterChannel(string id, string name, string description, int importance) =>
        Log.Info($"Notification channel {id} registered");

    public void Schedule(Notification notification) =>
        Log.Info($"Notification {notification.ID} \"{notification.Title}\" scheduled for {notification.FireTime:s}");

    public void Cancel(int id) => Log.Trace($"Notification {id} cancelled");
}
