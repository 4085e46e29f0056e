/*
 * Checks when the two kinds of advertising trigger ask for an ad. Each test calls Listening before
 * it spawns anything, which subscribes Hear to the event bus, so the placement ids gather in
 * _asked in the order of the requests.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Startup;
using BlueLine.Tests.Framework;

namespace BlueLine.Tests.Ads;

public sealed class TriggerTests
{
    private readonly List<string> _asked = [];

    [Fact]
    public void AnActivationAsksAtOnceOrAfterItsRealDelayEvenIfItIsGoneByThen()
    {
        using var game = Listening();
        // With the scaled clock stopped, only a delay counted in real time can run out below.
        Clock.Scale = 0;

        // Destroying the object at once fires the trigger for Disabled, while the one with a delay
        // of 2 must still ask afterwards.
        BareGame.Spawn(
            new AdvertiseOnActivation { _placementID = "late", _callType = CallType.Enabled, _delay = 2 },
            new AdvertiseOnActivation { _placementID = "off", _callType = CallType.Disabled },
            new AdvertiseOnActivation { _placementID = "on", _callType = CallType.Enabled },
            new AdvertiseOnActivation { _placementID = "never" }).Destroy();
        Assert.Equal(["on", "off"], _asked);

        game.Advance(seconds: 1.9);
        Assert.DoesNotContain("late", _asked);
        game.Advance(seconds: 0.2);
        Assert.Equal(["on", "off", "late"], _asked);
    }

    [Fact]
    public void EverySceneCountsTowardsTheSkipButOnlyAListedOneAsks()
    {
        using var game = Listening();
        Director.Keep(BareGame.Spawn(
            new AdvertiseSceneLoadListener { placementId = "scene", _sceneNames = [SceneNames.Main], _placementSkipCount = 3 }));

        string[] scenes = [SceneNames.Main, SceneNames.Tutorial, SceneNames.Main, SceneNames.Tutorial];
        var requests = Array.ConvertAll(scenes, scene =>
        {
            game.JumpTo(scene);
            return _asked.Count;
        });

        // The third load reaches the skip count of 3 in a listed scene; the fourth is counted but
        // its scene is not listed.
        Assert.Equal([0, 0, 1, 1], requests);
        Assert.Equal(4, Prefs.GetInt("AdsRequests_scene"));
    }

    private TestGame Listening()
    {
        var game = AdRig.Ready();
        AdsBus.EventManager!.SubscribeTo<AdvertiseRequestEvent>(Hear);
        return game;
    }

    private void Hear(AdvertiseRequestEvent request) => _asked.Add(request.Parameters.PlacementId);
}
