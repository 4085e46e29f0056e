namespace BlueLine.Game.AdsRequests;

public sealed class AdvertiseParams(string placementId, AdvertiseTypes[] advertiseTypes)
{
    /// <summary>Only a hint: the placement alone decides which ad is shown.</summary>
    public readonly AdvertiseTypes[] AdvertiseTypes = advertiseTypes;

    private readonly string _placementId = placementId;

    public string PlacementId => _placementId;
}
