namespace BlueLine.Engine.Animation;

/// <summary>How each bone of a skeleton is turned and moved relative to its parent.</summary>
public sealed class Posture(int bones)
{
    /// <summary>
    /// Degrees about x, y and z. A positive x tips what is above the joint forwards, and what is below it back.
    /// </summary>
    public Vector3[] Turns { get; } = new Vector3[bones];

    public Vector3[] Shifts { get; } = new Vector3[bones];

    internal void Clear()
    {
        Array.Clear(Turns);
        Array.Clear(Shifts);
    }

    internal void BlendTowards(Posture other, float amount)
    {
        for (var bone = 0; bone < bones; bone++)
        {
            Turns[bone] = Vector3.Lerp(Turns[bone], other.Turns[bone], amount);
            Shifts[bone] = Vector3.Lerp(Shifts[bone], other.Shifts[bone], amount);
        }
    }

    internal Matrix4x4 MatrixOf(int bone, Vector3 pivot)
    {
        var radians = Vector3.DegreesToRadians(Turns[bone]);
        var matrix = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        matrix.Translation = pivot + Shifts[bone] - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
