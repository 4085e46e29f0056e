using Architecture.Core.Controller;
using BlueLine.Framework.Services;
using BlueLine.Framework.Types;

namespace Services.Core;

/// <summary>Creates and registers the listed service controllers that are not scene components.</summary>
public sealed class ServiceControllersManager(
    IServiceControllersSettings? serviceControllersSettings, ControllersManager controllersManager)
{
    /// <summary>Classes derived from it live in scenes, and cannot be made here.</summary>
    private static readonly Type engineObjectType = typeof(Component);

    private static readonly object[] injectingParams = new object[1];

    /// <summary>Makes one controller of each listed class that takes any of the services, and hands it all it takes.</summary>
    public void LoadControllers(IEnumerable<IService> services)
    {
        if (serviceControllersSettings is null)
        {
            EngineLog.Error("No Service Controllers Settings setup");
            return;
        }

        var types = serviceControllersSettings.ServiceControllerTypes().ToList();
        var controllers = new OrderedDictionary<Type, IController>();
        foreach (var service in services)
            CreateControllers(types, service, controllers);
        controllersManager.InitializeControllers([.. controllers.Values]);
    }

    private void CreateControllers(List<Type> types, IService service, OrderedDictionary<Type, IController> controllers)
    {
        var contract = typeof(IServiceController<>).MakeGenericType(service.GetType());
        var missing = types.Where(type =>
            type.IsAssignableTo(contract) && !type.IsAssignableTo(engineObjectType) && !controllers.ContainsKey(type));
        foreach (var controller in controllersManager.CreateControllers([.. missing]))
            controllers.Add(controller.GetType(), controller);

        var inject = contract.GetMethod(nameof(IServiceController<>.Inject))!;
        injectingParams[0] = service;
        foreach (var controller in controllers.Values.Where(contract.IsInstanceOfType))
            inject.Call(controller, injectingParams);
    }
}
