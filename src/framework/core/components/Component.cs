using Architecture.Core.Controller;

namespace Architecture.Core.Components;

/// <summary>A scene component that is a module of a registered controller while it is enabled.</summary>
/// <typeparam name="TComponent">The deriving class itself.</typeparam>
public class Component<TController, TComponent> : Component, IComponent<TController>
    where TController : IController, IComponentsController<ComponentsAggregator<TComponent>>
    where TComponent : class, IComponent<TController>
{
    public TController Controller { get; private set; } = default!;

    private TComponent Self => (TComponent)(IComponent)this;

    protected override void OnWake() =>
        Controller = AbstractArchitectureManager.Instance.ControllersManager.GetController<TController>()!;

    protected override void OnEnabled() => Controller.Components.AddModule(Self);

    protected override void OnDisabled() => Controller.Components.RemoveModule(Self);
}
