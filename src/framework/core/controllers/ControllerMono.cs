using Architecture.Core.Model;
using EventBus = Architecture.EventManager.EventManager;

namespace Architecture.Core.Controller;

/// <summary>A scene controller without state of its own.</summary>
public abstract class ControllerMono : ControllerMono<EmptyModel>;

/// <summary>A controller in a scene. It does nothing until a <see cref="ControllerInitHelper"/> lists it.</summary>
public abstract class ControllerMono<T> : Component, IController<T> where T : class, IModel
{
    public T Model { get; set; } = null!;

    Type IController.GetModelType => typeof(T);

    EventBus IController.EventManager { set => EventManager = value; }

    ControllersManager IController.ControllersManager { set => ControllersManager = value; }

    protected ControllersManager ControllersManager { get; private set; } = null!;

    /// <summary>The controllers' bus.</summary>
    protected EventBus EventManager { get; private set; } = null!;

    void IController.InjectModel(object? model) => Model = (T)model!;

    void IController.Inject() => Inject();

    void IController.Subscribe() => Subscribe();

    void IController.Unsubscribe() => Unsubscribe();

    void IController.Initialize() => Initialize();

    void IController.Update() => Update();

    protected sealed override void OnFrame() => Update();

    protected virtual void Inject() { }

    protected virtual void Initialize() { }

    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    /// <summary>Each frame while this component is enabled, registered or not.</summary>
    protected virtual void Update() { }
}
