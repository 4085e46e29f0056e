namespace BlueLine.Platform.Notifications;

/// <param name="FireTime">Local time.</param>
/// <param name="Channel">The id of a registered channel.</param>
public sealed record Notification(string Title, string Text, DateTime FireTime, string Channel)
{
    /// <summary>Given when it is scheduled.</summary>
    public int Id { get; init; }

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";
}
