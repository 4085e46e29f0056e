/*
 * Stops a train at stations and checks what follows: the grade and its pay, the doors, the
 * announcements, the mirror and the train on the other side. Each test starts its own ride and
 * lets the driver stop at a distance from the mark, where positive metres are short of it and
 * negative ones past it. Game time moves only as the test advances it or the driver acts, so
 * delays can be checked to a fraction of a second.
 */
using BlueLine.Game.Hud;
using BlueLine.Game.Ride;
using BlueLine.Game.Settings;
using static BlueLine.Tests.Game.Ride.InCab;

namespace BlueLine.Tests.Game.Ride;

public sealed class StationTests
{
    /// <summary>
    /// The grading is not symmetrical: 0.01 m short still earns 25 coins, while 0.01 m too far
    /// earns 5. The rows sit close to the limits, so a rounding change shows up here.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.00", 25)]
    [InlineData(0.01f, "0.01", 25)]
    [InlineData(0.02f, "0.02", 10)]
    [InlineData(1f, "1.00", 5)]
    [InlineData(-0.01f, "-0.01", 5)]
    [InlineData(-1.01f, "-1.01", 0)]
    [InlineData(9.99f, "9.99", 0)]
    public void AStopIsGradedAtOnceAndPaidFourSecondsLater(float metresShort, string shown, int reward)
    {
        using var game = TestGame.StartRide();
        game.Driver.StopAt(metresShort);
        game.Advance(seconds: 3.8);
        Assert.Equal($"{shown} m / +{reward} coins", Hud.m_stopText.Text);
        Assert.Equal((0, false), (game.Money, Hud.m_passengersPart.IsActive));

        // The two advances bracket the delay: nothing is paid after 3.8 seconds, and all of it
        // after 4.1.
        game.Advance(seconds: 0.3);
        Assert.Equal((reward, reward, true), (game.Money, Totals.m_earned, Hud.m_passengersPart.IsActive));
    }

    [Fact]
    public void TheLastStationGradesToTheCentimetreHasNobodyWaitingAndEndsTheRide()
    {
        using var game = TestGame.StartRide(prepare: () => Saves.OwnStations(18));
        // Driving is the only way to the end, so each station before the last is served in full.
        while (!game.Driver.Station.IsLast)
            game.Driver.ServeStation();

        game.Driver.StopAt(0.01f);
        Assert.Equal(("0.01 m / +25 coins", StopGrade.Perfect.Color), (Hud.m_stopText.Text, Hud.m_stopText.Color));
        Assert.Empty(game.Driver.Station.m_passengers);

        game.Driver.ServeStation();
        Assert.True(Hud.m_finishPopup.IsActive);
        Assert.Equal(13, Prefs.GetInt("gm_stats_distance"));
    }

    /// <summary>
    /// The window ends 3 m past the mark, as -2.99 opens the doors and -3.01 does not, and a stop
    /// 10.01 m short is outside it.
    /// </summary>
    [Theory]
    [InlineData(10.01f, false)]
    [InlineData(-2.99f, true)]
    [InlineData(-3.01f, false)]
    public void TheDoorsOpenOnlyInTheWindowAndAStationWhoseDoorsStayedShutIsFined(float metresShort, bool opens)
    {
        using var game = TestGame.StartRide();
        game.Driver.StopAt(metresShort);
        Assert.Equal(opens, game.CanPress("use_doors"));

        game.Driver.WorkDoors();
        Assert.Equal(opens, Train.m_doorsController.m_doorsUnlocked);
        // Station camera and fog are opposites: open doors bring the camera and take the fog away,
        // and doors that stayed shut change neither.
        Assert.Equal((opens, !opens), (Train.m_stationCamera.IsActive, Fog.Enabled));

        // The second call shuts doors that the first one opened. Outside the window neither call
        // moves them, and leaving then costs one fine.
        game.Driver.WorkDoors();
        game.Driver.LeaveStation();
        Assert.Equal(opens ? 0 : 1, Totals.m_fines);
        Assert.Equal((50, 0.05f), (Camera.Main!.FarClip, Fog.Thickness));
    }

    [Fact]
    public void TheDoorsButtonIsLitOnlyWhileAPressWouldMoveTheDoorsAlsoAfterTheStopWasGraded()
    {
        using var game = TestGame.StartRide();
        game.Driver.ApproachTo(metres: 5);
        Assert.False(game.CanPress("use_doors"));
        game.Driver.StopAt();
        Assert.True(game.CanPress("use_doors"));

        game.Driver.BackUpUntil(() => game.Driver.MetresToMark > 10);
        Assert.False(game.CanPress("use_doors"));
        // The key has to obey the same limit as the button, so it is tapped where the button is
        // dark and must not set the doors moving.
        game.Tap(Key.D);
        Assert.False(Train.m_doorsController.m_doorsBusy);

        game.Driver.StopAt();
        game.Tap(Key.D);
        // While the doors move a press would do nothing, so the button goes dark until they are
        // unlocked.
        Assert.False(game.CanPress("use_doors"));
        game.AdvanceUntil(() => Train.m_doorsController.m_doorsUnlocked);
        Assert.True(game.CanPress("use_doors"));
    }

    [Fact]
    public void AStationPaysForTwoAnnouncementsHoweverOftenTheKeyIsPressed()
    {
        using var game = TestGame.StartRide();
        // Before the train nears a station the key earns nothing, so the money counted below comes
        // from this station alone.
        game.Tap(Key.A);
        Assert.Equal(0, game.Money);

        game.Driver.StopAt(metresShortOfMark: 20);
        var heard = new List<string>();
        for (var presses = 0; presses < 1000; presses++)
        {
            game.Host.Send(new InputEvent.KeyDown(Key.A));
            game.Send(new InputEvent.KeyUp(Key.A));
            heard.Add(Train.m_announcementAudioSource.Clip!.Name);
        }

        // A thousand presses pay 1 + 3 coins in total, although three different clips are heard.
        // Distinct keeps the order of first hearing, so the list checks the order of the clips
        // too.
        Assert.Equal(1 + 3, game.Money);
        Assert.Equal(["voice/current-01", "voice/doors", "voice/next-02"], heard.Distinct());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSettingsDecideOnTheMirrorAndOnATrainThatCallsAtTheOtherSide(bool isOn)
    {
        using var game = TestGame.StartRide(
            prepare: () => StoredSettings.Traffic.IsOn = StoredSettings.RearviewMirrors.IsOn = isOn);
        var station = game.Driver.Station;
        Assert.False(station.m_mirror.Owner.IsActive);

        game.Driver.StopAt();
        Assert.Equal((isOn, "0:00"), (station.m_mirror.Owner.IsActive, station.m_clock.m_intervalText.Text));

        var calledAt = new List<float>();
        // Looks once a second for 70 seconds. A train counts as calling when it stands still with
        // its first front door slid beyond 0.59, and its distance from the stop point is noted
        // then.
        for (var second = 0; second < 70; second++, game.Advance(1))
        {
            var other = Director.FindAll<TrainAI>().SingleOrDefault();
            if (other is { m_speed: 0, m_doorsFront: [{ LocalPosition.Z: > 0.59 }, ..] })
                calledAt.Add(Point3.Distance(other.Owner.Position, station.m_aiStopPoint.Position));
        }
        // With the setting on, the first call must be within 1 m of the stop point. With it off
        // the list stays empty and the pattern fails, as expected.
        Assert.Equal(isOn, calledAt is [< 1, ..]);
        Assert.Empty(Director.FindAll<TrainAI>());
    }
}
