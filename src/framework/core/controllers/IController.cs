using Architecture.Core.Model;
using EventBus = Architecture.EventManager.EventManager;

namespace Architecture.Core.Controller;

/// <summary>A unit of behaviour. It is given a bus, a registry and a model, then sees Inject, Subscribe and Initialize.</summary>
public interface IController
{
    /// <summary>For an interface, the controller gets the first registered model that implements it.</summary>
    Type GetModelType { get; }

    EventBus EventManager { set; }

    ControllersManager ControllersManager { set; }

    void InjectModel(object? model);

    void Inject();

    void Subscribe();

    void Unsubscribe();

    void Initialize();

    void Update();
}

public interface IController<out T> : IController where T : IModel
{
    T Model { get; }
}
