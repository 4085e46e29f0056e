namespace BlueLine.Engine.Modelling;

/// <summary>
/// A curved surface that is laid out as if it were flat. Seen from the front, u runs to the right and v upwards.
/// </summary>
/// <param name="pointAt">It must be smooth, also a little beyond the part that is used.</param>
public sealed class Sheet(Func<float, float, Vector3> pointAt)
{
    private const float Nudge = 0.005f;

    /// <param name="lift">Metres in front of the surface.</param>
    public Vector3 At(float u, float v, float lift = 0) => lift == 0 ? pointAt(u, v) : pointAt(u, v) + NormalAt(u, v) * lift;

    public Vector3 NormalAt(float u, float v) => Vector3.Normalize(
        Vector3.Cross(pointAt(u, v + Nudge) - pointAt(u, v - Nudge), pointAt(u + Nudge, v) - pointAt(u - Nudge, v)));
}
