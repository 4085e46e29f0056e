namespace BlueLine.Framework.Services;

public interface IService
{
    event Action<ServiceState> OnChangeState;

    /// <summary>The registry goes back to a necessary service for as long as it is failed.</summary>
    bool IsNecessary { get; }

    ServiceState State { get; }

    /// <summary>Called once, when all services exist and none is initialised.</summary>
    void Inject(ServicesManager servicesManager);

    /// <summary>The registry judges the outcome by <see cref="State"/>, not by the answer.</summary>
    Task<bool> Initialize();
}
