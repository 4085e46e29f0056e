/*
 * Gives the controllers a requester for a unit and takes it back when they are done. Each format
 * has one network loader, one show handler and one pool of entries, and CreateRequester picks the
 * three by the unit's type. An entry keeps its loader wrapper for good, while its requester is new
 * for each use. ReleaseRequester only marks the entry as free, so that GetOrCreate can take it
 * again.
 */
using Services.Advertisements.Common.Controller;

namespace BlueLine.Ads.Network;

/// <summary>Hands out requesters for the network's four formats, over loaders that it pools.</summary>
public sealed class AppLovinAdsOrdinaryProvider(IAdNetwork network)
    : IAndControllerProvider<AppLovinAdsUnitSettings, AppLovinAdsShowResponse?>, IDisposable
{
    private readonly AppLovinAdsInterstitialLoader _interstitialLoader = new(network);
    private readonly List<RequestLoader> _interstitialRequestLoaders = [];
    private readonly AppLovinShowWrapper _interstitialShowHandler = new(new AppLovinAdsInterstitialShow(network));

    private readonly AppLovinAdsRewardedLoader _rewardedLoader = new(network);
    private readonly List<RequestLoader> _rewardedRequestLoaders = [];
    private readonly AppLovinShowWrapper _rewardedShowHandler = new(new AppLovinAdsRewardedShow(network));

    private readonly AppLovinAdsAppOpenLoader _appOpenLoader = new(network);
    private readonly List<RequestLoader> _appOpenRequestLoaders = [];
    private readonly AppLovinShowWrapper _appOpenShowHandler = new(new AppLovinAdsAppOpenShow(network));

    private readonly AppLovinAdsBannerLoader _bannerLoader = new(network);
    private readonly List<RequestLoader> _bannerRequestLoaders = [];
    private readonly AppLovinShowWrapper _bannerShowHandler = new(new AppLovinAdsBannerShow(network));

    /// <summary>
    /// Holds the entries of all four pools, so that a release need not know the format.
    /// </summary>
    private readonly List<RequestLoader> _allRequestLoaders = [];

    public bool CanShowMultiple => false;

    /// <summary>
    /// Agrees with the requester, whose Cancel only answers with a failure.
    /// </summary>
    public bool CanCancelAfterShow => false;

    public IAdsControllerRequester<AppLovinAdsShowResponse?> CreateRequester(AppLovinAdsUnitSettings unit) => unit.Type switch
    {
        AppLovinAdsType.Interstitial =>
            GetOrCreate(unit, _interstitialRequestLoaders, _interstitialLoader, _interstitialShowHandler),
        AppLovinAdsType.Rewarded => GetOrCreate(unit, _rewardedRequestLoaders, _rewardedLoader, _rewardedShowHandler),
        AppLovinAdsType.AppOpen => GetOrCreate(unit, _appOpenRequestLoaders, _appOpenLoader, _appOpenShowHandler),
        AppLovinAdsType.Banner => GetOrCreate(unit, _bannerRequestLoaders, _bannerLoader, _bannerShowHandler),
        _ => throw new ArgumentOutOfRangeException(nameof(unit), unit.Type, "The network has no such format."),
    };

    /// <summary>
    /// A requester that no entry holds, such as one already released, is ignored.
    /// </summary>
    public void ReleaseRequester(IAdsControllerRequester<AppLovinAdsShowResponse?> requester) =>
        _allRequestLoaders.Find(entry => entry.Requester == requester)?.Requester = null;

    public void Dispose()
    {
        _interstitialRequestLoaders.Clear();
        _rewardedRequestLoaders.Clear();
        _bannerRequestLoaders.Clear();
    }

    /// <summary>
    /// Takes the first free entry or adds one. With two interstitials in use the pool has two
    /// entries; once the first is released, a third request reuses its entry and the pool stays at
    /// two.
    /// </summary>
    private AppLovinAdsOrdinaryRequester GetOrCreate(
        AppLovinAdsUnitSettings unit, List<RequestLoader> pool, IAppLovinAdsLoader loader, AppLovinShowWrapper showHandler)
    {
        var entry = pool.Find(entry => entry.Requester is null);
        if (entry is null)
        {
            // The loader is used only here, so a pool has to be passed with the same loader every
            // time; a reused entry keeps the one it was made with.
            entry = new RequestLoader(loader);
            pool.Add(entry);
            _allRequestLoaders.Add(entry);
        }
        // The requester is made anew because it holds the unit and the reward task of a single ad.
        return entry.Requester = new AppLovinAdsOrdinaryRequester(unit, entry.Loader, showHandler);
    }

    private sealed class RequestLoader(IAppLovinAdsLoader loader)
    {
        /// <summary>Null while the entry is free.</summary>
        public AppLovinAdsOrdinaryRequester? Requester { get; set; }

        public AppLovinAdsLoaderWrapper Loader { get; } = new(loader);
    }
}
