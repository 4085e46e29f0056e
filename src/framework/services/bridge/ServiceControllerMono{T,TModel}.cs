/*
 * Announces itself to the service registry during its own injection; binding happens when
 * Inject(T) is called with a service. From then on it relays the service's state changes through
 * its own event, until destruction ends every subscription made through Follow.
 */
using Architecture.Core.Model;
using BlueLine.Framework.Services;

namespace Services.Core;

/// <summary>A scene controller bound to the first loaded <typeparamref name="T"/>, which may not be initialised yet.</summary>
public abstract class ServiceControllerMono<T, TModel> : ServiceControllerMono<TModel>, IServiceController<T>
    where T : class, IService
    where TModel : class, IModel
{
    /// <summary>
    /// Keeps the exact delegate beside its service, since a lambda can only be unsubscribed through
    /// the same instance.
    /// </summary>
    private readonly List<(IService Service, Action<ServiceState> Forwarder)> _followed = [];

    public event Action<ServiceState>? OnChangeState;

    public ServiceState State => _service?.State ?? ServiceState.Null;

    protected T? _service { get; private set; }

    public void Inject(T? service)
    {
        // Null is only logged: an earlier binding stays, and InjectHandler is not called.
        if (service is null)
        {
            EngineLog.Warning($"Service Not Found: {typeof(T).FullName}");
            return;
        }

        _service = service;
        Follow(service, state => OnChangeState?.Invoke(state));
        // Comes last, so an override can already read _service and State.
        InjectHandler();
    }

    protected override void Inject()
    {
        base.Inject();
        RegistryOrWarning()?.ServiceControllerCreated<T>(this);
    }

    protected override void OnDestroyed()
    {
        foreach (var (service, forwarder) in _followed)
            service.OnChangeState -= forwarder;
        if (_service is not null)
            DisposeServiceControllerHandler();
    }

    /// <summary>The service has just been bound.</summary>
    protected virtual void InjectHandler() { }

    /// <summary>The controller is being destroyed while a service is bound.</summary>
    protected virtual void DisposeServiceControllerHandler() { }

    private protected void Follow(IService service, Action<ServiceState> forwarder)
    {
        service.OnChangeState += forwarder;
        _followed.Add((service, forwarder));
    }
}
