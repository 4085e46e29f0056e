namespace BlueLine.Platform.Notifications;

/// <summary>A kind of notification. Every channel is of ordinary importance, and has no badge, light or vibration.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
