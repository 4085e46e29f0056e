using Architecture.Core.Model;
using BlueLine.Framework.Types;
using EventBus = Architecture.EventManager.EventManager;

namespace Architecture.Core.Controller;

/// <summary>The registry of controllers. It gives each one the controllers' bus, itself and a model.</summary>
public sealed class ControllersManager(ModelManager modelManager, EventBus eventManager)
{
    private readonly ModelManager _modelManager = modelManager;
    private readonly EventBus _eventManager = eventManager;
    private readonly HashSet<IController> _controllers = new(ReferenceEqualityComparer.Instance);

    /// <summary>The only registered <typeparamref name="T"/>. None is logged and gives null; several throw.</summary>
    public T? GetController<T>() where T : IController
    {
        if (GetController(typeof(T)) is T controller)
            return controller;

        EngineLog.Error($"Controller Missing {typeof(T).Name}");
        return default;
    }

    /// <summary>Lazy: every walk makes new controllers.</summary>
    public IEnumerable<IController> CreateControllers(Type[] types) => types.Select(type => (IController)type.CreateInstance());

    /// <summary>Registers controllers for good, and takes them all through each step before the next.</summary>
    public void InitializeControllers(IController[] controllers)
    {
        foreach (var controller in controllers)
        {
            _controllers.Add(controller);
            InitializeController(controller);
        }

        var installer = new ControllerInstaller(this);
        installer.DoInject(controllers);
        installer.DoSubscribe(controllers);
        installer.DoInitialize(controllers);
    }

    internal IController? GetController(Type targetType) => _controllers.SingleOrDefault(targetType.IsInstanceOfType);

    internal void AddController(IController controller)
    {
        if (_controllers.Add(controller))
            InitializeController(controller);
    }

    internal void RemoveController(IController controller) => _controllers.Remove(controller);

    private void InitializeController(IController controller)
    {
        controller.EventManager = _eventManager;
        controller.ControllersManager = this;
        InjectModel(controller);
    }

    private void InjectModel(IController controller) => controller.InjectModel(
        _modelManager.GetOrCreateModel(controller.GetModelType)
        ?? throw new Exception($"Error: model == null : {controller.GetModelType.FullName}"));
}
