/*
 * Holds scheduled notifications in a list instead of showing them, so a test can see what is
 * pending.
 */
using Curbside.Game.Platform.Notifications;

namespace Curbside.TestKit;

public sealed class RecordingNotifications : INotifications
{
    public HashSet<string> Channels { get; } = [];
    public List<Notification> Pending { get; } = [];

    public void RegisterChannel(string id, string name, string description, int importance) => Channels.Add(id);

    public void Schedule(Notification notification) => Pending.Add(notification);

    /// <summary>
    /// Removes every entry with the id; an unknown one changes nothing.
    /// </summary>
    public void Cancel(int id) => Pending.RemoveAll(notification => notification.ID == id);
}
