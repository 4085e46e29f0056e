using Services.Advertisements.Common.Controller;

namespace BlueLine.Ads.Network;

/// <summary>Hands out requesters for the network's four formats, over loaders that it pools.</summary>
public sealed class AppLovinAdsOrdinaryProvider(IAdNetwork network)
    : IAndControllerProvider<AppLovinAdsUnitSettings, AppLovinAdsShowResponse?>, IDisposable
{
    private readonly Dictionary<AppLovinAdsType, Format> _formats = new()
    {
        [AppLovinAdsType.Interstitial] =
            new(new AppLovinAdsInterstitialLoader(network), new AppLovinAdsInterstitialShow(network)),
        [AppLovinAdsType.Rewarded] = new(new AppLovinAdsRewardedLoader(network), new AppLovinAdsRewardedShow(network)),
        [AppLovinAdsType.AppOpen] = new(new AppLovinAdsAppOpenLoader(network), new AppLovinAdsAppOpenShow(network)),
        [AppLovinAdsType.Banner] = new(new AppLovinAdsBannerLoader(network), new AppLovinAdsBannerShow(network)),
    };

    private readonly List<RequestLoader> _allRequestLoaders = [];

    public bool CanShowMultiple => false;

    public bool CanCancelAfterShow => false;

    public IAdsControllerRequester<AppLovinAdsShowResponse?> CreateRequester(AppLovinAdsUnitSettings request) =>
        GetOrCreate(request, _formats[request.Type]);

    public void ReleaseRequester(IAdsControllerRequester<AppLovinAdsShowResponse?> requester) =>
        _allRequestLoaders.Find(entry => entry.Requester == requester)?.Requester = null;

    public void Dispose()
    {
        foreach (var format in _formats.Values)
            format.Pool.Clear();
    }

    private AppLovinAdsOrdinaryRequester GetOrCreate(AppLovinAdsUnitSettings unit, Format format)
    {
        var entry = format.Pool.Find(entry => entry.Requester is null);
        if (entry is null)
        {
            entry = new RequestLoader(format.Loader);
            format.Pool.Add(entry);
            _allRequestLoaders.Add(entry);
        }
        return entry.Requester = new AppLovinAdsOrdinaryRequester(unit, entry.Loader, format.ShowHandler);
    }

    private sealed class Format(IAppLovinAdsLoader loader, IAppLovinAdsShow show)
    {
        public IAppLovinAdsLoader Loader => loader;

        public AppLovinShowWrapper ShowHandler { get; } = new(show);

        public List<RequestLoader> Pool { get; } = [];
    }

    private sealed class RequestLoader(IAppLovinAdsLoader loader)
    {
        /// <summary>Null while the entry is free.</summary>
        public AppLovinAdsOrdinaryRequester? Requester { get; set; }

        public AppLovinAdsLoaderWrapper Loader { get; } = new(loader);
    }
}
