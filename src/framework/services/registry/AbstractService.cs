namespace BlueLine.Framework.Services;

public abstract class AbstractService : IService
{
    protected static readonly Task<bool> CompletedTrue = Task.FromResult(true);

    private ServiceState _state;

    /// <summary>Raised by every write of <see cref="State"/>, also of an unchanged one.</summary>
    public event Action<ServiceState>? OnChangeState;

    public abstract bool IsNecessary { get; }

    public ServiceState State
    {
        get => _state;
        protected internal set
        {
            _state = value;
            OnChangeState?.Invoke(value);
        }
    }

    public virtual void Inject(ServicesManager servicesManager) { }

    public virtual Task<bool> Initialize() => CompletedTrue;

    /// <summary>Enters Success or Failed, and answers whether the service is in Success once the listeners have heard.</summary>
    protected bool Conclude(bool succeeded)
    {
        State = succeeded ? ServiceState.Success : ServiceState.Failed;
        return State == ServiceState.Success;
    }
}
