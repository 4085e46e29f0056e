/*
 * Connects each settings control to its stored value. OnStart sets the controls, attaches the
 * Change handlers and applies sound and graphics. From then on a control's event runs its handler,
 * which writes StoredSettings first and then acts on the result; the graphics handlers do so
 * through ApplyGraphicsSettings.
 */
using BlueLine.Game.Audio;
using BlueLine.Game.Localization;
using BlueLine.Game.Menus;
using BlueLine.Game.Ride;
using BlueLine.Platform;

namespace BlueLine.Game.Settings;

/// <summary>Loads the stored settings into their controls and applies them. The menu has one, and so has a ride.</summary>
public sealed partial class SettingsController : Component
{
    /// <summary>
    /// OnStart uses every control without a null check, so all must be assigned before it runs.
    /// </summary>
    public Slider m_soundSlider = null!;
    public Slider m_musicSlider = null!;
    public Switch m_notificationsSwitch = null!;
    public Slider m_textureQualitySlider = null!;
    public Slider m_textureFilteringSlider = null!;
    public Slider m_antiAliasingSlider = null!;
    public Switch m_frameRateLimitSwitch = null!;
    public Switch m_postProcessingSwitch = null!;
    public Switch m_rearviewMirrorsSwitch = null!;
    public Switch m_unitOfSpeedSwitch = null!;
    public Switch m_trafficSwitch = null!;
    public Switch m_controlTypeSwitch = null!;

    /// <summary>Holds the switch for the handle's side, which only the realistic scheme has a use for.</summary>
    public SceneObject m_sliderPosition = null!;
    public Switch m_sliderPositionSwitch = null!;

    /// <summary>The one that woke last.</summary>
    public static SettingsController? Instance { get; private set; }

    /// <summary>
    /// Reads the stored values and not the controls, so a handler must store its change before
    /// calling this. Each option below is set again, whichever one changed.
    /// </summary>
    public void ApplyGraphicsSettings()
    {
        // The two scales run in opposite directions: the highest stored quality gives a limit of
        // 0, and one step below it gives 1.
        GraphicsSettings.MipmapLimit = StoredSettings.TextureQuality.Highest - StoredSettings.TextureQuality.Value;
        GraphicsSettings.Anisotropic = (AnisotropicMode)StoredSettings.TextureFiltering.Value;
        // The stored level is a power of two: 1 gives 2 samples and 2 gives 4, while 0 gives 1,
        // which SetMsaa turns into 0.
        QualityTier.SetMsaa(1 << StoredSettings.AntiAliasing.Value);
        App.TargetFrameRate = StoredSettings.HighFrameRate.IsOn ? 60 : 30;
        CameraController.Live?.SetActivePostProcessing(StoredSettings.Effects.IsOn);
    }

    public void ChangeLanguage(string language)
    {
        LocalizationManager.CurrentLanguage = language;
        LocalizationManager.instance.ForceUpdate();
        AudioManager.PlayButton();
    }

    public void ReportBug() => PlatformServices.Opener.Open(PlatformServices.Addresses.ProblemReport);

    /// <summary>
    /// SelectControlType shows a new scheme through this reference, so a settings component that
    /// wakes later takes over from an earlier one.
    /// </summary>
    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        Connect(m_soundSlider, StoredSettings.Sound, ChangeSoundVolume);
        Connect(m_musicSlider, StoredSettings.Music, ChangeMusicVolume);
        Connect(m_notificationsSwitch, StoredSettings.Notifications.IsOn, ChangeNotifications);
        Connect(m_textureQualitySlider, StoredSettings.TextureQuality.Value, ChangeTextureQuality);
        Connect(m_textureFilteringSlider, StoredSettings.TextureFiltering.Value, ChangeTextureFiltering);
        Connect(m_antiAliasingSlider, StoredSettings.AntiAliasing.Value, ChangeAntiAliasing);
        Connect(m_frameRateLimitSwitch, StoredSettings.HighFrameRate.IsOn, ChangeFrameRateLimit);
        Connect(m_postProcessingSwitch, StoredSettings.Effects.IsOn, ChangePostProcessing);
        Connect(m_rearviewMirrorsSwitch, StoredSettings.RearviewMirrors.IsOn, ChangeRearviewMirrors);
        Connect(m_unitOfSpeedSwitch, StoredSettings.MetricUnits.IsOn, ChangeUnitOfSpeed);
        Connect(m_trafficSwitch, StoredSettings.Traffic.IsOn, ChangeTraffic);
        Connect(m_controlTypeSwitch, StoredSettings.ControlType == ControlType.Realistic, ChangeControlType);
        Connect(m_sliderPositionSwitch, StoredSettings.HandleOnLeft.IsOn, ChangeSliderPosition);
        ShowControlType();

        // Connect runs no handlers, so the stored sound and graphics have to be applied here.
        Listener.Paused = false;
        Listener.Volume = StoredSettings.Sound;
        MusicManager.m_audioSource.Volume = StoredSettings.Music;
        ApplyGraphicsSettings();
    }

    [OnApplicationLoad]
    private static void Reset() => Instance = null;

    // The handler is attached after the value is set, so that a default is never stored as if the player had chosen it.
    private static void Connect(Slider slider, float value, Action onChange)
    {
        slider.Value = value;
        // The event's argument is dropped, because each handler reads the value from its control.
        slider.ValueChanged += _ => onChange();
    }

    private static void Connect(Switch toggle, bool isOn, Action onChange)
    {
        toggle.m_isOn = isOn;
        toggle.m_onValueChanged += _ => onChange();
    }
}
