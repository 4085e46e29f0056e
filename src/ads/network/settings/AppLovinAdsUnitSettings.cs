namespace BlueLine.Ads.Network;

/// <summary>A unit with its deadlines. The controllers know a unit by this very object.</summary>
public sealed class AppLovinAdsUnitSettings
{
    public AppLovinAdsUnit unit = new();
    public float prelodMaxTime = 30;
    public float preloadRequestMaxTime = 10;
    public AppLovinBannerSettings bannerSettings = new();

    public string Id => unit.id;

    public string PlacementId => unit.placementId;

    public AppLovinAdsType Type => unit.type;

    /// <summary>The seconds that a whole preload may take.</summary>
    public float PreloadMaxTime => prelodMaxTime;

    /// <summary>The seconds that one attempt of a preload may take.</summary>
    public float PreloadRequestMaxTime => preloadRequestMaxTime;

    public IAppLovinBannerSettings BannerSettings => bannerSettings;

    public override string ToString() => Id;
}
