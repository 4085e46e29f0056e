/*
 * Follows rewarded ads from the button that offers them to what the player gains, and checks what
 * happens when the network fails, the scene changes or the ad's events come out of order. Ready
 * opens the menu, and EndedRide brings a ride to the screen that makes the offer. Measure reads
 * the one number that a kind of reward changes, so tests compare it, or the money, before and
 * after RewardedSeconds. Network raises the ad's events, and the game's log and backend events
 * show what was granted, dropped or reported.
 */
using BlueLine.Ads.Manager;
using BlueLine.Content;
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Hud;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using BlueLine.Game.Startup;
using BlueLine.Platform.AdNetwork;
using BlueLine.Tests.Framework;
using Services.Advertisements.Common;
using static BlueLine.Tests.Ads.AdRig;

namespace BlueLine.Tests.Ads;

public sealed class RewardTests
{
    private const string Owned = "kyiv-blue-02";
    private const string ForSale = "kyiv-blue-04";
    /// <summary>
    /// Widget names to be pressed in turn; the test splits them at the spaces, so no name may
    /// contain one.
    /// </summary>
    private const string StationUpgrades = $"menu_stations stations_kyiv {Owned} stations_upgrade_button";
    /// <summary>
    /// The tail of an event's JSON, matched as plain text, so the order of the fields matters.
    /// </summary>
    private const string RewardedImpression = """
        "ad_source":"Local","ad_unit_name":"rewarded-posters","ad_format":"Reward","value":0,"currency":"USD"}
        """;

    /// <summary>
    /// A row holds the kind, the way to its button, the expected change in Measure and the ending
    /// of the event's name. ContinueTrip expects -1 because it takes back a fine.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Money, "menu_store watch_money", 250, "money")]
    [InlineData(RewardType.Blueprints, "menu_store store_blueprints watch_blueprints", 5, "blueprints")]
    [InlineData(RewardType.Station, $"menu_stations stations_kyiv {ForSale} pay_ads", 1, "station_kyiv_blue_04")]
    [InlineData(RewardType.StationVault, $"{StationUpgrades} upgrade_vault pay_ads", 1, "station_kyiv_blue_02_vault")]
    [InlineData(RewardType.StationRate, $"{StationUpgrades} upgrade_rate pay_ads", 1, "station_kyiv_blue_02_rate")]
    [InlineData(RewardType.Train, "menu_garage garage_next garage_purchase_button pay_ads", 1, "train_81_717_714")]
    [InlineData(RewardType.TrainItem, "menu_garage garage_upgrade_button upgrade_wagons pay_ads", 1, "train_ema_502_upgrade")]
    [InlineData(RewardType.MultiplyIncome, "finish_multiply", 40, "multiplyIncome")]
    [InlineData(RewardType.ContinueTrip, "failed_continue", -1, "continueTrip")]
    public void EachKindGoesFromItsButtonToItsEffect(RewardType kind, string buttons, int change, string eventName)
    {
        var isRide = kind is RewardType.MultiplyIncome or RewardType.ContinueTrip;
        using var game = isRide ? EndedRide(kind) : Ready();
        // An ended ride stands still at scale 0 and the menu runs at 1; the ad must leave either
        // as it was.
        var (before, scale) = (Measure(kind), isRide ? 0 : 1);
        var way = buttons.Split(' ');
        // Stops short of the last button, so that the texts are read on the screen that makes the
        // offer.
        game.Press(way[..^1]);
        var texts = TextsOf(game);
        game.Press(way[^1]);

        // At 4.8 seconds the ad still has the focus and nothing is granted; by 5.5 it has closed
        // and paid. The grant has to fall between the two.
        game.Advance(seconds: 4.8);
        Assert.Equal((before, false, scale), (Measure(kind), App.HasFocus, Clock.Scale));
        game.Advance(seconds: 0.7);

        Assert.Equal((before + change, true, scale), (Measure(kind), App.HasFocus, Clock.Scale));
        // The gain has to be visible on the screen as well as in the saved data.
        Assert.NotEqual(texts, TextsOf(game));
        Assert.Empty(game.Errors);
        var events = game.BackendEvents();
        Assert.Single(events, line => line.Contains($"\"ad_rewarded_{eventName}\""));
        Assert.Single(events, line => line.Contains("\"ad_impression\"") && line.Contains(RewardedImpression));
    }

    [Fact]
    public void APosterRunsToItsRewardBeforeItCloses()
    {
        using var game = Ready();
        var (events, heard) = (Network.EventsOf(AdKind.Rewarded), new List<string>());
        // Listens to the network itself, since the order of the two events cannot be seen from the
        // result of the request.
        events.RewardReceived += (_, _, _) => heard.Add("reward");
        events.Hidden += (_, _) => heard.Add("hidden");

        var request = AdvertisementManager.instance!.Request(nameof(RewardType.Money));
        game.Advance(RewardedSeconds);

        Assert.Equal(["reward", "hidden"], heard);
        Assert.Equal(AdsResult.Finished, game.Await(request).Data.AdsResult);
    }

    [Fact]
    public void EnoughAdsBuyAStationWithTheNextPress()
    {
        using var game = Ready();
        game.Press("menu_stations", "stations_kyiv", ForSale);
        // Two ads meet the price of this station, but watching them only counts them. It is the
        // next press that buys, with no third ad and no money spent.
        for (var ad = 0; ad < 2; ad++)
        {
            game.Press("pay_ads");
            game.Advance(RewardedSeconds);
        }
        Assert.False(PlayerData.instance.m_stationsData[ForSale].m_purchased);

        game.Press("pay_ads");

        Assert.Equal((true, 0), (PlayerData.instance.m_stationsData[ForSale].m_purchased, game.Money));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AContinuedRideStaysFrozenUntilThePlayerResumesIt()
    {
        using var game = EndedRide(RewardType.ContinueTrip);
        game.Press("failed_continue");
        game.Advance(RewardedSeconds);
        // The reward undoes the failure but leaves the clock stopped, so the train cannot move off
        // before the player is ready.
        Assert.Equal(0, Clock.Scale);

        game.Press("pause_resume");

        Assert.Equal((1, false), (Clock.Scale, Listener.Paused));
    }

    [Fact]
    public void FromThePressToTheGrantNothingBehindTheAdTakesInput()
    {
        // The latency adds a stretch of loading before the ad, in which the menu must be blocked
        // too.
        using var game = Ready(() => Network.Latency = TimeSpan.FromSeconds(3));
        game.Press("menu_store", "watch_money");

        // The limit of 60 seconds ends the loop if the reward fails to come. Nothing else in it
        // moves the clock, so it relies on Send to do so.
        while (game.Money == 0 && Clock.RealTime < 60)
        {
            // Controls within reach are allowed only on a canvas above the game, such as the ad's
            // own.
            Assert.DoesNotContain(Hands.ReachableControls(), control => !control.Widget.FindAbove<Canvas>()!.IsAboveGame);
            game.Send(new InputEvent.KeyUp(Key.Escape));
            // Once the money is there the store takes input again, and another Escape could close
            // it before the check below.
            if (game.Money == 0)
                game.Send(new InputEvent.KeyDown(Key.Escape));
        }

        Assert.True(game.CanPress("watch_money"));
        // Leaves time for a second payment, which the many Escapes must not have caused.
        game.Advance(seconds: 15);
        Assert.Equal(250, game.Money);
    }

    [Theory]
    [InlineData(NetworkMood.Failing, "No ad to be had")]
    [InlineData(NetworkMood.Silent, "Timeout")]
    public void ANetworkInTroubleGrantsNothingAndGivesTheMenuBack(NetworkMood mood, string error)
    {
        using var game = Ready();
        game.Press("menu_store");
        // The first press fails in both cases, so the mood under test meets a game that has
        // already been through one failure.
        Network.Mood = NetworkMood.Failing;
        game.Press("watch_money");
        game.AdvanceUntil(() => game.CanPress("watch_money"), seconds: 1);

        Network.Mood = mood;
        game.Press("watch_money");
        // Even when only a time-out ends the request, the menu has to be back within 30.1 seconds.
        game.AdvanceUntil(() => game.CanPress("watch_money"), seconds: 30.1);
        // Takes the last error, because the first press has logged one of its own.
        Assert.Equal((0, $"[AdvertisementServiceController] Error: {error}"), (game.Money, game.Errors[^1]));

        Network.Mood = NetworkMood.Working;
        game.Press("watch_money");
        game.Advance(RewardedSeconds);
        Assert.Equal(250, game.Money);
    }

    [Theory]
    [InlineData(RewardType.ContinueTrip, SceneNames.Main)]
    [InlineData(RewardType.Train, SceneNames.Tutorial)]
    [InlineData(RewardType.StationRate, SceneNames.Tutorial)]
    public void AGrantWhoseSceneIsGoneIsDropped(RewardType kind, string scene)
    {
        using var game = Ready();
        AdsManager.Instance.ShowRewarded(kind.ToString());
        // Leaves the scene while the ad is still running, so the reward arrives when what it was
        // meant for is gone. That is logged as a dropped reward, not as an error.
        game.JumpTo(scene).Advance(RewardedSeconds);

        Assert.Single(game.Lines($"The {kind} reward is dropped"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnAdThatIsHiddenBeforeItsRewardStillPaysButOnlyOnce()
    {
        using var game = Ready();
        AdsManager.Instance.ShowRewarded("Money");
        game.Advance(seconds: 1);
        var events = Network.EventsOf(AdKind.Rewarded);

        // The close of some other unit must not pay for the ad that is on screen.
        events.RaiseHidden(new AdNetworkAdInfo("Local", "REWARDED", "another unit", 0));
        game.Advance(seconds: 1);
        Assert.Equal(0, game.Money);

        // The right unit is reported as hidden with no reward event before it, and the player is
        // paid all the same.
        events.RaiseHidden(new AdNetworkAdInfo("Local", "REWARDED", "rewarded-posters", 0));
        game.Advance(seconds: 1);
        Assert.Equal(250, game.Money);

        // The ad itself runs on to its own reward and close, which must not pay a second time.
        game.Advance(RewardedSeconds);
        Assert.Equal(250, game.Money);
    }

    /// <summary>
    /// Leaves out the frame rate, which changes by itself and would make any two screens differ.
    /// </summary>
    private static List<string> TextsOf(TestGame game) => game.ShownTexts.FindAll(text => !text.Contains("FPS"));

    /// <summary>
    /// The caller owns the game that is returned and has to dispose of it.
    /// </summary>
    private static TestGame EndedRide(RewardType offer)
    {
        var game = TestGame.StartRide();
        // Doubling these earnings adds another 40, the change expected for MultiplyIncome.
        GameManager.instance.m_earned = 40;
        if (offer == RewardType.MultiplyIncome)
            GameUI.instance.OpenFinishPopup();
        // Adds red-signal fines until the ride fails and stops the clock. It does nothing if the
        // finish popup has stopped it already.
        while (Clock.Scale > 0)
            GameUI.instance.EnableFinePart(GameUI.FineType.RedSignal);
        game.Advance(seconds: 0.5);
        return game;
    }

    /// <summary>
    /// For stations, trains and items this counts the ads watched, not what is owned, since a
    /// single ad may not be enough to buy. The last arm serves ContinueTrip.
    /// </summary>
    private static int Measure(RewardType kind) => kind switch
    {
        RewardType.Money or RewardType.MultiplyIncome => Prefs.GetInt(GeneralData.MoneyKey),
        RewardType.Blueprints => Prefs.GetInt(GeneralData.BlueprintsKey),
        RewardType.Station => ViewedAds.ForStation(ForSale).Count,
        RewardType.StationVault => ViewedAds.ForVault(Owned).Count,
        RewardType.StationRate => ViewedAds.ForRate(Owned).Count,
        RewardType.Train => ViewedAds.ForTrain(TrainIds.Model81717).Count,
        RewardType.TrainItem => ViewedAds.ForItem(TrainIds.Ema502, "upgrade_wagons").Count,
        _ => GameManager.instance.m_fines,
    };
}
