namespace Services.ConcreteServices.Advertisment;

/// <summary>Opens the network's debugging screen from a button that outlives the scenes.</summary>
public sealed class MediationDebuggerUI : Component
{
    public void OpenMediationDebugger() => AdvertisementServiceController.Instance?.ShowMediationDebugger();

    protected override void OnWake() => Director.Keep(Owner);
}
