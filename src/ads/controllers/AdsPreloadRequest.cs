namespace BlueLine.Ads.Controllers;

/// <summary>An order to preload one unit. Its times are seconds; 0 or less is no limit.</summary>
/// <param name="maxRequestTime">The time-out of one attempt.</param>
/// <param name="maxTime">The deadline of the whole preload.</param>
public sealed record AdsPreloadRequest<TRequest>(TRequest request, float maxRequestTime, float maxTime);
