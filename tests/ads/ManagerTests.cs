/*
 * Checks the advertisement manager by itself: how it starts, which behaviour it uses and what it
 * answers to requests. ManagerWith builds a manager from JSON, and tests set the network's mood
 * before Initialize, since that is when the network either starts or fails. The last test instead
 * hands the controller a manager with a recording proxy, to see which calls get through. A bare
 * game supplies the frames, the clock and the error log.
 */
using System.Reflection;
using BlueLine.Ads.Behaviours;
using BlueLine.Ads.Manager;
using BlueLine.Framework.Services;
using BlueLine.Platform.AdNetwork;
using BlueLine.Tests.Framework;
using Services.Advertisements.Common;
using Services.ConcreteServices.Advertisment;
using static BlueLine.Tests.Ads.AdRig;

namespace BlueLine.Tests.Ads;

public sealed class ManagerTests : IDisposable
{
    /// <summary>
    /// The inner quotes are part of the JSON: this is a string that names a settings file, while
    /// Dummy is a whole object written in place.
    /// </summary>
    private const string Mediation = "\"services/ads/network.json\"";
    private const string Dummy = """{ "$type": "DummyAdvertiseBehaviour" }""";

    private readonly TestGame _game = BareGame.Launch();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(NetworkMood.Failing, 0, "AppLovinAdsOrdinaryProvider gonna be null;")]
    [InlineData(NetworkMood.Silent, 10, "APLAds[AppLovinAdsInitializer] initialize timed out after 10000ms.")]
    public void ANetworkThatDoesNotStartFailsTheServiceAndEveryRequest(NetworkMood mood, double seconds, string error)
    {
        Network.Mood = mood;
        var manager = ManagerWith(Mediation);

        Assert.False(_game.Await(manager.Initialize()));

        // Measured from zero, where the new game's clock begins: a failing network answers at
        // once, a silent one costs the full ten seconds.
        Assert.Equal(seconds, Clock.RealTime, tolerance: 0.1);
        Assert.Equal([error, "[AppLovin] Failed Initialization."], _game.Errors);
        // A manager that failed to start does not become the shared instance, yet it still answers
        // requests, with an error.
        Assert.Equal((ServiceState.Failed, null), (manager.State, AdvertisementManager.instance));
        Assert.Equal("AppLovin behaviour is not initialized", _game.Await(manager.Request("Money")).Error);
    }

    [Theory]
    [InlineData("Behaviour1", "[AdvertisementsCompositeBehaviour] Behaviour not found")]
    [InlineData("Behaviour1, Behaviour2", "")]
    public void ACompositeFallsBackOnlyToABehaviourThatItsIndexAllows(string index, string error)
    {
        // The main behaviour cannot start, so the outcome hangs on the index: "Behaviour1" alone
        // leaves nothing to use, while "Behaviour1, Behaviour2" lets the dummy step in.
        Network.Mood = NetworkMood.Failing;
        var manager = ManagerWith($$"""
            {
              "$type": "AdvertisementsCompositeBehaviour",
              "defaultCompositeBehavioursIndex": "{{index}}", "mainBehaviour": {{Mediation}}, "altBehaviour": {{Dummy}}
            }
            """);

        Assert.Equal(error == "", _game.Await(manager.Initialize()));
        Assert.Equal(error, _game.Await(manager.Request("Money")).Error);
    }

    [Fact]
    public void TheDummyFinishesEveryKnownPlacementAfterTwoSeconds()
    {
        var manager = ManagerWith(Dummy);
        var start = Clock.RealTime;

        // Placement names are case-sensitive. The unknown one is refused without delay, as both
        // requests together take just the two seconds of the known one.
        Assert.Equal("Placement not found with id: money", _game.Await(manager.Request("money")).Error);
        Assert.Equal(AdsResult.Finished, _game.Await(manager.Request("Money")).Data.AdsResult);
        Assert.Equal(2, Clock.RealTime - start, tolerance: 0.03);
    }

    [Fact]
    public void AManagerWithoutABehaviourSaysSoAndFindsOne()
    {
        // A JSON null leaves the manager with no behaviour; it logs an error and falls back to a
        // composite one.
        Assert.IsType<AdvertisementsCompositeBehaviour>(ManagerWith("null")._behaviour);
        Assert.Contains("Need assign _behaviour", Assert.Single(_game.Errors));
    }

    [Fact]
    public void APermissionGivenBeforeTheServiceIsThereIsPassedOnWhenItComes()
    {
        var controller = new AdvertisementServiceController { _permissionHandlers = [new Agreeing()] };
        BareGame.Spawn(controller);
        // Asked for before there is a service, the debugger is not kept for later: the recorder
        // sees only the permission.
        controller.ShowMediationDebugger();
        var behaviour = DispatchProxy.Create<IAdvertisementBehaviour, Recorder>();

        controller.Inject(new AdvertisementManager { _behaviour = behaviour });
        _game.Frame();

        Assert.Equal(["SetPermissionState(tracking, True)"], ((Recorder)behaviour).Calls);
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Must stay unsealed and keep a parameterless constructor, since DispatchProxy derives the
    /// proxy's class from it at run time.
    /// </summary>
    public class Recorder : DispatchProxy
    {
        public List<string> Calls { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Writes a call as its name and arguments, for example "SetPermissionState(tracking,
            // True)".
            Calls.Add($"{targetMethod?.Name}({string.Join(", ", args ?? [])})");
            return null;
        }
    }

    private sealed class Agreeing : Component, IPermissionHandler<AdvertisementServiceController>
    {
        /// <summary>
        /// The task is already complete, so the permission can be there before the manager is
        /// injected.
        /// </summary>
        public Task<(string Key, bool IsGranted)> RequestPermission() => Task.FromResult(("tracking", true));
    }
}
