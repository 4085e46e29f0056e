/*
 * Holds how a show ended, where a missing or invalid reward means skipped.
 */
namespace BlueLine.Ads.Network;

public sealed record AppLovinAdsShowResponse(AdNetworkReward? Reward, bool IsClicked)
{
    public bool Skipped => Reward is not { IsValid: true };
}
