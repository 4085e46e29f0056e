using Architecture;
using Architecture.EventManager;
using BlueLine.Framework.Services;
using BlueLine.Game.Startup;
using Qelt.Build.Settings.Services;
using Services.Core;

namespace Code.Logic;

/// <summary>The game's root: loads the services at once, and initialises them when the first menu is up.</summary>
public sealed class ArchitectureManager : AbstractArchitectureManager
{
    public ServiceBuildSettings settings = null!;
    public IServiceControllersSettings? servicesControllersSettings;

    private ServiceControllersManager? serviceControllersManager;

    /// <summary>Its event manager is the manager bus, on which ads are requested; controllers have a bus of their own.</summary>
    public static new ArchitectureManager? Instance { get; private set; }

    public ServicesManager ServicesManager { get; private set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    protected override async void CreateServices()
    {
        EventManager = new EventManager();
        ServicesManager = new ServicesManager(settings.Settings);
        var services = ServicesManager.LoadServices();

        await StartupDelay.WaitForFirstScene();
        await ServicesManager.InitializeServices();

        serviceControllersManager = new ServiceControllersManager(servicesControllersSettings, ControllersManager);
        serviceControllersManager.LoadControllers(services);
    }

    protected override void CreateManagers() { }

    [OnApplicationLoad]
    private static void Reset() => Instance = null;
}
