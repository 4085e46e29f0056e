namespace BlueLine.Engine.Ui;

/// <summary>Clicks when the pointer lets go over it, or as soon as one of its keys goes down.</summary>
public sealed class Button(Action? onClick = null) : Control
{
    public event Action? Clicked = onClick;

    /// <summary>The image on the button's own widget.</summary>
    public Image Image => Owner.Get<Image>();

    internal override void OnPress(Finger finger)
    {
        if (finger.Key is not null)
            Clicked?.Invoke();
    }

    internal override void OnLastRelease(Finger finger, bool isCompleted)
    {
        if (finger.Key is null && isCompleted)
            Clicked?.Invoke();
    }
}
