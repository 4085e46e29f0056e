using BlueLine.Game.Audio;
using BlueLine.Game.Menus;
using BlueLine.Game.Online;
using BlueLine.Game.Ride;
using BlueLine.Game.Startup;

namespace BlueLine.Game.Settings;

// Each handler stores its control's value, and then acts on it.
public sealed partial class SettingsController
{
    // The tutorial's train keeps the simple scheme, whatever is chosen.
    private static TrainController? RunningTrain => Director.ActiveScene == SceneNames.Game ? TrainController.Live : null;

    /// <summary>Stores a driving scheme, and gives it to the train of a running ride.</summary>
    public static void SelectControlType(ControlType controlType)
    {
        StoredSettings.ControlType = controlType;
        Instance?.ShowControlType();
        RunningTrain?.SwitchScheme(controlType);
    }

    public void ChangeSoundVolume() => Listener.Volume = StoredSettings.Sound = m_soundSlider.Value;

    public void ChangeMusicVolume() => MusicManager.m_audioSource.Volume = StoredSettings.Music = m_musicSlider.Value;

    /// <summary>Either way the pending reminders go. The next daily gift brings new ones, if they are on.</summary>
    public void ChangeNotifications()
    {
        Store(StoredSettings.Notifications, m_notificationsSwitch);
        NotificationsManager.Cancel(NotificationFormat.DailyReward);
    }

    public void ChangeTextureQuality() => StoreGraphics(StoredSettings.TextureQuality, m_textureQualitySlider);

    public void ChangeTextureFiltering() => StoreGraphics(StoredSettings.TextureFiltering, m_textureFilteringSlider);

    public void ChangeAntiAliasing() => StoreGraphics(StoredSettings.AntiAliasing, m_antiAliasingSlider);

    public void ChangeFrameRateLimit() => StoreGraphics(StoredSettings.HighFrameRate, m_frameRateLimitSwitch);

    public void ChangePostProcessing() => StoreGraphics(StoredSettings.Effects, m_postProcessingSwitch);

    /// <summary>The station at which the train is shows or hides its mirror at once; the others look when they are reached.</summary>
    public void ChangeRearviewMirrors()
    {
        Store(StoredSettings.RearviewMirrors, m_rearviewMirrorsSwitch);
        TrainController.Live?.m_stationController?.m_mirror.Owner.SetActive(m_rearviewMirrorsSwitch.isOn);
    }

    public void ChangeUnitOfSpeed() => Store(StoredSettings.MetricUnits, m_unitOfSpeedSwitch);

    public void ChangeTraffic() => Store(StoredSettings.Traffic, m_trafficSwitch);

    public void ChangeControlType()
    {
        SelectControlType(m_controlTypeSwitch.isOn ? ControlType.Realistic : ControlType.Simple);
        AudioManager.PlayButton();
    }

    public void ChangeSliderPosition()
    {
        Store(StoredSettings.HandleOnLeft, m_sliderPositionSwitch);
        RunningTrain?.MoveHandleToStoredSide();
    }

    private static void Store(StoredFlag setting, Switch toggle)
    {
        setting.IsOn = toggle.isOn;
        AudioManager.PlayButton();
    }

    private void StoreGraphics(StoredFlag setting, Switch toggle)
    {
        Store(setting, toggle);
        ApplyGraphicsSettings();
    }

    private void StoreGraphics(StoredLevel setting, Slider slider)
    {
        setting.Value = (int)slider.Value;
        ApplyGraphicsSettings();
    }

    private void ShowControlType()
    {
        m_controlTypeSwitch.m_isOn = StoredSettings.ControlType == ControlType.Realistic;
        m_sliderPosition.SetActive(m_controlTypeSwitch.isOn);
    }
}
