namespace BlueLine.Engine.Animation;

/// <summary>
/// Moves the bones of a <see cref="MeshRenderer"/> in game time. They are worked out only when they are asked for, so what
/// is not drawn costs nothing.
/// </summary>
public sealed class Animator(IReadOnlyList<Joint> skeleton) : Component
{
    public const float FadeSeconds = 0.25f;

    private readonly Matrix4x4[] _bones = new Matrix4x4[skeleton.Count];
    private readonly Posture _posture = new(skeleton.Count);
    private readonly Posture _fadingPosture = new(skeleton.Count);
    private AnimationClip? _fading;
    private double _changedAt;
    private double _posedAt = double.NaN;

    /// <summary>What is shown. Another clip fades in over this one; setting the same one again changes nothing.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            if (field != value)
                (_fading, field, _changedAt, _posedAt) = (field, value, Clock.Time, double.NaN);
        }
    }

    /// <summary>Seconds by which its clips run ahead, so that a crowd does not move in step.</summary>
    public float HeadStart { get; init; }

    /// <summary>Each moves the shapes of its bone from where they were modelled to where they are now.</summary>
    public Matrix4x4[] Bones
    {
        get
        {
            if (_posedAt != Clock.Time)
                Pose(_posedAt = Clock.Time);
            return _bones;
        }
    }

    private void Pose(double now)
    {
        Clip?.Sample(_posture, now + HeadStart);
        var left = 1 - (float)(now - _changedAt) / FadeSeconds;
        if (_fading is not null && left > 0)
        {
            _fading.Sample(_fadingPosture, now + HeadStart);
            _posture.BlendTowards(_fadingPosture, left * left * (3 - 2 * left));
        }

        for (var bone = 0; bone < _bones.Length; bone++)
        {
            var own = _posture.MatrixOf(bone, skeleton[bone].Pivot);
            _bones[bone] = skeleton[bone].Parent is { } parent ? own * _bones[parent] : own;
        }
    }
}
