using BlueLine.Ads.Manager;
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Startup;
using Qelt.Build.Settings.Services;
using Services.ConcreteServices.Advertisment;

namespace BlueLine.Content.Ads;

/// <summary>The components through which the game meets its ad service.</summary>
public static class AdObjects
{
    public static AdvertiseOnPause ResumeTrigger() =>
        new() { _ignoredScenes = [SceneNames.Splash, SceneNames.Loading, SceneNames.Main] };

    /// <summary>Only the placements that are named after a kind of reward pay one.</summary>
    public static AdvertisementServiceController Controller(ServiceBuildSettings services, AdvertiseOnPause resumeTrigger)
    {
        var entry = services.Settings?.GetServiceSettings<AdvertisementManager>();
        var placements = entry?.GetSetting<AdsSettings>()?.AdsPlacementCollection ?? [];
        return new AdvertisementServiceController
        {
            placementCollection = placements,
            disableRewardPlacements = [.. placements.Where(placement => !Enum.IsDefined(typeof(RewardType), placement.Id))],
            _advertiseOnPause = resumeTrigger,
        };
    }
}
