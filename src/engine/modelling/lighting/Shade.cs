namespace BlueLine.Engine.Modelling;

/// <summary>A place that light hardly reaches, such as the pit under an overhang.</summary>
internal readonly record struct Shade(Extent Extent, float Darkness, float Softness)
{
    public float LightLeftAt(Vector3 point)
    {
        var inside = 1 - MathF.Min(Extent.DistanceTo(point) / MathF.Max(Softness, 0.001f), 1);
        return 1 - Darkness * inside * inside * (3 - 2 * inside);
    }
}
