namespace BlueLine.Ads.Network;

/// <summary>A banner is shown once it is displayed, and dismissed when it is hidden.</summary>
public sealed class AppLovinAdsBannerShow(IAdNetwork network) : FormatShow(network, AdKind.Banner)
{
    public override void Show(string adUnitId, string placementId, string customData)
    {
        if (placementId != "")
            Network.SetBannerPlacement(adUnitId, placementId);
        Network.ShowBanner(adUnitId);
    }
}
