/*
 * Plays interstitials in the running game and checks how they hold up scene loading, pause a ride,
 * keep their distance from each other, obey the remove-ads flag and follow a return to the window.
 * An ad counts as shown when its ad_close button can be pressed. Tests set up the network or the
 * saved data first, then ask for an ad directly, through a scene change or through a loss of
 * focus, and read the game's log for requests that leave no trace on screen.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;
using BlueLine.Platform.AdNetwork;
using BlueLine.Tests.Framework;
using BlueLine.Tests.Game.Ride;
using static BlueLine.Tests.Ads.AdRig;

namespace BlueLine.Tests.Ads;

public sealed class InterstitialTests
{
    [Fact]
    public void LoadingWaitsBehindItAndTheNextComesNoSoonerThanFiveMinutesAfterItsEnd()
    {
        using var game = Ready();
        ApplicationManager.LoadScene(SceneNames.Main);
        // The ad stays until the player closes it, so the loading screen still waits after 40
        // seconds.
        game.Advance(seconds: 40);
        Assert.Equal(SceneNames.Loading, Director.ActiveScene);

        game.Tap(Key.Escape);
        game.AdvanceUntil(() => Director.ActiveScene == SceneNames.Main, seconds: 0.3);

        // Stopping the scaled clock shows that the five minutes are counted in real time.
        Clock.Scale = 0;
        // The first request comes 299 to 299.3 seconds after the ad's end. Shows takes 0.3 seconds
        // itself, so the second comes past 300; the refused one must not start the wait anew.
        game.Advance(seconds: 299);
        Assert.False(Shows(game));
        game.Advance(seconds: 1);
        Assert.True(Shows(game));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OneThatComesLateStopsTheMovingTrainAndLeavesTheRidePaused()
    {
        // Six seconds of latency give the train time to gather speed before the ad arrives.
        using var game = TestGame.StartRide(prepare: () => Network.Latency = TimeSpan.FromSeconds(6));
        game.Send(new InputEvent.KeyDown(Key.W));
        AdsManager.Instance.ShowInterstitial();
        game.AdvanceUntil(() => game.CanPress("ad_close"));
        var train = TrainController.instance;
        var stoppedAt = train.Owner.Position.Z;

        game.Advance(seconds: 20);
        game.Press("ad_close");
        game.Advance(seconds: 1);

        // The speed survives while the position stands still, so the train was frozen by the pause
        // and did not brake.
        Assert.True(train.Speed > 10);
        Assert.Equal(stoppedAt, train.Owner.Position.Z, tolerance: 0.5);
        Assert.True(game.CanPress("pause_resume"));
    }

    [Fact]
    public void OneThatNeverEndsHoldsTheLoadingUpForTenSeconds()
    {
        using var game = Ready();
        Network.Screens = new NoScreens();
        ApplicationManager.LoadScene(SceneNames.Main);

        // The ten seconds come on top of the loading's own time, so the change of scene falls
        // between 10.9 and 11.4 seconds.
        game.Advance(seconds: 10.9);
        Assert.Equal(SceneNames.Loading, Director.ActiveScene);
        game.Advance(seconds: 0.5);
        Assert.Equal(SceneNames.Main, Director.ActiveScene);
    }

    [Fact]
    public void TheRemoveAdsFlagStopsOnlyInterstitials()
    {
        // The flag has to be in the saved data before the game starts, hence the prepare step.
        using var game = Ready(() => Prefs.SetInt(GeneralData.RemoveAdsKey, 1));
        Assert.False(AdsManager.Instance.IsInterstitialLoaded());
        Assert.False(Shows(game));

        game.Press("menu_store", "watch_money");
        game.Advance(RewardedSeconds);
        Assert.Equal(250, game.Money);
    }

    [Fact]
    public void ComingBackAsksForAnAdOnlyInTheCabAndOnlyUntilTheFirstRequest()
    {
        using var game = Ready();
        game.LookAway();
        Assert.False(game.CanPress("ad_close"));

        game.JumpTo(SceneNames.Tutorial).LookAway();
        game.Press("ad_close");
        game.Advance(seconds: 1);
        game.LookAway();

        // Three absences leave one request: none from the menu, one from the first in the cab,
        // none from the second.
        Assert.Single(game.Lines("Request placementId: pause"));
        Assert.Empty(game.Lines("TooOften").Concat(game.Lines("[RewardController]")).Concat(game.Errors));
    }

    [Theory]
    [InlineData(SceneNames.Splash)]
    [InlineData(SceneNames.Loading)]
    public void ComingBackToTheSplashOrTheLoadingScreenAsksForNothing(string scene)
    {
        using var game = TestGame.Launch(prepare: Saves.ReturningPlayer);
        // The splash needs no steps, being the scene that a launch begins with.
        if (scene == SceneNames.Loading)
        {
            game.WaitForMenu();
            game.WaitForServices();
            ApplicationManager.LoadScene(SceneNames.Game);
            game.WaitForScene(scene);
        }

        // Within one frame, since the first scene lasts no longer.
        game.Host.Send(new InputEvent.FocusChanged(false));
        game.Host.Send(new InputEvent.FocusChanged(true));
        game.Frame();
        // Shows that the focus events were handled while the scene under test was still active.
        Assert.Equal(scene, Director.ActiveScene);
        game.WaitForScene(scene == SceneNames.Loading ? SceneNames.Game : SceneNames.Main);

        Assert.Empty(game.Lines("Request placementId: pause").Concat(game.Errors));
    }

    [Fact]
    public void TheDebuggerOpensFromTheSettingsAndFromAPoster()
    {
        using var game = Ready();
        game.Press("menu_settings", "ad_debug_title");
        Assert.Equal(2, game.ShownTexts.Count(text => text == "Ready"));
        // Escape closes only the debugger. The settings stay open beneath the ad and are within
        // reach again at the end.
        game.Tap(Key.Escape);

        Assert.True(Shows(game));
        game.Press("ad_info");
        Assert.Contains("On screen", game.ShownTexts);
        game.Press("close", "ad_close");
        game.Advance(seconds: 0.5);
        Assert.True(game.CanPress("ad_debug_title"));
    }

    /// <summary>
    /// Asks for an ad and gives it 0.3 seconds to appear. When the result is true, the ad is still
    /// open and the caller has to close it.
    /// </summary>
    private static bool Shows(TestGame game)
    {
        AdsManager.Instance.ShowInterstitial();
        game.Advance(seconds: 0.3);
        return game.CanPress("ad_close");
    }

    /// <summary>
    /// Swallows each call and reports nothing back, so an ad that is shown through it has no end.
    /// </summary>
    private sealed class NoScreens : IAdScreens
    {
        public void Show(LocalAdUnit unit) { }

        public void Hide(LocalAdUnit unit) { }

        public void ShowDebugger(IReadOnlyList<LocalAdUnit> units) { }
    }
}
