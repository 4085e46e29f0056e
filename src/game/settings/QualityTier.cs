using BlueLine.Game.Startup;
using TavrimontStudio;

namespace BlueLine.Game.Settings;

/// <summary>Sorts the device by its memory, and gives the graphics defaults that suit it.</summary>
public static class QualityTier
{
    /// <summary>Each is also the number of the engine's quality level.</summary>
    public enum Tier
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }

    public static Tier Current { get; private set; } = Tier.High;

    public static int DefaultTextureQuality => Current == Tier.Low ? 2 : 3;

    public static int DefaultTextureFiltering => (int)Current;

    public static int DefaultAntiAliasing => Current == Tier.Low ? 0 : 1;

    [OnApplicationLoad]
    public static void Initialize()
    {
        if (ApplicationManager.platform != ApplicationPlatform.Android)
            return;
        Current = App.Host.Device.MemoryMegabytes switch
        {
            <= 3300 => Tier.Low,
            <= 4800 => Tier.Medium,
            _ => Tier.High,
        };
        GraphicsSettings.QualityLevel = (int)Current;
    }

    public static void SetMsaa(int samples) => GraphicsSettings.SampleCount = samples < 2 ? 0 : samples;
}
