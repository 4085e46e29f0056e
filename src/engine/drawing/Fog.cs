namespace BlueLine.Engine.Drawing;

/// <summary>The open scene's fog, which is black. Every scene begins without any.</summary>
public static class Fog
{
    public static bool Enabled { get; set; }

    /// <summary>The light left after a distance d is exp(-(density * d)²). Below 0 there is no fog.</summary>
    public static float Density { get; set; }

    /// <summary>The density as it is drawn.</summary>
    public static float Thickness => Enabled ? MathF.Max(Density, 0) : 0;

    [OnApplicationLoad]
    internal static void Reset() => (Enabled, Density) = (false, 0);
}
