/*
 * Receives its bus, registry and model from ControllersManager at registration, after which an
 * installer drives its life steps. The explicit interface members forward to protected hooks, so
 * outside code reaches the steps only through IController.
 */
using Architecture.Core.Model;
using EventBus = Architecture.EventManager.EventManager;

namespace Architecture.Core.Controller;

/// <summary>A controller that is a plain object.</summary>
public abstract class Controller<T> : IController<T> where T : IModel
{
    public T Model { get; private set; } = default!;

    public ControllersManager ControllersManager { protected get; set; } = null!;

    /// <summary>
    /// The registry finds or creates the model by this type.
    /// </summary>
    Type IController.GetModelType => typeof(T);

    EventBus IController.EventManager { set => EventManager = value; }

    protected EventBus EventManager { get; private set; } = null!;

    public void InjectModel(object? model) => Model = (T)model!;

    void IController.Inject() => Inject();

    void IController.Subscribe() => Subscribe();

    void IController.Unsubscribe() => Unsubscribe();

    void IController.Initialize() => Initialize();

    void IController.Update() => Update();

    protected virtual void Inject() { }

    protected virtual void Subscribe() { }

    protected virtual void Initialize() { }

    protected virtual void Unsubscribe() { }

    /// <summary>
    /// Registration alone does not lead here; ControllerInstallerMono calls it each frame through
    /// its installer.
    /// </summary>
    protected virtual void Update() { }
}
