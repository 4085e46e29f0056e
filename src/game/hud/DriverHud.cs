/*
 * Holds the controls common to the HUDs and turns button names into actions. OnButtonClick looks a
 * name up through HandlerOf, which a derived HUD can extend by handling its own names and passing
 * the rest down. Pausing pairs the popup with frozen ride time, and resuming undoes both. Leaving
 * a scene goes through LeaveFor, directly or by way of Abandon.
 */
using BlueLine.Game.AdsRequests;
using BlueLine.Game.Online;
using BlueLine.Game.Ride;
using BlueLine.Game.Settings;
using BlueLine.Game.Startup;

namespace BlueLine.Game.Hud;

/// <summary>What the HUDs of a ride and of the tutorial have in common. The driving schemes show and wire its controls.</summary>
public abstract partial class DriverHud : SceneSingleton<DriverHud>
{
    public SceneObject m_simpleControl = null!;
    public HoldButton m_forwardButton = null!;
    public HoldButton m_reverseButton = null!;
    public SceneObject m_realisticControlLeft = null!;
    public SceneObject m_realisticControlRight = null!;
    public Slider m_handleSliderLeft = null!;
    public Slider m_handleSliderRight = null!;
    public SceneObject m_pausePopup = null!;

    protected static TrainController Train => TrainController.instance;

    /// <summary>Every button of the HUD comes here. An unknown action does nothing.</summary>
    public void OnButtonClick(string? action) => HandlerOf(action)?.Invoke();

    protected virtual Action? HandlerOf(string? action) => action switch
    {
        "pause" => Pause,
        "pause_resume" => Resume,
        "pause_menu" => () => Abandon(SceneNames.Main),
        "pause_restart" => () => Abandon(Director.ActiveScene),
        "pause_achievements" => SocialManager.ShowAchievementsUI,
        "use_doors" => Train.UseDoors,
        "use_light" => Train.UseLight,
        "use_horn_down" => () => Train.UseHorn(isHolding: true),
        "use_horn_up" => () => Train.UseHorn(isHolding: false),
        "use_announcement" => Train.UseAnnouncement,
        _ => null,
    };

    protected virtual void Pause()
    {
        m_pausePopup.SetActive(true);
        RideTime.Freeze();
    }

    /// <summary>
    /// Puts the clock's scale back to 1 itself, because leaving from a popup does not pass through
    /// Resume.
    /// </summary>
    protected static void LeaveFor(string scene)
    {
        AdsManager.Instance.DisableBanner();
        ApplicationManager.LoadScene(scene);
        Clock.Scale = 1;
    }

    /// <summary>
    /// For leaving in mid-ride: the train's health is worked out first, while the train's scene is
    /// still the current one.
    /// </summary>
    private static void Abandon(string scene)
    {
        Train.RecalculateTrainHealth();
        LeaveFor(scene);
    }

    private void Resume()
    {
        m_pausePopup.SetActive(false);
        RideTime.Resume(silently: StoredSettings.Sound == 0);
    }
}
