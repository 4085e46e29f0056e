namespace BlueLine.Game.AdsRequests;

/// <summary>Installs the ads facade. It must wake before any menu, ride or loading scene.</summary>
public sealed class AdsManager : Component
{
    public static IAdsProxy Instance { get; private set; } = null!;

    /// <summary>Set by the controller that serves the requests; null while none is alive.</summary>
    public static IAdsStatus? Status
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    /// <summary>A step of the application start. The ad service starts with the others, so nothing is left to do.</summary>
    public static void Initialize() { }

    protected override void OnWake() => Instance = new AdsServicesProxy();

    [OnApplicationLoad]
    private static void Reset() => (Instance, Status) = (null!, null);
}
