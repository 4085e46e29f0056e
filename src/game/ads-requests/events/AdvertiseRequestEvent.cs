/*
 * Pushed by AdsBus.Request; the type list is empty when a caller names only the placement.
 */
using Architecture.EventManager;

namespace BlueLine.Game.AdsRequests;

public sealed record AdvertiseRequestEvent(AdvertiseParams Parameters) : IEventData;
