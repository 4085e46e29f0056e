namespace Services.Advertisements.Common;

/// <summary>The result of one request or cancellation. The reason means something only when it has failed.</summary>
public readonly record struct AdsData(string PlacemenId, AdsResult AdsResult, AdsFailedReason FailedReason);
