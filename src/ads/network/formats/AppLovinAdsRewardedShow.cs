/*
 * Shows rewarded ads through FormatShow, where dismissal alone earns nothing.
 */
namespace BlueLine.Ads.Network;

public sealed class AppLovinAdsRewardedShow(IAdNetwork network) : FormatShow(network, AdKind.Rewarded);
