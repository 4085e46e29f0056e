namespace BlueLine.Engine.Modelling;

/// <summary>The settings of a <see cref="MeshBuilder"/> that hold for every shape until they are changed.</summary>
internal sealed record Pen
{
    public Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;

    /// <summary>Differs from <see cref="Transform"/> where that stretches unevenly.</summary>
    public Matrix4x4 NormalTransform { get; init; } = Matrix4x4.Identity;

    public bool IsMirrored { get; init; }

    public bool IsInsideOut { get; init; }

    public float Step { get; init; } = 1;

    public float CreaseDegrees { get; init; } = 40;

    public float Nearest { get; init; }

    public float Farthest { get; init; } = float.PositiveInfinity;

    public Func<Vector3, int>? Bone { get; init; }

    public LightBaker? Lighting { get; init; }

    public Func<Vector3, Rgba>? Tint { get; init; }
}
