namespace BlueLine.Game.AdsRequests;

/// <param name="AdvertiseTypes">Only a hint: the placement alone decides which ad is shown.</param>
public sealed record AdvertiseParams(string PlacementId, AdvertiseTypes[] AdvertiseTypes);
