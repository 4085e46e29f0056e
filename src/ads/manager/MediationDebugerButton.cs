namespace BlueLine.Ads.Manager;

/// <summary>Makes the button on its object open the network's debugging screen, once the ad service is up.</summary>
public sealed class MediationDebugerButton : Component
{
    protected override void OnWake() =>
        Owner.Find<Button>()?.Clicked += static () => AdvertisementManager.instance?.ShowAdvertisementDebugger();
}
