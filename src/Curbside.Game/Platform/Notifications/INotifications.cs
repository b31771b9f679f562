namespace Curbside.Game.Platform.Notifications;

/// <summary>Reminders that the device shows while the game is closed.</summary>
public interface INotifications
{
    /// <summary>Harmless for a channel that exists already.</summary>
    void RegisterChannel(string id, string name, string description, int importance);

    void Schedule(Notification notification);

    void Cancel(int id);
}
