using System.Runtime.CompilerServices;
using BlueLine.Game.Hud;
using BlueLine.Game.Ride;

namespace BlueLine.Playtest;

/// <summary>An autopilot that works the keys, in either scheme. Between its operations it holds no key.</summary>
public sealed class Driver(TestGame game)
{
    private const double PatienceSeconds = 400;
    private const float WaitsBeforeSignal = 8;

    /// <summary>The station that the train is in or is heading for.</summary>
    public StationController Station => TutorialController.Live?.CurrentStation ?? StationManager.instance.Current;

    public Signal? NextSignal => TutorialController.Live is { } course ? course.NextSemaphore : TrafficManager.instance.Next;

    public float MetresToMark => Train.DistanceTo(Station.m_stopPoint);

    public TrainController Train => TrainController.instance;

    private float MetresOfClearTrack =>
        NextSignal is { m_color: SignalColor.Red } red ? Train.DistanceTo(red.Owner) - WaitsBeforeSignal : float.PositiveInfinity;

    /// <summary>Drives on past any platform, and leaves the train rolling.</summary>
    public void DriveUntil(
        Func<bool> condition,
        bool runsReds = false,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Drive(() => runsReds ? float.PositiveInfinity : MetresOfClearTrack, _ => condition(), what);

    /// <summary>With the buttons it stops to the centimetre, and with the handle to a metre or so.</summary>
    public void StopAt(float metresShortOfMark = 0.5f) => Drive(
        () => MathF.Min(MetresOfClearTrack, MetresToMark - metresShortOfMark),
        controls => Train.Speed == 0 && MetresToMark - metresShortOfMark < controls.Tolerance,
        "a stop at the platform");

    /// <summary>Drives as for a stop at the platform until the mark is this near, and leaves the train rolling.</summary>
    public void ApproachTo(float metres) =>
        Drive(() => MathF.Min(MetresOfClearTrack, MetresToMark - 1), _ => MetresToMark < metres, "the approach to a platform");

    public void StopAtRedSignal() => Drive(
        () => MetresOfClearTrack,
        controls => Train.Speed == 0 && MetresOfClearTrack < controls.Tolerance,
        "a stop at a signal");

    /// <summary>With the buttons, from a standstill to one somewhat beyond where the condition first holds.</summary>
    public void BackUpUntil(Func<bool> condition)
    {
        HoldUntil(Key.S, condition);
        if (Train.Speed != 0)
            HoldUntil(Key.W, () => Train.Speed == 0);
    }

    /// <summary>Opens the doors, or closes them, and waits until they have stopped moving.</summary>
    public void WorkDoors()
    {
        game.Tap(Key.D);
        game.AdvanceUntil(() => !Train.m_doorsController.m_doorsBusy);
    }

    public void WaitForBoarding() => game.AdvanceUntil(() => !Station.m_passengers.Exists(IsStillToBoard));

    public void LeaveStation()
    {
        var station = Station;
        DriveUntil(() => station.m_exited);
    }

    /// <summary>Does all that a driver should at the next station, and leaves it.</summary>
    public void ServeStation()
    {
        StopAt();
        game.Tap(Key.A);
        WorkDoors();
        WaitForBoarding();
        game.AdvanceUntil(() => !Train.m_announcementAudioSource.IsPlaying);
        game.Tap(Key.A);
        WorkDoors();
        LeaveStation();
    }

    public void FinishRide()
    {
        while (!GameUI.instance.m_finishPopup.IsActive)
            ServeStation();
    }

    private static bool IsStillToBoard(SceneObject figure) => figure.Find<PassengerAI>() is { m_arrived: false };

    private void HoldUntil(Key key, Func<bool> condition)
    {
        game.Send(new InputEvent.KeyDown(key));
        game.AdvanceUntil(condition, PatienceSeconds);
        game.Send(new InputEvent.KeyUp(key));
    }

    private void Drive(Func<float> metresToStop, Func<ITractionKeys, bool> isThere, string what)
    {
        ITractionKeys controls = DriverHud.instance.m_simpleControl.IsActive
            ? new PedalKeys(game.Host)
            : new HandleKeys(game.Host);
        game.AdvanceUntil(Steer, PatienceSeconds, what);
        controls.LetGo();
        game.Frame();

        bool Steer()
        {
            if (isThere(controls))
                return true;
            controls.AimToStopIn(metresToStop(), Train.Speed / Units.KmhPerMetreASecond);
            return false;
        }
    }
}
