namespace BlueLine.Engine.Animation;

/// <summary>Fades its widget in each time it is shown. It runs on real time, so it also works while the game is frozen.</summary>
public sealed class Appear(float seconds = 0.14f) : WidgetComponent
{
    private double _shownAt;
    private long _hiddenInFrame = -1;

    protected override void OnEnabled()
    {
        // Hiding and showing within a frame is a redraw, not an entrance.
        if (_hiddenInFrame == Clock.Frame)
            return;
        _shownAt = Clock.RealTime;
        Widget.Opacity = 0;
    }

    protected override void OnFrame()
    {
        var remaining = 1 - Math.Clamp((float)(Clock.RealTime - _shownAt) / seconds, 0, 1);
        Widget.Opacity = 1 - remaining * remaining;
    }

    protected override void OnDisabled() => _hiddenInFrame = Clock.Frame;
}
