namespace Services.Advertisements.Common;

/// <summary>One way of serving ads. Failures come back as results.</summary>
public interface IAdvertisementBehaviour
{
    event LoadedChange? OnLoadedChange;

    /// <summary>Raised once for every paid impression.</summary>
    event Action<AdsRevenueData>? OnRevenue;

    /// <summary>Called once, before <see cref="Initialize"/>, with the ad manager's entry of the service list.</summary>
    void Inject(ServicesManager servicesManager, ServiceSettings serviceSettings);

    /// <returns>Whether it can serve requests.</returns>
    Task<bool> Initialize();

    /// <summary>Completes when the ad has run or failed.</summary>
    Task<Callback<AdsData>> Request(AdPlacement placement);

    Task<Callback<AdsData>> Cancel(AdPlacement placement);

    bool IsLoaded(AdPlacement adPlacement);

    void SetPermissionState(string key, bool isAgreement);

    /// <summary>Starts loading in the background.</summary>
    void PreloadPlacement(AdPlacement placement);
}
