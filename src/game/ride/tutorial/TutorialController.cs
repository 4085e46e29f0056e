using BlueLine.Game.Logging;

namespace BlueLine.Game.Ride;

/// <summary>The tutorial's line, and the checkpoint to which a red signal sends the train back.</summary>
public sealed class TutorialController : SceneSingleton<TutorialController>
{
    private const float FastestRestart = 40;

    public TutorialSemaphoreController[] m_semaphores = [];

    /// <summary>The next signal ahead of the train.</summary>
    public int m_semaphoreIndex;
    public StationController[] m_stations = [];
    public int m_stationIndex;

    /// <summary>The notice shown during a restart.</summary>
    public SceneObject m_panel = null!;
    public Point3 m_checkpointPosition;
    public float m_checkpointSpeed;
    public int m_checkpointIndex;

    public StationController CurrentStation => m_stations[m_stationIndex];

    /// <summary>Null once all are passed.</summary>
    public TutorialSemaphoreController? NextSemaphore => m_semaphores.ElementAtOrDefault(m_semaphoreIndex);

    public void Checkpoint(int index)
    {
        m_checkpointPosition = TrainController.instance.Owner.Position;
        m_checkpointSpeed = MathF.Min(TrainController.instance.Speed, FastestRestart);
        m_checkpointIndex = index;
    }

    public IEnumerator<Wait> Restart()
    {
        AnalyticHelper.LogEvent("tutorial", "restart", "1");
        m_panel.SetActive(true);
        yield return Wait.RealSeconds(1);
        TrainController.instance.Owner.Teleport(m_checkpointPosition);
        TrainController.instance.Speed = m_checkpointSpeed;
        yield return Wait.RealSeconds(1);
        m_panel.SetActive(false);
    }
}
