using Architecture.Common;
using Architecture.Core.Controller;
using Architecture.Core.Model;
using Architecture.Core.View;
using Architecture.Providers.Balance;
using Architecture.Providers.ResourcesProvider;
using EventBus = Architecture.EventManager.EventManager;

namespace Architecture;

/// <summary>
/// The root of the framework. It builds the core managers when it wakes and keeps them for the whole run, so it must wake
/// before every other component of the framework.
/// </summary>
public abstract class AbstractArchitectureManager : Component
{
    /// <summary>The one that woke last; null until one has.</summary>
    public static AbstractArchitectureManager Instance { get; private set; } = null!;

    public ModelManager ModelManager { get; protected set; } = null!;

    public ControllersManager ControllersManager { get; protected set; } = null!;

    public UIManager UIManager { get; protected set; } = null!;

    /// <summary>At first the controllers' bus. They keep that one if a subclass puts another here.</summary>
    public EventBus EventManager { get; protected set; } = null!;

    public SerializerManager? SerializerManager { get; protected set; }

    protected BalanceManager? BalanceManager { get; set; }

    public ResourcesManager ResourcesManager { get; protected set; } = null!;

    protected override void OnWake()
    {
        Director.Keep(Owner);
        Instance = this;
        Initialize();
    }

    protected virtual void Initialize()
    {
        Instance = this;
        CreateCore();
        CreateEnvironment();
        CreateServices();
        CreateManagers();
    }

    protected abstract void CreateServices();

    /// <summary>The place to switch on saved models and balance tables.</summary>
    protected virtual void CreateEnvironment() { }

    protected abstract void CreateManagers();

    private void CreateCore()
    {
        ResourcesManager = new ResourcesManager();
        EventManager = new EventBus();
        ModelManager = new ModelManager(this, []);
        ControllersManager = new ControllersManager(ModelManager, EventManager);
        UIManager = new UIManager(ControllersManager);
    }

    [OnApplicationLoad]
    private static void Reset() => Instance = null!;
}
