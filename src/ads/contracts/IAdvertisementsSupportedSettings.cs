namespace Services.Advertisements.Common;

/// <summary>A network's settings for one application on one platform.</summary>
public interface IAdvertisementsSupportedSettings
{
    bool IsSupportIdentifier(string identifier);

    bool IsSupportPlatform(PlayerPlatform platform);
}
