/*
 * Gives the banner loader the position to create a banner at.
 */
namespace BlueLine.Ads.Network;

public interface IAppLovinBannerSettings
{
    BannerPosition Position { get; }
}
