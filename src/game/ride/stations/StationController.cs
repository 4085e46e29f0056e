using BlueLine.Game.Hud;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Game.Ride;

/// <summary>One platform. It is entered, stopped at, unlocked and exited, once each; the middle two may be skipped.</summary>
public sealed partial class StationController : Component
{
    /// <summary>The <see cref="m_next"/> of the line's last station.</summary>
    public const string EndOfLine = "end";

    /// <summary>The coins that a boarded passenger pays.</summary>
    public const int Fare = 2;

    // The stop window, in metres past the mark and short of it.
    private const float MostPast = 3;
    private const float MostShort = 10;

    /// <summary>Also the text key of its name.</summary>
    public string m_id = "";
    public string m_next = "";
    public SceneObject m_stopPoint = null!;
    public SceneObject m_endPoint = null!;
    public SceneObject m_aiSpawnPoint = null!;
    public SceneObject m_aiStopPoint = null!;
    public ClockController m_clock = null!;
    public MirrorController m_mirror = null!;
    public SoundClip? m_stationCurrent;
    public SoundClip? m_stationNext;

    public bool m_entered;

    /// <summary>The train has stood here with its doors open.</summary>
    public bool m_unlocked;
    public bool m_exited;

    // Which announcements have been made here.
    public bool m_audioCurrent;
    public bool m_audioDoors;
    public bool m_audioNext;

    private SceneObject? m_aiTrain;

    /// <summary>The train has stood still in the stop window.</summary>
    public bool IsStopped { get; private set; }

    public bool IsLast => m_next == EndOfLine;

    public bool IsTrainInWindow => Train.DistanceTo(m_stopPoint) is >= -MostPast and < MostShort;

    private static TrainController Train => TrainController.instance;

    private static bool IsTutorial => Director.ActiveScene == SceneNames.Tutorial;

    public void OnEnter()
    {
        if (m_entered)
            return;
        m_entered = true;
        SpawnPassengers();
        StartRoutine(SpawnTrain());
        StartRoutine(CheckTrainStop());
        StartRoutine(CameraController.instance.UpdateFogDensity());
        CameraController.instance.SetCameraRenderDistanceFar();
        m_clock.Enable();
        if (StoredSettings.RearviewMirrors.IsOn)
            m_mirror.Enable();
    }

    public void OnStop()
    {
        if (IsStopped)
            return;
        IsStopped = true;
        StartRoutine(CheckDoorsUnlock());
        m_clock.ResetInterval();
    }

    public void OnUnlock()
    {
        if (m_unlocked)
            return;
        m_unlocked = true;
        SpawnPassengersTrain();
    }

    public void OnExit()
    {
        if (m_exited)
            return;
        m_exited = true;
        DestroyPassengers();
        CameraController.instance.ResetCameraSettings();
        CollectFares();
        if (!IsTutorial && !(IsStopped && m_unlocked))
            GameUI.instance.EnableFinePart(GameUI.FineType.StationMissed);
        CameraController.instance.SetCameraRenderDistanceLow();
        m_aiTrain?.Destroy();
        m_clock.Disable();
        m_mirror.Disable();
    }

    private IEnumerator<Wait> CheckTrainStop()
    {
        while (!IsStopped)
        {
            yield return Wait.EndOfFrame;
            if (Train.Speed == 0 && IsTrainInWindow)
                OnStop();
        }
    }

    private IEnumerator<Wait> CheckDoorsUnlock()
    {
        while (!m_unlocked && !m_exited)
        {
            yield return Wait.EndOfFrame;
            if (!m_exited && Train.Speed == 0 && Train.m_doorsController.m_doorsUnlocked)
                OnUnlock();
        }
    }

    private IEnumerator<Wait> SpawnTrain()
    {
        if (IsTutorial)
            yield break;
        yield return Wait.Seconds(5 * Dice.Roll(0, 7));
        if (m_exited || !StoredSettings.Traffic.IsOn)
            yield break;
        m_aiTrain = Dice.Pick(GameData.instance.m_trains)().Facing(180);
        m_aiTrain.Position = m_aiSpawnPoint.Position;
        Director.Spawn(m_aiTrain);
    }
}
