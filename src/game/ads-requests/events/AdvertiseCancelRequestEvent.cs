/*
 * Pushed by AdsBus.Cancel with an empty type list; the placement id identifies the request.
 */
using Architecture.EventManager;

namespace BlueLine.Game.AdsRequests;

public sealed record AdvertiseCancelRequestEvent(AdvertiseParams Parameters) : IEventData;
