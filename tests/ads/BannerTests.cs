/*
 * Drives the banner through the running game and checks when it is on screen: over repeated rides,
 * under random enable and disable calls, and against the controls at three screen sizes. Each test
 * launches its own game and looks the banner up by its widget name.
 */
using BlueLine.Content.Kit;
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Hud;
using BlueLine.Game.Settings;
using BlueLine.Tests.Framework;
using static BlueLine.Tests.Ads.AdRig;

namespace BlueLine.Tests.Ads;

public sealed class BannerTests
{
    /// <summary>
    /// Looked up afresh at each use, since the widget comes and goes; null stands for a hidden
    /// banner.
    /// </summary>
    private static Widget? Banner => Director.Find("banner") as Widget;

    [Fact]
    public void ThreeRidesInARowEachShowAndHideIt()
    {
        using var game = Ready(() => Saves.DriveWith(ControlType.Simple));
        for (var ride = 0; ride < 3; ride++)
        {
            game.ChooseRide();
            Assert.NotNull(Banner);

            // The settings hide the banner even during a ride, and it has one second to return
            // after they close.
            game.Press("pause", "pause_settings");
            Assert.Null(Banner);
            game.Press("back");
            game.AdvanceUntil(() => Banner is not null, seconds: 1);

            game.Press("pause_menu");
            game.ReturnToMenu();
            Assert.Null(Banner);
        }

        Assert.Empty(game.Errors);
        Assert.Equal(5, game.Lines("TooOften").Length);
        Assert.Empty(game.Lines("[RewardController]"));
    }

    [Fact]
    public void WhateverTheOrderAndTimingOfTheCallsTheLastOneWins()
    {
        using var game = Ready();
        Network.Latency = TimeSpan.FromSeconds(0.1);
        // The fixed seed replays the same calls on each run, so the round named in a failure can
        // be reproduced.
        var random = new Random(1);
        for (var round = 0; round < 300; round++)
        {
            var isOn = false;
            for (var call = random.Next(1, 6); call > 0; call--)
            {
                isOn = random.Next(2) == 0;
                (isOn ? AdsManager.Instance.EnableBanner : (Action)AdsManager.Instance.DisableBanner)();
                // Gives 0 to 15 frames, so that some calls follow each other within a single
                // frame.
                for (var frame = random.Next(16); frame > 0; frame--)
                {
                    game.Frame();
                    // After a disable the banner may not appear even for one frame. After an
                    // enable it may still be missing, since loading takes time.
                    Assert.True(isOn || Banner is null, $"It flashed up in round {round}.");
                }
            }
            // Lets the last call settle well past the 0.1 second latency before the end state is
            // judged.
            game.Advance(seconds: 0.7);
            Assert.Equal(isOn, Banner is not null);
        }
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void ItCoversNoControlOrReadout(int width, int height)
    {
        using var game = TestGame.StartRide(host: new HeadlessHost { ScreenSize = new Vector2(width, height) });
        game.Driver.StopAt();
        GameUI.instance.EnableFinePart(GameUI.FineType.RedSignal);
        AssertClear();
        game.Press("pause");
        AssertClear();
        game.Press("pause_resume");
        GameUI.instance.OpenFinishPopup();
        AssertClear();

        static void AssertClear()
        {
            Canvases.LayOut();
            var banner = Banner!;
            // Only scene-layer widgets that hold a control or a label count; plain decoration may
            // lie under the banner.
            Assert.Empty(Canvases.Widgets
                .Where(widget => widget.FindAbove<Canvas>()!.Order == (int)Layer.Scene)
                .Where(widget => widget.Find<Control>() is not null || widget.Find<Label>() is not null)
                .Where(widget => !widget.Rect.Intersect(banner.Rect).IsEmpty)
                .Select(widget => widget.Name));
        }
    }
}
