/*
 * Carries the reports of an ad network to listeners. The network calls a Raise method, which takes
 * the unit id from the ad info, puts it first and invokes the matching event. Listeners run at
 * once, inside that call, and an event without listeners does nothing. The events are shared by
 * all units of a kind, so a listener must compare the id.
 */
namespace BlueLine.Platform.AdNetwork;

/// <summary>What a network reports of one kind of ad. Each event begins with the id of the unit that it concerns.</summary>
public sealed class AdEvents
{
    public event Action<string, AdNetworkAdInfo>? Loaded;

    public event Action<string, AdNetworkErrorInfo>? LoadFailed;

    public event Action<string, AdNetworkAdInfo>? Displayed;

    public event Action<string, AdNetworkErrorInfo, AdNetworkAdInfo>? DisplayFailed;

    public event Action<string, AdNetworkAdInfo>? Clicked;

    public event Action<string, AdNetworkReward, AdNetworkAdInfo>? RewardReceived;

    public event Action<string, AdNetworkAdInfo>? Hidden;

    public event Action<string, AdNetworkAdInfo>? RevenuePaid;

    public void RaiseLoaded(AdNetworkAdInfo ad) => Loaded?.Invoke(ad.AdUnitIdentifier, ad);

    /// <summary>
    /// A failed load has no ad to describe, so the caller supplies the unit id itself.
    /// </summary>
    public void RaiseLoadFailed(string unitId, string error) => LoadFailed?.Invoke(unitId, new AdNetworkErrorInfo(error));

    public void RaiseDisplayed(AdNetworkAdInfo ad) => Displayed?.Invoke(ad.AdUnitIdentifier, ad);

    /// <summary>
    /// The event passes the error before the ad, the reverse of this method's parameters.
    /// </summary>
    public void RaiseDisplayFailed(AdNetworkAdInfo ad, string error) =>
        DisplayFailed?.Invoke(ad.AdUnitIdentifier, new AdNetworkErrorInfo(error), ad);

    public void RaiseClicked(AdNetworkAdInfo ad) => Clicked?.Invoke(ad.AdUnitIdentifier, ad);

    public void RaiseReward(AdNetworkAdInfo ad, AdNetworkReward reward) =>
        RewardReceived?.Invoke(ad.AdUnitIdentifier, reward, ad);

    public void RaiseHidden(AdNetworkAdInfo ad) => Hidden?.Invoke(ad.AdUnitIdentifier, ad);

    public void RaiseRevenuePaid(AdNetworkAdInfo ad) => RevenuePaid?.Invoke(ad.AdUnitIdentifier, ad);
}
