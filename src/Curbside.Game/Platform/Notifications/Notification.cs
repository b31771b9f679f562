namespace Curbside.Game.Platform.Notifications;

/// <summary>A reminder, due at a time of the device's local clock.</summary>
public sealed record Notification(int ID, string Channel, string Title, string Text, DateTime FireTime)
{
    public required string SmallIcon { get; init; }
    public required string LargeIcon { get; init; }
    public required int BadgeNumber { get; init; }
    public required Color Color { get; init; }
}
