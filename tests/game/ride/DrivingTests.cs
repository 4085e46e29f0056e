/*
 * Drives a train by keys, buttons and the handle, and checks speed, track limits, wear and the
 * cost of a frame. Saved parts and the control scheme are set in the prepare callback, before the
 * ride starts. The tests then advance simulated time and read the train and the HUD through the
 * static instances of InCab, which exist only once the ride has begun. Wear is checked in the
 * saved preferences after leaving through the pause menu.
 */
using BlueLine.Content;
using BlueLine.Game.Ride;
using BlueLine.Game.Save;
using BlueLine.Game.Settings;
using static BlueLine.Tests.Game.Ride.InCab;

namespace BlueLine.Tests.Game.Ride;

public sealed class DrivingTests
{
    /// <summary>
    /// Half health costs a quarter of the performance: 10 becomes 7.5 and 60 becomes 45.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 10, 60, 10)]
    [InlineData(5, 1f, 18, 100, 18)]
    [InlineData(1, 0.5f, 7.5f, 45, 7.5f)]
    public void TheButtonsPullAndBrakeAsUpgradesAndWearAllow(int level, float health, float pull, float top, float brake)
    {
        using var game = TestGame.StartRide(prepare: () => SetParts(level, health));

        game.Hold(Key.W, seconds: 1);
        // With no key held the speed must stay within 0.01 of what the pull gave, so coasting
        // costs next to nothing.
        game.Advance(seconds: 1);
        Assert.Equal(pull, Train.Speed, tolerance: 0.01);

        // Seven seconds are more than each case needs. The slowest gains 7.5 a second and would
        // reach 60 after eight seconds in all, so its 45 is a true limit.
        game.Hold(Key.Up, seconds: 7);
        Assert.Equal(top, Train.Speed);

        game.Hold(Key.S, seconds: 1);
        Assert.Equal(top - brake, Train.Speed, tolerance: 0.01);
    }

    [Fact]
    public void BrakingEndsAtAStandstillAndTheNextPressBacksUpAsFarAsTheTrackGoes()
    {
        using var game = TestGame.StartRide();
        game.Hold(Key.W, seconds: 1);
        // The hold goes on after the train has stopped. Reverse needs a new press, so the speed
        // must still be 0 here.
        game.Hold(Key.S, seconds: 3);
        Assert.Equal(0, Train.Speed);

        game.Hold(Key.S, seconds: 0.58);
        Assert.Equal("-5 <size=35>km/h</size>", Hud.m_speedText.Text);

        game.Hold(Key.S, seconds: 5);
        Assert.Equal(-30, Train.Speed);

        // No key is held now; the train rolls back until the end of the track stops it.
        game.AdvanceUntil(() => Train.Speed == 0);
        Assert.Equal(-400, Train.GetTraveledDistance());
    }

    [Fact]
    public void HeldReverseLeavesTheLongestTrainStandingAtTheEndOfTheTrackClearOfTheBufferStop()
    {
        // The beam and its buffers stand this far out from the wall.
        const double bufferDepth = 3.1;
        using var game = TestGame.StartRide(prepare: () => Saves.Drive(TrainIds.Ekm, wagonsLevel: TrainData.MaxWagonsLevel));
        var wall = Director.ActiveObjects.Where(node => node.Name == "Buffer stop").Min(node => node.Position.Z);

        // The key goes down without Hold, because it must stay down through both waits that
        // follow.
        game.Host.Send(new InputEvent.KeyDown(Key.S));
        game.AdvanceUntil(() => Train.Owner.Position.Z <= SimpleTrainController.EndOfTrack, seconds: 120);
        var end = Train.Owner.Position.Z;
        // Ten more minutes of held reverse would reveal any creep beyond the position just noted.
        game.Advance(seconds: 600);
        game.Host.Send(new InputEvent.KeyUp(Key.S));

        Assert.Equal((0, end), (Train.Speed, Train.Owner.Position.Z));
        Assert.InRange(Train.m_rearPoint.Position.Z, wall + bufferDepth, end);
    }

    [Fact]
    public void AboveEightyTheHandleBrakesByItselfUntilItIsMoved()
    {
        using var game = TestGame.StartRide(prepare: () => Saves.DriveWith(ControlType.Realistic));
        game.Slide("handle", 3);
        game.AdvanceUntil(() => Train.m_alarmSound.IsPlaying);
        game.Advance(seconds: 2);
        // With the handle still at 3, the train loses 5.4 a second from the moment of the alarm:
        // 80 - 10.8 = 69.2.
        Assert.Equal(80 - 2 * 5.4, Train.Speed, tolerance: 0.2);
        Assert.True(Train.m_alarmSound.IsPlaying);

        game.Slide("handle", 0);
        var before = Train.Speed;
        game.Advance(seconds: 2);
        Assert.Equal(before - 2 * 0.72, Train.Speed, tolerance: 0.01);
        Assert.False(Train.m_alarmSound.IsPlaying);
    }

    [Theory]
    [InlineData(ControlType.Simple)]
    [InlineData(ControlType.Realistic)]
    public void OpenDoorsCutThePower(ControlType scheme)
    {
        using var game = TestGame.StartRide(prepare: () => Saves.DriveWith(scheme));
        game.Driver.StopAt();
        game.Driver.WorkDoors();
        // Noted after the stop, since the drive to the station has already added wear of its own.
        var wear = Train.m_engineHealthDamage;

        game.Hold(Key.W, seconds: 2);

        Assert.Equal((0, wear), (Train.Speed, Train.m_engineHealthDamage));
    }

    /// <summary>
    /// Switching makes a new controller each time, so the test keeps the first one and checks that
    /// later input does not reach it. The train itself keeps its speed through the switch.
    /// </summary>
    [Fact]
    public void ASwappedSchemeStartsAtRestAndTheOldOneLeavesNothingBehind()
    {
        using var game = TestGame.StartRide(prepare: () => Saves.DriveWith(ControlType.Realistic));
        var first = Train.Owner.Get<RealisticTrainController>();
        game.Slide("handle", 3);
        game.Advance(seconds: 5);

        Train.SwitchScheme(ControlType.Simple);
        Assert.True(game.CanPress("forward") && !game.CanPress("handle") && Train.Speed > 10);

        Train.SwitchScheme(ControlType.Realistic);
        game.Tap(Key.S);
        // Shows the buttons of the abandoned scheme again, so that a press would sound the motor
        // if anything still listened to them.
        Hud.m_simpleControl.SetActive(true);
        game.Press("forward");
        var second = (RealisticTrainController)Assert.Single(Train.Owner.FindAllBelow<DrivingScheme>());
        Assert.Equal((3, -1, false), (first.m_step, second.m_step, Train.m_forwardSound.IsPlaying));

        StoredSettings.HandleOnLeft.IsOn = false;
        Train.MoveHandleToStoredSide();
        game.Tap(Key.W);
        // Moving the handle to the other side also returns it to 0. From -1 a single tap would
        // give only 0, but here it gives 1, and the slider left behind reads 0.
        Assert.Equal((1, 0, 1), (second.m_step, Hud.m_handleSliderLeft.Value, Hud.m_handleSliderRight.Value));
        Assert.False(Hud.m_realisticControlLeft.IsActive);
    }

    [Fact]
    public void TheLightSwitchWorksTheBeamAndTheLampsOnTheTrainsFace()
    {
        using var game = TestGame.StartRide();
        var face = Director.Find("Head")!.Get<MeshRenderer>();

        // The lights start switched on, so the first tap puts them out and the second lights them
        // again.
        foreach (var isOn in (bool[])[false, true])
        {
            game.Tap(Key.L);
            Assert.Equal((isOn, isOn), (Train.TrainLight.IsRunning, face.Materials.Any(material => material.Emission > 0)));
        }
    }

    /// <summary>
    /// The cases fit 0.02 for each minute, rounded to the nearest: 45 and 75 seconds both count as
    /// one, 105 as two. Health of 0.01 less 0.04 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(45, 1f, 0.98f)]
    [InlineData(75, 1f, 0.98f)]
    [InlineData(105, 1f, 0.96f)]
    [InlineData(105, 0.01f, 0f)]
    public void WearIsChargedOnceAndNeverBelowNothing(float secondsOfTraction, float before, float after)
    {
        using var game = TestGame.StartRide(prepare: () => SetParts(level: 1, before));
        Train.m_engineHealthDamage = secondsOfTraction;

        // The wear is charged here, and leaving through the menu must not charge it again: 45
        // seconds would then end at 0.96 instead of 0.98.
        Train.RecalculateTrainHealth();
        game.Press("pause");
        game.Press("pause_menu");

        Assert.Equal(after, Prefs.GetFloat(TrainData.Key(TrainIds.Ema502, "engineHealth"), -1), tolerance: 0.0001);
    }

    [Theory]
    [InlineData(ControlType.Simple, 45, 0.98f)]
    [InlineData(ControlType.Simple, 75, 0.98f)]
    [InlineData(ControlType.Simple, 105, 0.96f)]
    [InlineData(ControlType.Realistic, 105, 0.96f)]
    public void EveryStepThatTheControlsAreHeldCountsTowardsWear(ControlType scheme, int seconds, float after)
    {
        using var game = TestGame.StartRide(prepare: () => Saves.DriveWith(scheme));

        // Both keys held, or the handle on its first brake step, wear the parts of a train that stands.
        if (scheme == ControlType.Simple)
        {
            game.Host.Send(new InputEvent.KeyDown(Key.S));
            game.Hold(Key.W, seconds);
            game.Host.Send(new InputEvent.KeyUp(Key.S));
        }
        else
        {
            game.Slide("handle", -1);
            game.Advance(seconds);
            game.Slide("handle", 0);
        }
        game.Press("pause", "pause_menu");

        var health = (string part) => Prefs.GetFloat(TrainData.Key(TrainIds.Ema502, $"{part}Health"), -1);
        // The buttons wear both engine and brakes, as both keys are held, while the handle on a
        // brake step leaves the engine at 1. The default of -1 makes a missing value fail.
        Assert.Equal((0, scheme == ControlType.Simple ? after : 1, after), (Train.Speed, health("engine"), health("brakes")));
    }

    [Theory]
    [InlineData(ControlType.Simple)]
    [InlineData(ControlType.Realistic)]
    public void CruisingAllocatesNextToNothing(ControlType scheme)
    {
        const int frames = 500;
        using var game = TestGame.StartRide(prepare: () => Saves.DriveWith(scheme));
        // A served station and a stretch of driving come first, so that one-time allocations of
        // starting up and stopping stay out of the measurement.
        game.Driver.ServeStation();
        game.Driver.DriveUntil(() => game.Driver.MetresToMark < 500);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Advance(frames * game.Host.FrameTime);

        // An average of at most 100 bytes a frame, by whole division. The counter covers only the
        // thread that runs this test.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 100);
    }

    /// <summary>
    /// Writes to the saved data of one train only. Levels and health do not share all their names:
    /// speed has a level, while wheels have a health.
    /// </summary>
    private static void SetParts(int level, float health)
    {
        foreach (var part in (string[])["speed", "engine", "brakes"])
            Prefs.SetInt(TrainData.Key(TrainIds.Ema502, $"{part}Level"), level);
        foreach (var part in (string[])["wheels", "engine", "brakes"])
            Prefs.SetFloat(TrainData.Key(TrainIds.Ema502, $"{part}Health"), health);
    }
}
