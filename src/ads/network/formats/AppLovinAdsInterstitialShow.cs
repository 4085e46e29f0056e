/*
 * Shows interstitials through FormatShow, with dismissal counting as rewarded.
 */
namespace BlueLine.Ads.Network;

public sealed class AppLovinAdsInterstitialShow(IAdNetwork network) : FormatShow(network, AdKind.Interstitial);
