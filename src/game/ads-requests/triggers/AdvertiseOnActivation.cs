namespace BlueLine.Game.AdsRequests;

/// <summary>Requests an ad when it is enabled or disabled.</summary>
public sealed class AdvertiseOnActivation : Component
{
    public string _placementID = "";

    /// <summary>Real seconds. The wait outlives the component.</summary>
    public float _delay;
    public CallType _callType;

    public void RequestAds() => AdsBus.Request(_placementID);

    protected override void OnEnabled() => RequestOn(CallType.Enabled).Forget();

    protected override void OnDisabled() => RequestOn(CallType.Disabled).Forget();

    private async Task RequestOn(CallType occasion)
    {
        if (_callType != occasion)
            return;
        await MainThread.Delay(TimeSpan.FromMilliseconds((int)(_delay * 1000)));
        RequestAds();
    }
}
