namespace BlueLine.Engine.Ui;

/// <summary>Reports being pressed and being let go. Every press gets its release, whatever has come over the button since.</summary>
public sealed class HoldButton : Control
{
    public event Action? Pressed;

    public event Action? Released;

    internal override void OnFirstPress() => Pressed?.Invoke();

    internal override void OnLastRelease(Finger finger, bool isCompleted) => Released?.Invoke();
}
