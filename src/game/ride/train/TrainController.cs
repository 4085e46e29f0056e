using BlueLine.Game.Save;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Game.Ride;

/// <summary>The player's train. Its upgrades and its health are read from the save when the ride starts.</summary>
public sealed partial class TrainController : SceneSingleton<TrainController>
{
    public SceneObject m_frontPoint = null!;
    public SceneObject m_rearPoint = null!;

    /// <summary>Every train at every length, each named by its id and its cars, as in "e-km_4".</summary>
    public List<SceneObject> m_meshes = [];
    public SceneObject m_defaultCamera = null!;
    public SceneObject m_stationCamera = null!;

    /// <summary>Levels count from 0 here.</summary>
    public int m_speedLevel;
    public int m_engineLevel;
    public int m_brakesLevel;
    public int m_wagonsLevel;
    public DoorsController m_doorsController = null!;

    /// <summary>The station whose zone the train is in; null between stations.</summary>
    public StationController? m_stationController;

    private string m_trainId = "";
    private ControlType m_controlType;
    private DrivingScheme? _scheme;

    /// <summary>In km/h; negative when reversing.</summary>
    public float Speed { get; set; }

    public SpotLight TrainLight { get; private set; } = null!;

    /// <summary>The save's record of the train last chosen for a ride.</summary>
    public static TrainData DrivenRecord => PlayerData.instance.trainsData[Prefs.GetInt(TrainData.LastDrivenKey)];

    /// <param name="wagonsLevel">As it is saved, from 1.</param>
    public static int CarsAt(int wagonsLevel) => wagonsLevel + 2;

    /// <summary>Replaces the driving scheme. The new one starts with its controls at rest; the train keeps its speed.</summary>
    public void SwitchScheme(ControlType controlType)
    {
        _scheme?.Destroy();
        m_controlType = controlType;
        _scheme = Owner.Add<DrivingScheme>(
            m_controlType == ControlType.Realistic ? new RealisticTrainController() : new SimpleTrainController());
        _scheme.Initialize();
    }

    /// <summary>Puts the handle, if the train has one, at neutral on the side that the settings name.</summary>
    public void MoveHandleToStoredSide() => (_scheme as RealisticTrainController)?.MoveHandleToStoredSide();

    public bool IsTrainStoppedCorrectly() => m_stationController!.IsTrainInWindow;

    /// <summary>Metres along the line from the train's front to something; negative once it is passed.</summary>
    public float DistanceTo(SceneObject thing) => (thing.Position - m_frontPoint.Position).Z;

    protected override void OnInstalled() => TrainLight = m_light.Get<SpotLight>();

    protected override void OnStart()
    {
        SetUpValues(DrivenRecord);
        SwitchScheme(Director.ActiveScene == SceneNames.Tutorial ? ControlType.Simple : StoredSettings.ControlType);
        SetUpModel();
        m_doorsController = Owner.FindBelow<DoorsController>() ?? new DoorsController();
        m_doorsController.m_trainController = this;
    }

    private void SetUpValues(TrainData record)
    {
        m_trainId = record.m_id;
        m_speedLevel = record.m_speedLevel - 1;
        m_engineLevel = record.m_engineLevel - 1;
        m_brakesLevel = record.m_brakesLevel - 1;
        m_wagonsLevel = record.m_wagonsLevel - 1;
        (m_engineHealth, m_brakesHealth, m_wheelsHealth) = _healthAtStart =
            (record.m_engineHealth, record.m_brakesHealth, record.m_wheelsHealth);
    }

    private void SetUpModel()
    {
        EngineLog.Info($"{m_trainId}_{m_wagonsLevel + 1}");
        foreach (var mesh in m_meshes)
            mesh.SetActive(mesh.Name == $"{m_trainId}_{CarsAt(m_wagonsLevel + 1)}");
    }
}
