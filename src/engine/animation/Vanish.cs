namespace BlueLine.Engine.Animation;

/// <summary>
/// Fades its widget out, over some seconds of game time from its start. Game time stands still while the game is paused,
/// so from then on it only dims what lies behind it, as the shade behind a popup does, and fades on from there.
/// </summary>
public sealed class Vanish(float seconds) : WidgetComponent
{
    private const float PausedOpacity = 0.64f;

    private double _startedAt;
    private float _mostOpacity = 1;

    protected override void OnStart() => _startedAt = Clock.Time;

    protected override void OnFrame()
    {
        if (!App.HasFocus)
            _mostOpacity = PausedOpacity;
        var progress = Math.Clamp((float)(Clock.Time - _startedAt) / seconds, 0, 1);
        Widget.Opacity = Math.Min(1 - progress * progress, _mostOpacity);
    }
}
