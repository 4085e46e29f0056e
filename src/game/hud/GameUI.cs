/*
 * Adds to the common HUD what only a real ride has: settings pages, the first choice of controls,
 * ads, achievements and the next signal. Its HandlerOf takes its own button names first and hands
 * the others to the base class. Pause is refused once a result popup is up, and as the button and
 * the return to the app both go through it, that rule covers both. OnStopPaid is called by the
 * stop panel's routine after the coins are paid.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Logging;
using BlueLine.Game.Online;
using BlueLine.Game.Ride;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Game.Hud;

/// <summary>The HUD of a ride. It also charges the fines, and ends the ride in one of its two result popups.</summary>
public sealed partial class GameUI : DriverHud
{
    /// <summary>Counts how often the movement hint has been closed.</summary>
    public const string MovementHintKey = "gm_tutorial_0";
    /// <summary>
    /// The hint shows at the start while it has been closed 0, 1 or 2 times, and no longer from the
    /// third closing on.
    /// </summary>
    public const int MovementHintShowings = 3;

    public SceneObject m_settingsMenuPage = null!;
    public SceneObject m_settingsGeneralPage = null!;
    public SceneObject m_settingsGraphicsPage = null!;
    public SceneObject m_settingsGameplayPage = null!;
    public SceneObject m_settingsLanguagePage = null!;

    /// <summary>The first ride's choice of a driving scheme.</summary>
    public SceneObject m_controlPart = null!;
    public SceneObject m_tutorialMovement = null!;

    /// <summary>
    /// Throws if the live HUD is the tutorial's. Live gives null in that case, so use it where
    /// either HUD may be present.
    /// </summary>
    public static new GameUI instance => (GameUI)DriverHud.instance;

    public static new GameUI? Live => DriverHud.Live as GameUI;

    protected override void OnStart()
    {
        AdsManager.Instance.EnableBanner();
        // With no stored scheme the player is asked first, and ChooseControl then decides about
        // the hint.
        if (!Prefs.Has(StoredSettings.ControlTypeKey))
            m_controlPart.SetActive(true);
        else if (StoredSettings.ControlType == ControlType.Simple && Prefs.GetInt(MovementHintKey) < MovementHintShowings)
            m_tutorialMovement.SetActive(true);
    }

    /// <summary>
    /// Acts on coming back to the app, not on leaving it, so the player returns to a paused ride.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && !App.IsEditor)
            OnButtonClick("pause");
    }

    /// <summary>
    /// The two ad actions only ask for an ad by the reward's name. The popups change in
    /// MultiplyIncome and ContinueTrip.
    /// </summary>
    protected override Action? HandlerOf(string? action) => action switch
    {
        "pause_settings" => OpenSettings,
        "settings_pause" => CloseSettings,
        "settings_menu" => () => Toggle(m_settingsMenuPage),
        "settings_general" => () => Toggle(m_settingsGeneralPage),
        "settings_graphics" => () => Toggle(m_settingsGraphicsPage),
        "settings_gameplay" => () => Toggle(m_settingsGameplayPage),
        "settings_language" => () => Toggle(m_settingsLanguagePage),
        "finish_menu" or "failed_menu" => () => LeaveFor(SceneNames.Main),
        "finish_restart" or "failed_restart" => () => LeaveFor(SceneNames.Game),
        "finish_multiply" => () => AdsManager.Instance.ShowRewarded(nameof(RewardType.MultiplyIncome)),
        "failed_continue" => () => AdsManager.Instance.ShowRewarded(nameof(RewardType.ContinueTrip)),
        "control_simple" => () => ChooseControl(ControlType.Simple),
        "control_realistic" => () => ChooseControl(ControlType.Realistic),
        "close_tutorial" => CloseMovementHint,
        _ => base.HandlerOf(action),
    };

    // The pause popup's resume button would set an ended ride going again.
    protected override void Pause()
    {
        if (!m_finishPopup.IsActiveSelf && !m_failedPopup.IsActiveSelf)
            base.Pause();
    }

    protected override void UpdateTrafficPart()
    {
        // With no signal ahead nothing is called, so the lamps and the distance stay as they were.
        // Passing null to ShowSignal would darken the lamps.
        if (TrafficManager.instance.Next is { } signal)
            ShowSignal(signal);
    }

    protected override void OnStopPaid(StopGrade grade)
    {
        if (grade == StopGrade.Perfect)
            AchievmentController.Instance.UnlockAchievement("achievementFiligreeStop");
        // Good pays 10, so Perfect with 25 and Good count as stops, while Fair with 5 and the
        // unpaid grades do not.
        if (grade.Reward < StopGrade.Good.Reward)
            return;
        AchievmentController.Instance.IncrementStops(1);
        SocialManager.UpdateLeaderboard(LeaderboardType.Stops);
    }

    private static void Toggle(SceneObject page) => page.SetActive(!page.IsActiveSelf);

    /// <summary>
    /// The banner is off while the settings are open, and CloseSettings brings it back.
    /// </summary>
    private void OpenSettings()
    {
        AdsManager.Instance.DisableBanner();
        m_settingsMenuPage.SetActive(true);
    }

    private void CloseSettings()
    {
        AdsManager.Instance.EnableBanner();
        m_settingsMenuPage.SetActive(false);
    }

    private void ChooseControl(ControlType controlType)
    {
        SettingsController.SelectControlType(controlType);
        m_controlPart.SetActive(false);
        var isSimple = controlType == ControlType.Simple;
        // Shown for the simple scheme whatever the count of closings, unlike in OnStart.
        m_tutorialMovement.SetActive(isSimple);
        AnalyticHelper.LogEvent(isSimple ? "selected_control_type_simple" : "selected_control_type_realistic");
    }

    private void CloseMovementHint()
    {
        Prefs.Add(MovementHintKey, 1);
        m_tutorialMovement.SetActive(false);
    }
}
