/*
 * Wraps the platform's notification center for the rest of the game. On start it registers the
 * shared channel and a handler that logs arrivals. Both Send overloads end in
 * SendNotification_Android, which attaches the channel's id and the icons.
 */
using BlueLine.Platform;
using BlueLine.Platform.Notifications;

namespace BlueLine.Game.Online;

/// <summary>Schedules and cancels the game's reminders. All formats share one channel, and are treated alike.</summary>
public sealed class NotificationsManager : Component
{
    /// <summary>
    /// Scheduled notifications refer to this channel by its id, so registration and scheduling must
    /// use the same instance's values.
    /// </summary>
    public static NotificationChannel m_defaultNotificationChannel { get; } =
        new("default_channel", "Default Channel", "For Generic notifications");

    private static INotificationCenter Center => PlatformServices.Notifications;

    public static void RegisterNotificationChannel_Android() => Center.RegisterChannel(m_defaultNotificationChannel);

    public static void RegisterOnNotificationReceivedHandler_Android() => Center.Received += LogArrival;

    /// <summary>
    /// Expects an absolute moment, not a delay.
    /// </summary>
    public static void SendNotification_Android(string title, string text, DateTime fireTime) =>
        Center.Schedule(new Notification(title, text, fireTime, m_defaultNotificationChannel.Id)
        {
            SmallIcon = "zelvan_small",
            LargeIcon = "default",
        });

    /// <param name="delay">In seconds.</param>
    public static void Send(string title, string text, int delay, NotificationFormat format) =>
        Send(title, text, Clock.Now.AddSeconds(delay), format);

    /// <summary>
    /// The overload with a delay comes through here after adding it to the current time, so 3600
    /// fires an hour from now. The format has no effect on what is scheduled.
    /// </summary>
    public static void Send(string title, string text, DateTime fireTime, NotificationFormat format) =>
        SendNotification_Android(title, text, fireTime);

    /// <summary>Cancels every reminder, whatever its format.</summary>
    public static void Cancel(NotificationFormat format) => Center.CancelAll();

    protected override void OnStart()
    {
        RegisterNotificationChannel_Android();
        RegisterOnNotificationReceivedHandler_Android();
    }

    /// <summary>
    /// Only writes to the log; an arrival changes no game state.
    /// </summary>
    private static void LogArrival(Notification notification) => EngineLog.Info(
        $"Notification received: {notification.Id}\n\n Notification received: " +
        $"\n .Title: {notification.Title}\n .Body: {notification.Text}\n .Channel: {notification.Channel}");
}
