using Architecture.EventManager;

namespace Services.Advertisements.Common;

/// <summary>An ad has run and is to be paid for. It travels on the controllers' bus.</summary>
public sealed record AdvertiseRewardData(string PlacementId, object? Data) : IEventData;
