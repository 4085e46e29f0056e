/*
 * Checks three components that steer ad requests: one fires when its object is switched on or off,
 * one counts scene loads, and one closes for a while after an ad was shown. The first two are
 * judged by counting log lines for the placement "banner", so they depend on the wording of that
 * message.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Startup;
using BlueLine.Tests.Ads;
using BlueLine.Tests.Framework;

namespace BlueLine.Tests.Game;

public sealed class AdTriggerTests
{
    [Theory]
    [InlineData(CallType.Enabled, 0, 1, 1)]
    [InlineData(CallType.Disabled, 2, 0, 1)]
    [InlineData(CallType.Custom, 0, 0, 0)]
    public void AnActivationTriggerWaitsOnRealTimeAndOutlivesItsObject(CallType type, float delay, int atOnce, int later)
    {
        using var game = AdRig.Ready();
        // With game time frozen, the two-second delay can only run out on real time.
        Clock.Scale = 0;
        // Spawning and destroying at once raises both activation events, so Enabled and Disabled
        // each ask once and Custom not at all.
        BareGame.Spawn(new AdvertiseOnActivation { _placementID = "banner", _callType = type, _delay = delay }).Destroy();
        Assert.Equal(atOnce, Requests(game));

        game.Advance(seconds: 2.1);
        Assert.Equal(later, Requests(game));
    }

    [Fact]
    public void ASceneTriggerCountsEverySceneButAsksOnlyForListedOnes()
    {
        using var game = AdRig.Ready();
        var trigger = new AdvertiseSceneLoadListener
        {
            placementId = "banner",
            _sceneNames = [SceneNames.Main],
            _placementSkipCount = 3,
        };
        // The trigger has to survive the scene jumps below to keep counting.
        Director.Keep(BareGame.Spawn(trigger));
        string[] scenes = [SceneNames.Main, SceneNames.Tutorial, SceneNames.Main, SceneNames.Tutorial];

        // The third load is the first to ask, and it is a listed scene. The fourth is not listed,
        // so the total stays at 1 although the stored count reaches 4.
        Assert.Equal([0, 0, 1, 1], scenes.Select(scene => Requests(game.JumpTo(scene))).ToList());
        Assert.Equal(4, Prefs.GetInt("AdsRequests_banner"));
    }

    [Fact]
    public void AShownAdClosesTheGateForAWhile()
    {
        using var game = AdRig.Ready();
        var gate = new AdvertiseTimeLimitedCaller { _advertiseDelta = 3 };
        BareGame.Spawn(gate);
        Assert.True(gate.IsAllowed);

        AdsBus.EventManager!.PushEvent(new AdvertiseShowData());
        game.Advance(seconds: 2.9);
        Assert.False(gate.IsAllowed);
        game.Advance(seconds: 0.2);
        Assert.True(gate.IsAllowed);
    }

    private static int Requests(TestGame game) => game.Lines("Request placementId: banner").Length;
}
