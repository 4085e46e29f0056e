/*
 * Loads rewarded ads through FormatLoader's calls, unchanged.
 */
namespace BlueLine.Ads.Network;

public sealed class AppLovinAdsRewardedLoader(IAdNetwork network) : FormatLoader(network, AdKind.Rewarded);
