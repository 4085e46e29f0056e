/*
 * Keeps scheduled notifications in a stored document and hands out those that fall due during the
 * run. The constructor discards what is already due, then starts a timer that looks again every
 * second. Due entries leave the list before they are shown and Received is raised.
 */
using BlueLine.Platform.Storage;

namespace BlueLine.Platform.Notifications;

/// <summary>Delivers inside the game's window, so what fell due while the game was closed is dropped.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    public const string ScheduleFile = "notifications.json";

    private static readonly TimeSpan s_checkInterval = TimeSpan.FromSeconds(1);
    private static readonly Predicate<Notification> s_isDue = notification => notification.FireTime <= Clock.Now;

    private readonly StoredDocument<NotificationSchedule> _schedule = new(ScheduleFile, schedule => schedule.IsSound());
    private readonly HashSet<string> _channels = [];

    public LocalNotificationCenter()
    {
        TakeDue();
        Clock.Provider.CreateTimer(_ => DeliverDue(), null, s_checkInterval, s_checkInterval);
    }

    public event Action<Notification>? Received;

    public IReadOnlyList<Notification> Scheduled => _schedule.Content.Waiting;

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    /// <summary>
    /// LastId is stored with the list and CancelAll leaves it alone, so after 7 comes 8, even in a
    /// later run.
    /// </summary>
    public void Schedule(Notification notification) =>
        _schedule.Edit().Waiting.Add(notification with { Id = ++_schedule.Edit().LastId });

    public void CancelAll()
    {
        if (Scheduled.Count > 0)
            _schedule.Edit().Waiting.Clear();
    }

    private Notification[] TakeDue()
    {
        // Looking through Content first keeps an idle check from marking the document as changed,
        // which would cause a write every second.
        if (!_schedule.Content.Waiting.Exists(s_isDue))
            return [];
        var due = _schedule.Content.Waiting.FindAll(s_isDue);
        _schedule.Edit().Waiting.RemoveAll(due.Contains);
        return [.. due];
    }

    private void DeliverDue()
    {
        foreach (var notification in TakeDue())
        {
            // TakeDue has already removed it, so one without a registered channel is dropped, not
            // retried.
            if (!_channels.Contains(notification.Channel))
                continue;
            PlatformServices.Screens?.ShowNotification(notification);
            Received?.Invoke(notification);
        }
    }
}
