namespace BlueLine.Ads.Network;

/// <summary>0 means that the type has not been set.</summary>
public enum AppLovinAdsType
{
    AppOpen = 1,
    Interstitial = 2,
    Rewarded = 3,
    Banner = 4,
}
