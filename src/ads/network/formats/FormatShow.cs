/*
 * Binds IAppLovinAdsShow to the network for the kind that a subclass names. Its events pass
 * handlers straight to the network's own, so a handler hears of every unit of that kind.
 */
namespace BlueLine.Ads.Network;

/// <summary>The network's showing call and events for one kind of ad.</summary>
public abstract class FormatShow(IAdNetwork network, AdKind kind) : IAppLovinAdsShow
{
    public event Action<string, AdNetworkAdInfo> OnAdShown
    {
        add => Events.Displayed += value;
        remove => Events.Displayed -= value;
    }

    public event Action<string, AdNetworkErrorInfo, AdNetworkAdInfo> OnAdFailedToShow
    {
        add => Events.DisplayFailed += value;
        remove => Events.DisplayFailed -= value;
    }

    public event Action<string, AdNetworkAdInfo> OnAdClicked
    {
        add => Events.Clicked += value;
        remove => Events.Clicked -= value;
    }

    public event Action<string, AdNetworkAdInfo> OnAdDismissed
    {
        add => Events.Hidden += value;
        remove => Events.Hidden -= value;
    }

    public event Action<string, AdNetworkReward, AdNetworkAdInfo> OnRewarded
    {
        add => Events.RewardReceived += value;
        remove => Events.RewardReceived -= value;
    }

    /// <summary>
    /// Only the rewarded kind has to earn its reward through OnRewarded; for the others the
    /// dismissal is enough.
    /// </summary>
    public bool IsAlwaysRewarded => kind != AdKind.Rewarded;

    protected IAdNetwork Network => network;

    /// <summary>
    /// Looked up on each use, so removing a handler relies on EventsOf giving the same events as
    /// when it was added.
    /// </summary>
    private AdEvents Events => network.EventsOf(kind);

    /// <summary>
    /// Empty strings become null here, which is how the network is told that there is none.
    /// </summary>
    public virtual void Show(string adUnitId, string placementId, string customData) =>
        network.Show(kind, adUnitId, placementId == "" ? null : placementId, customData == "" ? null : customData);
}
