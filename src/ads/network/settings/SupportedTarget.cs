/*
 * Names the targets that AppLovinSettings matches against the player's platform.
 */
namespace BlueLine.Ads.Network;

public enum SupportedTarget
{
    Android = 1,
    IOS = 2,
}
