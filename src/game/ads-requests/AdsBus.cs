using Architecture.EventManager;
using Code.Logic;

namespace BlueLine.Game.AdsRequests;

/// <summary>The way of ad requests to their controller. One that nobody listens to is lost.</summary>
public static class AdsBus
{
    /// <summary>The manager bus, as of this moment.</summary>
    public static EventManager? EventManager => ArchitectureManager.Instance?.EventManager;

    public static void Request(string placementId, params AdvertiseTypes[] types) =>
        EventManager?.PushEvent(new AdvertiseRequestEvent(new AdvertiseParams(placementId, types)));

    public static void Cancel(string placementId) =>
        EventManager?.PushEvent(new AdvertiseCancelRequestEvent(new AdvertiseParams(placementId, [])));
}
