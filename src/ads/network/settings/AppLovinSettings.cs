/*
 * Ties placements to ad units, and tells whether these settings fit a given application and
 * platform.
 */
using Services.Common;

namespace BlueLine.Ads.Network;

/// <summary>Which unit serves which placements, for one application on one platform.</summary>
public sealed class AppLovinSettings : SettingsAsset, IAdvertisementsSupportedSettings
{
    public string appIdentifier = "";
    public SupportedTarget target;
    public IdRelations<AdPlacement, AppLovinAdsUnitSettings> relations = new();

    /// <summary>
    /// The match is exact, case included.
    /// </summary>
    public bool IsSupportIdentifier(string identifier) => appIdentifier == identifier;

    /// <summary>
    /// An IOS target serves macOS too; an unset target of 0 fits no platform.
    /// </summary>
    public bool IsSupportPlatform(PlayerPlatform platform) => (target, platform)
        is (SupportedTarget.Android, PlayerPlatform.Android)
        or (SupportedTarget.IOS, PlayerPlatform.IPhone or PlayerPlatform.MacOS);
}
