/*
 * Holds a banner's authored settings and offers its position to the loader.
 */
namespace BlueLine.Ads.Network;

public sealed class AppLovinBannerSettings : IAppLovinBannerSettings
{
    public BannerPosition _position = BannerPosition.BottomCenter;
    public Rgba _backgorundColor = Rgba.Black;

    public BannerPosition Position => _position;
}
