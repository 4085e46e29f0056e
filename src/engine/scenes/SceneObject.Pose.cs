namespace BlueLine.Engine.Scenes;

public partial class SceneObject
{
    private const long NotStepped = -1;

    private Pose _local = Pose.Identity;
    private Pose _world;
    private bool _isWorldKnown;
    private Pose _localBeforeStep;
    private long _movedInStep = NotStepped;

    public Point3 LocalPosition
    {
        get => _local.Position;
        set => Move(_local with { Position = value });
    }

    public Quaternion LocalRotation
    {
        get => _local.Rotation;
        set => Move(_local with { Rotation = value });
    }

    public Vector3 LocalScale
    {
        get => _local.Scale;
        set => Move(_local with { Scale = value });
    }

    public Point3 Position
    {
        get => Pose.Position;
        set => LocalPosition = Parent?.Pose.Invert(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The pose in the world, as the rules see it.</summary>
    public Pose Pose
    {
        get
        {
            if (!_isWorldKnown)
                (_world, _isWorldKnown) = (Parent?.Pose.Apply(_local) ?? _local, true);
            return _world;
        }
    }

    /// <summary>The pose in the world as the eye sees it: what moved in the last physics step is shown on its way.</summary>
    public Pose DrawnPose
    {
        get
        {
            var local = _movedInStep != Clock.Step ? _local : _local with
            {
                Position = Point3.Lerp(_localBeforeStep.Position, _local.Position, Clock.StepProgress),
                Rotation = Quaternion.Slerp(_localBeforeStep.Rotation, _local.Rotation, Clock.StepProgress),
            };
            return Parent?.DrawnPose.Apply(local) ?? local;
        }
    }

    /// <summary>Goes to a place without passing through anything on the way.</summary>
    public void Teleport(Point3 position)
    {
        Position = position;
        _movedInStep = NotStepped;
        foreach (var body in this.FindAllBelow<Body>())
            body.RestartSweep();
    }

    public void LookAt(Point3 target) => Rotation = Turn.Towards(target - Position);

    private void Move(in Pose local)
    {
        // An object that is placed as it is made has no earlier pose to come from.
        if (!Clock.IsStepping || !IsActive)
            _movedInStep = NotStepped;
        else if (_movedInStep != Clock.Step)
            (_localBeforeStep, _movedInStep) = (_local, Clock.Step);

        // A pose that is already held leaves those of all below it as they are.
        if (local == _local)
            return;
        _local = local;
        ForgetWorldPose();
    }

    private void ForgetWorldPose()
    {
        if (!_isWorldKnown)
            return;
        _isWorldKnown = false;
        foreach (var child in _children)
            child.ForgetWorldPose();
    }
}
