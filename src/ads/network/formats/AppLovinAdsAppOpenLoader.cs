/*
 * Loads app-open ads through FormatLoader's calls, unchanged.
 */
namespace BlueLine.Ads.Network;

public sealed class AppLovinAdsAppOpenLoader(IAdNetwork network) : FormatLoader(network, AdKind.AppOpen);
