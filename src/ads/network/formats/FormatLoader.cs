/*
 * Binds IAppLovinAdsLoader to the network for the kind that a subclass names. Handlers are
 * attached straight to the network's events, so they hear of every unit of that kind and have to
 * check the id.
 */
namespace BlueLine.Ads.Network;

/// <summary>The network's loading calls and events for one kind of ad.</summary>
public abstract class FormatLoader(IAdNetwork network, AdKind kind) : IAppLovinAdsLoader
{
    public event Action<string, AdNetworkAdInfo> OnAdLoaded
    {
        add => Events.Loaded += value;
        remove => Events.Loaded -= value;
    }

    public event Action<string, AdNetworkErrorInfo> OnAdFailedToLoad
    {
        add => Events.LoadFailed += value;
        remove => Events.LoadFailed -= value;
    }

    protected IAdNetwork Network => network;

    private AdEvents Events => network.EventsOf(kind);

    public virtual bool IsLoaded(string adUnitId) => network.IsReady(kind, adUnitId);

    public virtual void LoadAd(string adUnitId) => network.Load(kind, adUnitId);
}
