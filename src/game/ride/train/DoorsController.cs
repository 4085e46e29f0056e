namespace BlueLine.Game.Ride;

/// <summary>The doors of the player's train. They move only while it stands in a station's stop window.</summary>
public sealed class DoorsController() : DoorOperator(unlockTime: 2)
{
    /// <summary>Below this many km/h, working the doors stops the train.</summary>
    private const float CreepingSpeed = 0.3f;

    /// <summary>The doorway volumes, shown while the doors are open.</summary>
    public SceneObject[] m_doorsTrigger = [];

    /// <summary>Where, inside the cars, alighting passengers appear.</summary>
    public SceneObject[] m_spawnPoints = [];

    /// <summary>Changes when a movement has finished.</summary>
    public bool m_doorsUnlocked;
    public bool m_doorsBusy;
    public TrainController m_trainController = null!;

    public bool AreShut => !m_doorsUnlocked && !m_doorsBusy;

    public bool AreWideOpen => m_doorsUnlocked && !m_doorsBusy;

    /// <summary>Whether working them now would move them: the train stands, or all but, in the window of a station that has seen it stop.</summary>
    public bool CanMove => m_trainController is { m_stationController.IsStopped: true } train
        && !m_doorsBusy
        && MathF.Abs(train.Speed) < CreepingSpeed
        && train.IsTrainStoppedCorrectly();

    public IEnumerator<Wait> UseDoors()
    {
        var train = m_trainController;
        if (train.m_stationController is null)
            yield break;
        if (MathF.Abs(train.Speed) < CreepingSpeed)
            train.Speed = 0;
        if (!CanMove)
            yield break;

        var opens = !m_doorsUnlocked;
        m_doorsBusy = true;
        (opens ? train.m_doorsOpenSound : train.m_doorsCloseSound).Play();
        if (opens)
            CameraController.instance.SwitchCameraToStationView();

        foreach (var wait in Slide(opens))
            yield return wait;

        if (!opens)
            CameraController.instance.SwitchCameraToDriveView();
        m_doorsUnlocked = opens;
        foreach (var trigger in m_doorsTrigger)
            trigger.SetActive(opens);
        m_doorsBusy = false;
    }
}
