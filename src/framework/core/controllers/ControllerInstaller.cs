/*
 * Runs one step over the whole array, in order, before returning, so calling the steps in turn
 * lets every controller finish one before any starts the next. An exception leaves the rest of the
 * array without that step.
 */
namespace Architecture.Core.Controller;

public sealed class ControllerInstaller(ControllersManager manager) : IControllerInstaller
{
    private readonly ControllersManager _manager = manager;

    /// <summary>
    /// Also injects bus, registry and model; a controller already registered is skipped.
    /// </summary>
    public void AddControllers(IController[] controllers) => Array.ForEach(controllers, _manager.AddController);

    public void DoInject(IController[] controllers) => Array.ForEach(controllers, static each => each.Inject());

    public void DoSubscribe(IController[] controllers) => Array.ForEach(controllers, static each => each.Subscribe());

    public void DoUnsubscribe(IController[] controllers) => Array.ForEach(controllers, static each => each.Unsubscribe());

    public void DoInitialize(IController[] controllers) => Array.ForEach(controllers, static each => each.Initialize());

    public void DoUpdate(IController[] controllers) => Array.ForEach(controllers, static each => each.Update());

    /// <summary>
    /// Only leaves the registry: unsubscribing is a separate call, and models stay registered.
    /// </summary>
    public void RemoveControllers(IController[] controllers) => Array.ForEach(controllers, _manager.RemoveController);
}
