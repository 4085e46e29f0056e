/*
 * Runs the tutorial as a table of stages, which Script builds once at start. Each frame Check
 * advances the current stage alone, and when it is done raises the event and runs the stage's own
 * completion step. The player's clicks arrive through Close. Some stages freeze the ride when they
 * open, and a later step or the "end" button must set it going again.
 */
using BlueLine.Game.Hud;
using BlueLine.Game.Logging;
using BlueLine.Game.Startup;

namespace BlueLine.Game.Ride;

/// <summary>The lesson: twelve stages, strictly in order. A restart from a checkpoint keeps the stage reached.</summary>
public sealed partial class SimpleTutorialController : Component
{
    public const string CompleteKey = "gm_tutorial_complete";
    public const string TrainName = "Train";
    public const string FirstSignalName = "semaphore_1";
    public const int ClosablePanels = 10;

    // The parts of the HUD that the lesson reveals as it comes to them.
    public SceneObject m_speedPart = null!;
    public SceneObject m_trafficPart = null!;
    public SceneObject m_doorsButton = null!;
    public SceneObject m_announcementButton = null!;

    // The instruction panels. Stage 11 has none.
    public SceneObject S01 = null!, S02 = null!, S03 = null!, S04 = null!, S05 = null!, S06 = null!;
    public SceneObject S07 = null!, S08 = null!, S09 = null!, S10 = null!, S12 = null!;

    private TutorialStage[] _stages = [];

    /// <summary>Raised with the stage's number, from 1.</summary>
    public event Action<int>? OnTutorialStageComplete;

    /// <summary>
    /// Also the index of the current stage: with 3 completed, _stages[3] is stage 4.
    /// </summary>
    public int CompletedStages { get; private set; }

    private static TutorialController Line => TutorialController.instance;

    private static TrainController Train => TrainController.instance;

    /// <param name="id">"S01" to "S10" close that panel, and "end" leaves for the menu.</param>
    public void Close(string? id)
    {
        if (id == "end")
        {
            // The last panel froze the ride, so time is restored before the menu loads.
            RideTime.Resume();
            ApplicationManager.LoadScene(SceneNames.Main);
        }
        for (var number = 1; number <= ClosablePanels; number++)
        {
            // The number is padded to two digits, so 3 matches "S03". Null, "end" or an unknown id
            // matches no panel.
            if (id == $"S{number:00}")
                Stage(number).Close();
        }
    }

    public void Check()
    {
        // Past the end, or before OnStart has filled the array, the lookup gives null and nothing
        // happens. At most one stage completes per call.
        if (_stages.ElementAtOrDefault(CompletedStages) is not { } stage || !stage.Advance())
            return;
        // Counted first, so that listeners and the completion step already see the new total.
        CompletedStages++;
        OnTutorialStageComplete?.Invoke(CompletedStages);
        stage.OnComplete?.Invoke();
    }

    protected override void OnWake() => OnTutorialStageComplete += TutorialStageComplete;

    protected override void OnStart()
    {
        // Looked up once and captured by the conditions below, so the scene must hold both objects
        // and the line at least two stations.
        _stages = Script(Director.Find(TrainName)!, Director.Find(FirstSignalName)!, Line.m_stations[0], Line.m_stations[1]);
        AnalyticHelper.LogEvent("tutorial_begin");
    }

    protected override void OnFrame() => Check();

    /// <summary>
    /// The order of the entries is the order of the lesson, and the numbers used by Close and the
    /// progress flags depend on it. Distances are differences along z: in stage 5, a signal at 300
    /// is near enough once the train stands at 265 or beyond. Stage 7 measures from the train's
    /// front instead. Stage 11 also tests m_entered, because before the train arrives no passengers
    /// exist and 0 boarded of 0 would pass.
    /// </summary>
    private TutorialStage[] Script(SceneObject train, SceneObject signal, StationController first, StationController second) =>
    [
        new(S01),
        new(S02) { OnOpen = () => m_speedPart.SetActive(true) },
        new(S03) { CompletesWhen = () => train.Position.Z >= 200 },
        new(S04) { OnOpen = IntroduceSignals },
        new(S05) { WhileWaiting = Resume, CompletesWhen = () => Train.Speed == 0 && signal.Position.Z - train.Position.Z <= 35 },
        new(S06) { OnComplete = () => ClearSignal(0) },
        new(S07)
        {
            OpensWhen = () => first.m_entered && Train.DistanceTo(first.m_stopPoint) <= 120,
            OnOpen = FreezeAtCheckpoint,
            WhileWaiting = Resume,
            CompletesWhen = () => first.IsStopped,
        },
        new(S08) { OnOpen = () => m_doorsButton.SetActive(true), CompletesWhen = () => HaveAllBoarded(first) },
        new(S09)
        {
            OnOpen = () => m_announcementButton.SetActive(true),
            CompletesWhen = () => !Train.m_doorsController.m_doorsUnlocked,
        },
        new(S10) { OnComplete = () => ClearSignal(2) },
        new(panel: null) { CompletesWhen = () => second.m_entered && HaveAllBoarded(second), OnComplete = () => ClearSignal(4) },
        new(S12)
        {
            OpensWhen = () => second.m_exited,
            OnOpen = Finish,
            CompletesOnOpening = true,
            OnComplete = () => AnalyticHelper.LogEvent("tutorial_complete"),
        },
    ];

    private void IntroduceSignals()
    {
        FreezeAtCheckpoint();
        m_trafficPart.SetActive(true);
    }

    private static void TutorialStageComplete(int stage) => AnalyticHelper.LogEvent("tutorial", "stage_complete", $"{stage}");

    /// <summary>
    /// The list keeps figures that have boarded, so its count is the number made: with 12 made, 12
    /// must have entered.
    /// </summary>
    private static bool HaveAllBoarded(StationController station) => station.m_passengers.Count == station.m_enteredPassengers;

    private static void ClearSignal(int index) => Line.m_semaphores[index].SetColor(SignalColor.Green);

    private static void FreezeAtCheckpoint()
    {
        RideTime.Freeze();
        Line.Checkpoint(0);
    }

    private static void Resume()
    {
        // Does nothing when time already runs at normal speed, and leaves the ride frozen while
        // the pause popup is open, so the lesson cannot undo the player's own pause.
        if (Clock.Scale != 1 && !TutorialUI.instance.m_pausePopup.IsActiveSelf)
            RideTime.Resume();
    }

    /// <summary>
    /// The flag is stored as the last panel opens, so the lesson counts as completed even if the
    /// player never presses "end".
    /// </summary>
    private static void Finish()
    {
        RideTime.Freeze();
        Prefs.SetFlag(CompleteKey, true);
    }
}
