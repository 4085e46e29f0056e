namespace BlueLine.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It wakes when its object is first active, is then enabled, and
/// starts before its first frame, step or contact. An exception that escapes a hook is logged and the game goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _isAwake;
    private bool _hasStarted;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    /// <summary>This component's own switch. Turning it off stops its hooks, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once destroyed; a destroyed component counts as missing.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Changes whenever the routines started so far must end.</summary>
    internal int RoutineGeneration { get; private set; }

    private protected bool IsAttached => _owner is not null;

    private bool IsOnActiveObject => IsAlive && _owner is { IsActive: true };

    /// <summary>Runs a routine up to its first wait. It ends when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => IsOnActiveObject
        ? RoutineRunner.Start(steps, this)
        : throw new InvalidOperationException($"{this} cannot start a routine while its object is inactive.");

    /// <summary>Takes this component off its object, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshActivity();
        if (_isAwake)
            Call(static self => self.OnDestroyed());
        _owner?.Detach(this);
    }

    public override string ToString() => $"{_owner?.Name} ({GetType().Name})";

    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Each physics step of <see cref="Clock.StepTime"/>; never while game time is frozen.</summary>
    protected virtual void OnStep() { }

    /// <summary>A body has entered a trigger volume on this object.</summary>
    protected virtual void OnContact(SceneObject other) { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal static HookSet HooksOf(Type type) => new(
        HookSet.IsOverridden(type, nameof(OnFrame)),
        HookSet.IsOverridden(type, nameof(OnStep)),
        HookSet.IsOverridden(type, nameof(OnApplicationPause)));

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} is already on an object.");

    internal void RefreshActivity()
    {
        if (!IsOnActiveObject)
        {
            RoutineGeneration++;
        }
        else if (!_isAwake)
        {
            _isAwake = true;
            Call(static self => self.OnWake());
        }

        if (IsRunning == (Enabled && IsOnActiveObject))
            return;
        IsRunning = !IsRunning;
        if (IsRunning && !_hasStarted)
            Lifecycle.AwaitStart(this);
        Call(IsRunning ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    /// <returns>Whether it started just now.</returns>
    internal bool Start()
    {
        if (_hasStarted || !IsRunning)
            return false;
        _hasStarted = true;
        Call(static self => self.OnStart());
        return true;
    }

    internal void Frame() => Call(static self => self.OnFrame());

    internal void Step() => Call(static self => self.OnStep());

    internal void Contact(SceneObject other) => Call(self => self.OnContact(other));

    internal void ApplicationPause(bool paused) => Call(self => self.OnApplicationPause(paused));

    private void Call(Action<Component> hook) => EngineLog.Guard(hook, this);
}
