/*
 * Tells how a review flow ended; None is what ReviewInfo carries by default.
 */
namespace BlueLine.Platform.Storefront;

public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
