/*
 * Sorts ads by format; the analytics report sends the first three names as text, so renaming one
 * changes the reported value.
 */
namespace Services.Advertisements.Common;

public enum AdFormat
{
    Reward,
    Interstitial,
    Banner,
    AppOpen,
}
