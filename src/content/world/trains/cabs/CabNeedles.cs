using BlueLine.Game.Ride;

namespace BlueLine.Content.World.Trains;

/// <summary>Makes a cab's instruments follow the train.</summary>
internal sealed class CabNeedles(SceneObject speedometer, SceneObject ammeter) : Component
{
    /// <summary>In km/h.</summary>
    private const float FullSpeed = 120;

    /// <summary>In km/h per second, either way from the middle of the scale.</summary>
    private const float FullEffort = 24;

    /// <summary>The seconds by which the needles lag.</summary>
    private const float Lag = 0.2f;

    private float _shownSpeed;

    protected override void OnStep()
    {
        var gain = (MathF.Abs(TrainController.Live?.Speed ?? 0) - _shownSpeed) / Lag;
        _shownSpeed += gain * Clock.StepTime;
        speedometer.LocalRotation = Dial.NeedleTurn(_shownSpeed / FullSpeed);
        ammeter.LocalRotation = Dial.NeedleTurn(0.5f + gain / FullEffort / 2);
    }
}
