/*
 * Adds a second service to the single-service controller, with its own state, event and handler,
 * all independent of the first. Injection announces the controller to the registry once for each
 * service.
 */
using Architecture.Core.Model;
using BlueLine.Framework.Services;

namespace Services.Core;

/// <summary>A scene controller bound to two services.</summary>
public abstract class ServiceControllerMono<T1, T2, TModel> : ServiceControllerMono<T1, TModel>, IServiceController<T2>
    where T1 : class, IService
    where T2 : class, IService
    where TModel : class, IModel
{
    public event Action<ServiceState>? OnChangeState2;

    public ServiceState State2 => _service2?.State ?? ServiceState.Null;

    protected T2? _service2 { get; private set; }

    public void Inject(T2? service)
    {
        if (service is null)
        {
            EngineLog.Error($"Service Not Found: {typeof(T2).FullName}");
            return;
        }

        _service2 = service;
        // Follow records this subscription in the base class's list, so the base OnDestroyed
        // removes it and no override is needed here.
        Follow(service, state => OnChangeState2?.Invoke(state));
        InjectHandler2();
    }

    protected override void Inject()
    {
        base.Inject();
        // A missing registry is passed over quietly here, because base.Inject has already warned
        // about it.
        ServicesManager.Instance?.ServiceControllerCreated<T2>(this);
    }

    /// <summary>The second service has just been bound.</summary>
    protected virtual void InjectHandler2() { }
}
