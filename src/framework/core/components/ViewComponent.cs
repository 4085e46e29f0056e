/*
 * Takes the controller and resources from the static architecture manager on waking, so that
 * manager must wake first. The start, enable and disable callbacks then lead to the Initialize,
 * Subscribe and Unsubscribe hooks. A subclass overrides those hooks rather than the callbacks.
 */
using Architecture.Core.Controller;
using Architecture.Providers.ResourcesProvider;

namespace Architecture.Core.View;

/// <summary>A view outside the view tree: it finds its controller by itself when it wakes.</summary>
public abstract class ViewComponent<TController> : Component, IView where TController : IController
{
    ResourcesManager IView.ResourcesManager { set => ResourcesManager = value; }

    protected TController Controller { get; private set; } = default!;

    protected ResourcesManager ResourcesManager { get; private set; } = null!;

    protected override void OnWake() => InjectInternal(AbstractArchitectureManager.Instance);

    protected override void OnStart() => Initialize();

    protected override void OnEnabled() => Subscribe();

    protected override void OnDisabled() => Unsubscribe();

    protected virtual void Initialize() { }

    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    protected virtual void InjectInternal(AbstractArchitectureManager coreManager)
    {
        // The controller must already be registered: if none matches, the lookup logs an error and
        // this stays null; if several match, it throws.
        Controller = coreManager.ControllersManager.GetController<TController>()!;
        ResourcesManager = coreManager.ResourcesManager;
    }
}
