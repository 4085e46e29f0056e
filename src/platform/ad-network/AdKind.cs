/*
 * Tells ad formats apart; LocalAdNetwork creates one AdEvents for each value.
 */
namespace BlueLine.Platform.AdNetwork;

public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
}
