/*
 * Values are single bits, so they combine: INTERSTITIAL | BANNER is 6.
 */
namespace BlueLine.Game.AdsRequests;

[Flags]
public enum AdvertiseTypes
{
    NONE = 0,
    INTERSTITIAL = 2,
    BANNER = 4,
    BANNER_BOTTOM = 8,
    BANNER_TOP = 16,
    REWARDED_VIDEO = 128,
    OFFERWALL = 256,
}
