using BlueLine.Game.Ride;

namespace BlueLine.Playtest;

/// <summary>Brakes in every frame in which coasting would carry the train too far, which ends exactly at the place.</summary>
internal sealed class PedalKeys(HeadlessHost host) : ITractionKeys
{
    private const float SecondsOfCoasting = 0.4f;

    /// <summary>Well inside the tolerance, because the last step of braking can put the train a millimetre back.</summary>
    private const float NearEnough = 0.002f;

    private readonly float _deceleration =
        TrainController.instance.Owner.Get<SimpleTrainController>().m_brakesForce / Units.KmhPerMetreASecond;

    private Key? _held;

    public float Tolerance => 0.004f;

    public void AimToStopIn(float metres, float speed)
    {
        var slack = metres - (speed * speed / (2 * _deceleration) - speed * Clock.StepTime / 2);
        if (speed > 0 && (metres < NearEnough || slack < speed * ((float)host.FrameTime + Clock.StepTime)))
            Hold(Key.S);
        else
            Hold(slack >= NearEnough + speed * SecondsOfCoasting ? Key.W : null);
    }

    public void LetGo() => Hold(null);

    private void Hold(Key? key)
    {
        if (key == _held)
            return;
        if (_held is { } released)
            host.Send(new InputEvent.KeyUp(released));
        if (key is { } pressed)
            host.Send(new InputEvent.KeyDown(pressed));
        _held = key;
    }
}
