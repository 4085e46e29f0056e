using Services.Common;

namespace BlueLine.Ads.Manager;

public sealed class AdsDelaySettings : IServiceSettings<AdvertisementManager>
{
    /// <summary>The real seconds that must pass from the end of a placement's ad to its next request.</summary>
    public IdRelations<AdPlacement, float>? delayBetweenSettings;
}
