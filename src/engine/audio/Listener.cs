namespace BlueLine.Engine.Audio;

/// <summary>The player's ears.</summary>
public static class Listener
{
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>While set nothing is heard. Sources run on all the same, unless game time is frozen too.</summary>
    public static bool Paused { get; set; }

    internal static Point3 Position => Camera.Main?.Owner.Position ?? Point3.Origin;

    [OnApplicationLoad]
    private static void Reset() => (Volume, Paused) = (1, false);
}
