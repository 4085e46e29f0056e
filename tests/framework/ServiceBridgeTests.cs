/*
 * Checks the two ways in which services reach controllers. A scene controller is registered
 * through a ControllerInitHelper, receives its services and passes on their state changes until
 * its holder is destroyed. Plain controllers are listed by type name in settings, and
 * ServiceControllersManager creates them and hands them the services.
 */
using Architecture.Core.Controller;
using Architecture.Core.Model;
using BlueLine.Framework.Services;
using BlueLine.Framework.Services.Concrete;
using Services.Core;
using static BlueLine.Tests.Framework.BareGame;

namespace BlueLine.Tests.Framework;

public sealed class ServiceBridgeTests
{
    [Fact]
    public void ASceneControllerFollowsItsServicesUntilItIsDestroyed()
    {
        using var game = Launch();
        var (first, second) = (new ScriptedService(failures: 1), new LeaderboardsService());
        // The result is not kept, yet the controller spawned below receives these two services
        // from it.
        Registry(first, second);
        var (controller, heard) = (new SceneFollower(), new List<ServiceState>());
        controller.OnChangeState += heard.Add;
        controller.OnChangeState2 += heard.Add;
        var holder = Spawn(controller, new ControllerInitHelper { _controllers = [controller] });

        _ = (first.Initialize(), second.Initialize());
        Assert.Equal((ServiceState.Failed, ServiceState.Success), (controller.State, controller.State2));
        holder.Destroy();
        // The first service has used up its one failure and would now report Success; the list
        // below stays at two entries because the destroyed controller no longer listens.
        _ = (first.Initialize(), second.Initialize());

        Assert.Equal([ServiceState.Failed, ServiceState.Success], heard);
        // Both services fit a request for plain IService, and the first in the registry is the one
        // given.
        Assert.Same(first, controller.Extra);
    }

    [Fact]
    public void ListedPlainControllersAreMadeOnceAndGetEveryServiceTheyTake()
    {
        using var game = Launch();
        IService[] services = [new ScriptedService(), new LeaderboardsService()];
        var (plain, scene) = (typeof(PlainFollower).AssemblyQualifiedName!, typeof(SceneFollower).AssemblyQualifiedName!);
        // Of the four names, the scene controller and the unknown type produce nothing, and the
        // repeated one produces a single controller.
        var settings = new ServicesControllersSettings { _presetedServiceControllers = [scene, plain, "No.Such.Type", plain] };

        new ServiceControllersManager(settings, Core.ControllersManager).LoadControllers(services);

        var only = Assert.IsType<PlainFollower>(Core.ControllersManager.GetController<IController>());
        Assert.Equal(services, only.Received);
        Assert.NotNull(only.Model);
    }

    private sealed class SceneFollower
        : ServiceControllerMono<ScriptedService, LeaderboardsService, EmptyModel>, IInjectHandler<IService>
    {
        public IService? Extra { get; private set; }

        void IInjectHandler<IService>.Inject(IService? service) => Extra = service;
    }

    private sealed class PlainFollower : Controller<EmptyModel>, IServiceController<IService>
    {
        /// <summary>
        /// Keeps the order of arrival, so comparing it with the services also reveals a missing or
        /// doubled hand-over.
        /// </summary>
        public List<IService> Received { get; } = [];

        public void Inject(IService service) => Received.Add(service);
    }
}
