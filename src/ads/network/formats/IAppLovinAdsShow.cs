namespace BlueLine.Ads.Network;

/// <summary>Shows the ads of one format.</summary>
public interface IAppLovinAdsShow
{
    event Action<string, AdNetworkAdInfo> OnAdShown;

    event Action<string, AdNetworkErrorInfo, AdNetworkAdInfo> OnAdFailedToShow;

    event Action<string, AdNetworkAdInfo> OnAdClicked;

    event Action<string, AdNetworkAdInfo> OnAdDismissed;

    event Action<string, AdNetworkReward, AdNetworkAdInfo> OnRewarded;

    /// <summary>Whether an ad counts as finished as soon as it is dismissed.</summary>
    bool IsAlwaysRewarded { get; }

    /// <summary>The placement and the custom data may be empty.</summary>
    void Show(string adUnitId, string placementId, string customData);
}
