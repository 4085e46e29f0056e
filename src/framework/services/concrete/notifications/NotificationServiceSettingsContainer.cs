using BlueLine.Framework.Assets;

namespace BlueLine.Framework.Services.Concrete;

public sealed class NotificationServiceSettingsContainer : SettingsAsset, IServiceSettings<NotificationService>
{
    public INotificationService? NotificationService { get; init; }
}
