namespace BlueLine.Engine.Drawing;

/// <summary>What the picture may cost. The display does as much of it as the machine can.</summary>
public static class GraphicsSettings
{
    private const int HighestLevel = 2;

    /// <summary>From 0 to 2. The lower levels leave fine detail out sooner.</summary>
    public static int QualityLevel { get; set; } = HighestLevel;

    /// <summary>How many times the size of the tiling textures is halved.</summary>
    public static int MipmapLimit { get; set; }

    public static AnisotropicMode Anisotropic { get; set; }

    /// <summary>Samples to a pixel; below 2 there is no multisampling.</summary>
    public static int SampleCount { get; set; }

    /// <summary>The <see cref="View.Coarseness"/> of the quality level.</summary>
    public static float Coarseness => 1 + 0.25f * (HighestLevel - QualityLevel);

    [OnApplicationLoad]
    private static void Reset() =>
        (QualityLevel, MipmapLimit, Anisotropic, SampleCount) = (HighestLevel, 0, AnisotropicMode.Off, 0);
}
