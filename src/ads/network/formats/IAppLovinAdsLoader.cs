namespace BlueLine.Ads.Network;

/// <summary>Loads the ads of one format.</summary>
public interface IAppLovinAdsLoader
{
    event Action<string, AdNetworkAdInfo> OnAdLoaded;

    event Action<string, AdNetworkErrorInfo> OnAdFailedToLoad;

    bool IsLoaded(string adUnitId);

    void LoadAd(string adUnitId);
}
