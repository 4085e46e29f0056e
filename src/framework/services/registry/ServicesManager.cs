using BlueLine.Framework.Types;
using Services.Core;

namespace BlueLine.Framework.Services;

/// <summary>The service registry: loads the listed services, finds them by type and initialises them one after another.</summary>
public sealed class ServicesManager
{
    internal const string log = "[ServicesManager]";

    private readonly ServiceSettingsCollection? _serviceSettings;
    private IService[] _services = [];
    private bool _isInitialized;
    private ServicesInitializationData _servicesInitializationData;

    public ServicesManager(ServiceSettingsCollection? serviceSettings)
    {
        _serviceSettings = serviceSettings;
        Instance = this;
    }

    public static event Action<InitializationCheckService>? OnInitializationMessage;

    /// <summary>Carries a text for the error view, or null to clear it. No step of the registry raises it.</summary>
    public static event Action<string?>? OnErrorReceived;

    public event Action<ServicesInitializationData>? OnUpdateServiceInitializationData;

    /// <summary>The registry that was made last.</summary>
    public static ServicesManager? Instance { get; private set; }

    /// <summary>Missing only in a registry that has no services to ask for it.</summary>
    public ServiceSettingsCollection SettingsCollection => _serviceSettings!;

    public ServicesInitializationData ServiceInitializationData
    {
        get => _servicesInitializationData;
        private set
        {
            _servicesInitializationData = value;
            OnUpdateServiceInitializationData?.Invoke(value);
        }
    }

    public IReadOnlyList<IService> LoadServices()
    {
        if (_serviceSettings is null)
        {
            EngineLog.Error("No Service Settings setup");
            return [];
        }

        _services = ServiceLoader.Load(_serviceSettings);
        ServiceInitializationData = ServiceInitializationData with { TotalCount = _services.Length };
        foreach (var service in _services)
            service.Inject(this);
        return _services;
    }

    /// <summary>After each service, goes back to the first earlier one that is necessary and has failed.</summary>
    public async Task InitializeServices()
    {
        if (_isInitialized)
            return;

        for (var position = 0; position < _services.Length; position++)
        {
            await Visit(position);

            var passed = _services.Take(position).TakeWhile(service => !HoldsUpStart(service)).ToArray();
            var successes = passed.Count(service => service.State == ServiceState.Success);
            ServiceInitializationData = ServiceInitializationData with { InitializedCount = successes };
            if (passed.Length < position)
            {
                position = passed.Length - 1;

                // A service that fails without ever waiting must not keep the frame from ending.
                await MainThread.NextFrame();
            }
        }

        EngineLog.Info($"{log} Services Initialization End");
        _isInitialized = true;
    }

    public T? GetService<T>() => _services.OfType<T>().FirstOrDefault();

    public IService? GetService(Type? type) => type is null ? null : Array.Find(_services, type.IsInstanceOfType);

    /// <summary>Hands the controller its service, if that is loaded.</summary>
    public void ServiceControllerCreated<TService>(IServiceController<TService> serviceController) where TService : IService
    {
        if (GetService<TService>() is { } service)
            serviceController.Inject(service);
    }

    /// <summary>
    /// Calls the named method of every form of a generic interface with the service of that form's type argument, or null:
    /// once for the object's class and once more for each base class that implements the form too.
    /// </summary>
    public void InjectServices(object? obj, Type? genericType, string injectMethodName)
    {
        if (obj is null || genericType is null)
            return;

        foreach (var (contract, serviceType) in obj.GetType().SelfAndBases().SelectMany(level => level.FormsOf(genericType)))
            contract.GetMethod(injectMethodName)?.Call(obj, [GetService(serviceType)]);
    }

    private async Task Visit(int position)
    {
        var service = _services[position];
        ServiceInitializationData = ServiceInitializationData with { InitializationStep = position + 1 };
        EngineLog.Info($"{log} Initialize ({position + 1}/{_services.Length}): {service}");
        if (service.State is not (ServiceState.Null or ServiceState.Failed))
            return;

        Announce(service, ServiceState.Initialization);
        await service.Initialize();
        await DummyDelays.ServiceInitialize();
        Announce(service, service.State);
    }

    private static bool HoldsUpStart(IService service) => service is { IsNecessary: true, State: ServiceState.Failed };

    private static void Announce(IService service, ServiceState state) =>
        OnInitializationMessage?.Invoke(new InitializationCheckService(service.GetType().Name, state, service.IsNecessary));

    [OnApplicationLoad]
    private static void Reset() => (Instance, OnInitializationMessage, OnErrorReceived) = (null, null, null);
}
