namespace BlueLine.Engine.Ui;

/// <summary>Reports being pressed and being let go. Every press gets its release, whatever covers the button by then.</summary>
public sealed class HoldButton : Control
{
    /// <summary>Raised with true at the first press, and with false when the last finger lets go.</summary>
    public event Action<bool>? HeldChanged;

    internal override void OnFirstPress() => HeldChanged?.Invoke(true);

    internal override void OnLastRelease(Finger finger, bool isCompleted) => HeldChanged?.Invoke(false);
}
