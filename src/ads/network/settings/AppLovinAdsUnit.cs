namespace BlueLine.Ads.Network;

/// <summary>An ad unit, as the network knows it.</summary>
public sealed class AppLovinAdsUnit : SettingsAsset
{
    public string id = "";

    /// <summary>The network's own name for the place; may be empty.</summary>
    public string placementId = "";
    public AppLovinAdsType type;
}
