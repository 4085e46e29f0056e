namespace BlueLine.Platform.Notifications;

/// <summary>All that the local notification centre remembers.</summary>
internal sealed class NotificationSchedule
{
    public int LastId { get; set; }

    public List<Notification> Waiting { get; init; } = [];

    public bool IsSound() => Waiting.All(notification => notification is not null);
}
