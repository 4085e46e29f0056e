/*
 * Shows app-open ads by unit id alone, dropping placement and custom data.
 */
namespace BlueLine.Ads.Network;

public sealed class AppLovinAdsAppOpenShow(IAdNetwork network) : FormatShow(network, AdKind.AppOpen)
{
    public override void Show(string adUnitId, string placementId, string customData) => Network.Show(AdKind.AppOpen, adUnitId);
}
