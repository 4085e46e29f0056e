/*
 * Loads interstitials through FormatLoader's calls, unchanged.
 */
namespace BlueLine.Ads.Network;

public sealed class AppLovinAdsInterstitialLoader(IAdNetwork network) : FormatLoader(network, AdKind.Interstitial);
