namespace BlueLine.Engine.Ui;

/// <summary>A widget that a finger can press. The mouse is one finger, and each of the control's keys is another.</summary>
public abstract class Control : WidgetComponent
{
    private const float HoverHighlight = 0.1f;
    private const float PressHighlight = -0.22f;
    private const float HighlightPerSecond = 2.5f;

    private int _fingers;
    private float _highlight;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether hover, press and disabled are painted over its widget and all below it.</summary>
    public bool ShowsState { get; init; } = true;

    public float DisabledOpacity { get; set; } = 0.5f;

    /// <summary>The keys that work it, as long as it is neither hidden nor covered.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    public bool IsPressed => _fingers > 0;

    /// <summary>A point at which a press would reach this control, as of the last layout; null if there is none.</summary>
    public Vector2? ReachablePoint
    {
        get
        {
            var visible = Widget.Rect.Intersect(Widget.Clip);
            return IsRunning && !visible.IsEmpty && Controls.ControlAt(visible.Center) == this ? visible.Center : null;
        }
    }

    internal void Press(Finger finger)
    {
        if (++_fingers == 1)
            OnFirstPress();
        OnPress(finger);
    }

    internal void Release(Finger finger, bool isCompleted)
    {
        if (--_fingers == 0 && IsAlive)
            OnLastRelease(finger, isCompleted);
    }

    internal float AnimateHighlight()
    {
        var target = IsPressed ? PressHighlight : Interactable && Controls.Hovered == this ? HoverHighlight : 0;
        var most = HighlightPerSecond * Clock.RealDeltaTime;
        return _highlight += Math.Clamp(target - _highlight, -most, most);
    }

    internal virtual void OnFirstPress() { }

    internal virtual void OnPress(Finger finger) { }

    internal virtual void OnDrag(Vector2 point) { }

    /// <param name="finger">The finger that let go.</param>
    /// <param name="isCompleted">It let go over the control, rather than slid off or was taken away.</param>
    internal virtual void OnLastRelease(Finger finger, bool isCompleted) { }

    protected override void OnDisabled() => _highlight = 0;
}
