namespace BlueLine.Engine.Animation;

/// <summary>Fades its widget out, over some seconds of game time from its start.</summary>
public sealed class Vanish(float seconds) : WidgetComponent
{
    private double _startedAt;

    protected override void OnStart() => _startedAt = Clock.Time;

    protected override void OnFrame()
    {
        var progress = Math.Clamp((float)(Clock.Time - _startedAt) / seconds, 0, 1);
        Widget.Opacity = 1 - progress * progress;
    }
}
