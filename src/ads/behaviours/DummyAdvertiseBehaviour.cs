/*
 * Imitates an ad network without loading or showing anything. Request announces its wait, lets it
 * pass and raises OnRequestFinished before it returns a finished result. Cancel returns the same
 * result at once, but does not cut short a wait that is running, because no record of requests is
 * kept.
 */
using BlueLine.Ads.Controllers;
using BlueLine.Framework.Types;

namespace BlueLine.Ads.Behaviours;

/// <summary>Shows nothing, and calls every ad finished after two seconds.</summary>
[ReferenceBehaviour("Dummy", typeof(IAdvertisementBehaviour))]
public sealed class DummyAdvertiseBehaviour : IAdvertisementBehaviour
{
    private const float Seconds = 2;

    /// <summary>
    /// The empty accessors satisfy the interface: a handler is accepted, but not stored or called.
    /// </summary>
    public event LoadedChange? OnLoadedChange { add { } remove { } }

    public event Action<AdsRevenueData>? OnRevenue { add { } remove { } }

    public event Action<OnRequestData>? OnRequest;

    public event Action? OnRequestFinished;

    public void Inject(ServicesManager servicesManager, ServiceSettings serviceSettings) { }

    public Task<bool> Initialize() => Task.FromResult(true);

    public async Task<Callback<AdsData>> Request(AdPlacement placement)
    {
        OnRequest?.Invoke(new OnRequestData(Seconds));
        await RealTime.Wait(Seconds);
        OnRequestFinished?.Invoke();
        return Finished(placement);
    }

    public Task<Callback<AdsData>> Cancel(AdPlacement placement) => Finished(placement).AsTask();

    /// <summary>
    /// Nothing is ever loaded ahead, so this stays false although a request would succeed.
    /// </summary>
    public bool IsLoaded(AdPlacement adPlacement) => false;

    public void SetPermissionState(string key, bool isAgreement) { }

    public void PreloadPlacement(AdPlacement placement) { }

    private static Callback<AdsData> Finished(AdPlacement placement) =>
        Callback.Success.With(new AdsData(placement.Id, AdsResult.Finished, AdsFailedReason.Internal));
}
