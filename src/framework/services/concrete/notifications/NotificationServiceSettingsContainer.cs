/*
 * Stores a notification back end under the marker interface, which alone offers no method to start
 * it.
 */
using BlueLine.Framework.Assets;

namespace BlueLine.Framework.Services.Concrete;

public sealed class NotificationServiceSettingsContainer : SettingsAsset, IServiceSettings<NotificationService>
{
    public INotificationService? _notificationService;

    public INotificationService? NotificationService => _notificationService;
}
