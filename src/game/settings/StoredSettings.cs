namespace BlueLine.Game.Settings;

/// <summary>The player's settings as they are stored, each with its default.</summary>
public static class StoredSettings
{
    public const string MusicKey = "gm_settings_music";
    public const string ControlTypeKey = "gm_settings_controlType";

    public static float Sound
    {
        get => Prefs.GetFloat("gm_settings_sound", 1);
        set => Prefs.SetFloat("gm_settings_sound", value);
    }

    /// <summary>Until it is set, the music player begins each piece at a default of its own.</summary>
    public static float Music
    {
        get => Prefs.GetFloat(MusicKey, 1);
        set => Prefs.SetFloat(MusicKey, value);
    }

    public static StoredLevel TextureQuality { get; } =
        new("gm_settings_textureQuality", 3, () => QualityTier.DefaultTextureQuality);

    public static StoredLevel TextureFiltering { get; } =
        new("gm_settings_textureFiltering", 2, () => QualityTier.DefaultTextureFiltering);

    /// <summary>Each step doubles the samples to a pixel.</summary>
    public static StoredLevel AntiAliasing { get; } = new("gm_settings_antiAliasing", 3, () => QualityTier.DefaultAntiAliasing);

    /// <summary>A stored value that names no scheme reads as the simple one, so that a train can always be driven.</summary>
    public static ControlType ControlType
    {
        get => Prefs.GetInt(ControlTypeKey) == (int)ControlType.Realistic ? ControlType.Realistic : ControlType.Simple;
        set => Prefs.SetInt(ControlTypeKey, (int)value);
    }

    public static StoredFlag Notifications { get; } = new("gm_settings_notifications", Default: true);

    /// <summary>Sixty frames a second rather than thirty.</summary>
    public static StoredFlag HighFrameRate { get; } = new("gm_settings_frameRateLimit", Default: false);

    public static StoredFlag Effects { get; } = new("gm_settings_effects", Default: false);

    public static StoredFlag RearviewMirrors { get; } = new("gm_settings_rearviewMirrors", Default: true);

    public static StoredFlag MetricUnits { get; } = new("gm_settings_unitOfSpeed", Default: true);

    public static StoredFlag Traffic { get; } = new("gm_settings_traffic", Default: true);

    public static StoredFlag HandleOnLeft { get; } = new("gm_settings_sliderPosition", Default: true);
}
