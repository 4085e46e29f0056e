using BlueLine.Game.Hud;

namespace BlueLine.Playtest;

/// <summary>Sets the handle by how hard the train would have to brake from here, and keeps below the alarm.</summary>
internal sealed class HandleKeys(HeadlessHost host) : ITractionKeys
{
    private const double SecondsBetweenMoves = 0.2;

    // Metres a second: it pulls up to the first, and coasts down to the second.
    private const float FastestCruise = 21;
    private const float SlowestCruise = 19;

    private readonly Slider _handle = DriverHud.instance.m_handleSliderLeft.IsRunning
        ? DriverHud.instance.m_handleSliderLeft
        : DriverHud.instance.m_handleSliderRight;

    private double _movedAt;

    public float Tolerance => 2;

    public void AimToStopIn(float metres, float speed)
    {
        if (Clock.RealTime - _movedAt < SecondsBetweenMoves)
            return;
        MoveTo((speed * speed / (2 * MathF.Max(metres, 0.001f))) switch
        {
            > 1.15f => -3,
            > 0.8f => -2,
            > 0.55f => -1,
            > 0.35f => 0,
            _ when metres < Tolerance || speed > (_handle.Value > 0 ? FastestCruise : SlowestCruise) => 0,
            _ => metres < 30 ? 1 : 3,
        });
    }

    public void LetGo() => MoveTo(0);

    private void MoveTo(int step)
    {
        var steps = step - (int)_handle.Value;
        var key = steps > 0 ? Key.W : Key.S;
        for (var taps = Math.Abs(steps); taps > 0; taps--)
        {
            host.Send(new InputEvent.KeyDown(key));
            host.Send(new InputEvent.KeyUp(key));
            _movedAt = Clock.RealTime;
        }
    }
}
