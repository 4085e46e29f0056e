using Architecture.EventManager;

namespace BlueLine.Game.AdsRequests;

/// <summary>Closes the gate of every <see cref="AdvertiseTimeLimitedCaller"/>.</summary>
public sealed record AdvertiseShowData : IEventData;
