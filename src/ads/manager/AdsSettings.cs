/*
 * Carries the placement collection that AdvertisementManager takes at injection, if one is set.
 */
namespace BlueLine.Ads.Manager;

public sealed class AdsSettings : IServiceSettings<AdvertisementManager>
{
    public AdPlacementCollection? _adPlacementCollection;

    public AdPlacementCollection? AdsPlacementCollection => _adPlacementCollection;
}
