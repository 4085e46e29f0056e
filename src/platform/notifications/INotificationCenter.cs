namespace BlueLine.Platform.Notifications;

/// <summary>Keeps notifications until their time comes, also from one run to the next.</summary>
public interface INotificationCenter
{
    /// <summary>Raised for one that falls due while the game runs.</summary>
    event Action<Notification>? Received;

    /// <summary>Those that are still to come, in the order in which they were scheduled.</summary>
    IReadOnlyList<Notification> Scheduled { get; }

    /// <summary>Replaces a channel with the same id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>One whose time has passed is due at once.</summary>
    void Schedule(Notification notification);

    void CancelAll();
}
