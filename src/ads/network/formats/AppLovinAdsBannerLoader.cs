namespace BlueLine.Ads.Network;

/// <summary>A banner never counts as ready: each load makes it anew, and needs its settings for that.</summary>
public sealed class AppLovinAdsBannerLoader(IAdNetwork network) : FormatLoader(network, AdKind.Banner)
{
    private const float Width = 250;

    public override bool IsLoaded(string adUnitId) => false;

    public override void LoadAd(string adUnitId) { }

    public void LoadAd(string adUnitId, IAppLovinBannerSettings bannerSettings)
    {
        Network.CreateBanner(adUnitId, bannerSettings.Position);
        Network.SetBannerWidth(adUnitId, Width);
    }
}
