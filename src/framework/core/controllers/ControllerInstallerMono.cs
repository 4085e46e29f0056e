namespace Architecture.Core.Controller;

/// <summary>
/// Registers controllers made in code, and updates them each frame. A <see cref="ControllerInitHelper"/> that wakes before it
/// on the same object hands its list over to it instead of registering it.
/// </summary>
public abstract class ControllerInstallerMono : ControllerDriver, IControllerInstaller
{
    public IController[] _controllers = [];

    /// <summary>For whoever edits the scene; filled by <see cref="Reset"/>.</summary>
    public string[] _names = [];

    public void Reset() => _names = [.. Install().Select(controller => controller.GetType().Name)];

    void IControllerInstaller.AddControllers(IController[] controllers) => _controllers = controllers;

    void IControllerInstaller.DoInject(IController[] controllers) { }

    void IControllerInstaller.DoSubscribe(IController[] controllers) { }

    void IControllerInstaller.DoUnsubscribe(IController[] controllers) { }

    void IControllerInstaller.DoInitialize(IController[] controllers) { }

    void IControllerInstaller.DoUpdate(IController[] controllers) { }

    void IControllerInstaller.RemoveControllers(IController[] controllers) { }

    protected abstract IEnumerable<IController> Install();

    protected override void OnWake() => Register(_controllers = [.. Install(), .. _controllers]);

    protected override void OnFrame() => UpdateControllers();
}
