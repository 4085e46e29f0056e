/*
 * Checks how the service registry loads services from settings and starts them one after another,
 * including which failures it returns to. ScriptedService fails a set number of times and counts
 * its runs, which separates a service being visited from its being run. Starting spreads over
 * frames, so tests pass the returned task to Await, which runs the game until it is finished.
 */
using BlueLine.Framework.Services;
using BlueLine.Framework.Services.Concrete;
using BlueLine.Framework.Types;
using static BlueLine.Tests.Framework.BareGame;

namespace BlueLine.Tests.Framework;

public sealed class ServiceRegistryTests
{
    [Fact]
    public void GoesBackToAFailedNecessaryServiceOnly()
    {
        using var game = Launch();
        ScriptedService optional = new(failures: 9), necessary = new(isNecessary: true, failures: 1), last = new();
        var registry = Registry(optional, necessary, last);

        game.Await(registry.InitializeServices());
        // A second call after the end changes nothing: the run counts stay and the closing line is
        // logged once.
        game.Await(registry.InitializeServices());

        // Splitting "Initialize (2/3)" at the brackets leaves "2/3". The start returns to the
        // necessary second service but not to the optional first, which still has failures left;
        // the third is visited twice and run once.
        Assert.Equal(["1/3", "2/3", "3/3", "2/3", "3/3"], game.Lines("] Initialize (").Select(line => line.Split('(', ')')[1]));
        Assert.Equal((1, 2, 1), (optional.Runs, necessary.Runs, last.Runs));
        Assert.Equal(new ServicesInitializationData(3, 1, 3), registry.ServiceInitializationData);
        Assert.Single(game.Lines("Services Initialization End"));
    }

    [Fact]
    public void AServiceThatFailsWithoutWaitingIsRetriedOnceAFrame()
    {
        using var game = Launch();
        ScriptedService stubborn = new(isNecessary: true, failures: 50), later = new();
        var start = Registry(stubborn, new ScriptedService(), later).InitializeServices();
        game.Frame();
        // One run happens inside the call that starts the services and the second in the frame.
        // Without that pause between attempts, 50 failures would pass in a single frame.
        Assert.Equal((2, 0), (stubborn.Runs, later.Runs));

        game.Await(start);
        Assert.Equal(1, later.Runs);
    }

    [Fact]
    public void AServiceThatThrowsEndsTheStart()
    {
        using var game = Launch();
        var later = new ScriptedService();

        // The exception passes through the registry's task to whoever awaits it, and the following
        // service is not run.
        Assert.Throws<FormatException>(() => game.Await(Registry(new Throwing(), later).InitializeServices()));
        Assert.Equal(0, later.Runs);
    }

    [Fact]
    public void EntriesThatCannotBeLoadedAreReportedAndLeftOut()
    {
        using var game = Launch();
        // In order: an unknown name, a name that cannot be parsed, a service without a
        // parameterless constructor, a type that is no service, and one that loads.
        string[] names =
        [
            "No.Such.Service", "Broken, [, Version=x", typeof(ScriptedService).AssemblyQualifiedName!, "System.Object",
            typeof(LeaderboardsService).AssemblyQualifiedName!,
        ];
        var disabled = new ServiceSettings { _serviceTypeName = typeof(EngineService).FullName! };
        var enabled = names.Select(name => new ServiceSettings { _isEnabled = true, _serviceTypeName = name });
        var registry = Registry([disabled, .. enabled]);

        // One entry of six counts: the disabled one is ignored, and System.Object is dropped
        // without an error line.
        Assert.Equal(1, registry.ServiceInitializationData.TotalCount);
        Assert.IsType<LeaderboardsService>(registry.GetService<IService>());
        // Assert.Collection demands exactly three errors in this order.
        Assert.Collection(
            game.Errors,
            line => Assert.Contains("Could not resolve service type 'No.Such.Service'", line),
            line => Assert.Contains("Could not resolve service type 'Broken", line),
            line => Assert.Contains("ScriptedService': MissingMethodException", line));
    }

    [Fact]
    public void WithoutSettingsTheStartJustFinishes()
    {
        using var game = Launch();
        var registry = new ServicesManager(null);

        Assert.Empty(registry.LoadServices());
        game.Await(registry.InitializeServices());
        Assert.Equal(["No Service Settings setup"], game.Errors);
    }

    [Fact]
    public void TheCatalogueLeavesOutClassesOfTests()
    {
        using var game = Launch();
        var services = TypeExtension.GetTypesDerivedFrom(typeof(IService)).ToList();

        Assert.Contains(typeof(AbstractService), services);
        // The search leaves out the type it was asked about, and also the derived classes that
        // belong to the tests.
        Assert.DoesNotContain(typeof(IService), services);
        Assert.DoesNotContain(typeof(ScriptedService), services);
        Assert.IsType<SystemTimeBehaviour>(Assert.Single(ServiceFabric.CreateAllInherited<ITimeServiceBehaviour>()));
    }

    private sealed class Throwing : ScriptedService
    {
        /// <summary>
        /// Not async, so the exception leaves the call itself and no task is ever returned.
        /// </summary>
        public override Task<bool> Initialize() => throw new FormatException();
    }
}
