/*
 * Names six places for a banner; TopLeft is the default value.
 */
namespace BlueLine.Platform.AdNetwork;

public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
