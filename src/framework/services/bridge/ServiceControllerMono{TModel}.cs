/*
 * After the base injection, hands itself to the service registry, which is told to use the Inject
 * method of the IInjectHandler forms.
 */
using Architecture.Core.Controller;
using Architecture.Core.Model;
using BlueLine.Framework.Services;

namespace Services.Core;

/// <summary>A scene controller that receives a service for each <see cref="IInjectHandler{T}"/> it implements.</summary>
public abstract class ServiceControllerMono<TModel> : ControllerMono<TModel> where TModel : class, IModel
{
    protected override void Inject()
    {
        base.Inject();
        RegistryOrWarning()?.InjectServices(this, typeof(IInjectHandler<>), nameof(IInjectHandler<>.Inject));
    }

    /// <summary>
    /// Logs a warning and returns null when there is no registry, so callers must use a
    /// null-conditional call.
    /// </summary>
    private protected static ServicesManager? RegistryOrWarning()
    {
        if (ServicesManager.Instance is null)
            EngineLog.Warning("Services Manager is null");
        return ServicesManager.Instance;
    }
}
