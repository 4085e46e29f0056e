namespace Architecture.Core.Controller;

/// <summary>A component whose own life is that of a list of controllers: they are subscribed while it is enabled.</summary>
public abstract class ControllerDriver : Component
{
    private IControllerInstaller? _installer;
    private IController[] _controllerInstances = [];

    protected override void OnEnabled() => _installer?.DoSubscribe(_controllerInstances);

    protected override void OnStart() => _installer?.DoInitialize(_controllerInstances);

    protected override void OnDisabled() => _installer?.DoUnsubscribe(_controllerInstances);

    protected override void OnDestroyed() => _installer?.RemoveControllers(_controllerInstances);

    /// <param name="installer">Null for the one that works on the architecture manager's registry.</param>
    private protected void Register(IController[] controllers, IControllerInstaller? installer = null)
    {
        _controllerInstances = controllers;
        _installer = installer ?? new ControllerInstaller(AbstractArchitectureManager.Instance.ControllersManager);
        _installer.AddControllers(controllers);
        _installer.DoInject(controllers);
    }

    private protected void UpdateControllers() => _installer?.DoUpdate(_controllerInstances);
}
