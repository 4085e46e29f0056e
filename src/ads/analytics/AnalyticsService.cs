/*
 * Builds one composite out of the analytics behaviours that accept the service's settings, and
 * initialises it as an optional service. Inject must run before Initialize: it reads the settings,
 * keeps the behaviours whose InjectSettings answers true, and stores the manager that Initialize
 * hands on to them. Until then a dummy fills Behaviour.
 */
using BlueLine.Framework.Types;

namespace BlueLine.Ads.Analytics;

/// <summary>Runs every analytics behaviour that accepts the settings. The game's own events do not pass through it.</summary>
public sealed class AnalyticsService : AbstractService
{
    private const string log = "[AnalyticsService]";

    private ServiceSettings _serviceSettings = null!;
    private ServicesManager _serviceManager = null!;

    public AnalyticsService() => EngineLog.Info($"{log} Constructor");

    /// <summary>Runs after a successful initialisation.</summary>
    public Action? OnInitialize { get; set; }

    public IAnalyticsBehaviour Behaviour { get; private set; } = new DummyAnalyticsBehaviour();

    public override bool IsNecessary => false;

    public override void Inject(ServicesManager servicesManager)
    {
        EngineLog.Info($"{log} Inject");
        _serviceSettings = servicesManager.SettingsCollection.GetServiceSettings<AnalyticsService>()!;
        Behaviour = CreateBehaviour(_serviceSettings);
        _serviceManager = servicesManager;
    }

    public override async Task<bool> Initialize()
    {
        State = ServiceState.Initialization;
        await Behaviour.Initialize(_serviceManager);
        // Set before the callback, so a listener finds the service ready. An exception from a
        // behaviour skips both and leaves the state at Initialization.
        State = ServiceState.Success;
        OnInitialize?.Invoke();
        return State == ServiceState.Success;
    }

    /// <summary>
    /// If no behaviour accepts the settings, the composite is empty and initialisation still
    /// succeeds.
    /// </summary>
    private static CompositeAnalyticsBehaviour CreateBehaviour(ServiceSettings serviceSettings) => new(
        ServiceFabric.CreateAllInherited<AnalyticsBehaviour>().FindAll(behaviour => behaviour.InjectSettings(serviceSettings)));
}
