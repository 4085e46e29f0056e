namespace BlueLine.Engine.Ui;

/// <summary>
/// A value chosen by dragging a knob across the slider's widget, rising to the right or upwards. W and Up raise it by
/// one and the other keys lower it, if they are among its keys.
/// </summary>
public sealed class Slider(float min, float max) : Control
{
    public event Action<float>? ValueChanged;

    public float Min { get; } = min;

    public float Max { get; } = max;

    public bool WholeNumbers { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>A child of fixed size, anchored at the slider's low end; the slider moves it.</summary>
    public required Widget Knob { get; init; }

    /// <summary>An image that is filled as far as the knob, if there is one.</summary>
    public Image? Bar { get; init; }

    /// <summary>Setting a different value raises <see cref="ValueChanged"/>.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (value == field)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    private int Axis => IsVertical ? 1 : 0;

    private Vector2 Direction => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    private float Travel => MathF.Max(1, Widget.Rect.Size[Axis] - (Knob.FixedLength(Axis) ?? 0));

    /// <summary>The point of the canvas at which a press chooses a value.</summary>
    public Vector2 PointOf(float value) => Widget.Rect.Center + Direction * ((value - Min) / (Max - Min) - 0.5f) * Travel;

    /// <summary>Called by layout once the slider's own length is known.</summary>
    internal void PlaceKnob()
    {
        var share = (Value - Min) / (Max - Min);
        Knob.Offset = Direction * share * Travel;
        Bar?.Fill = share;
    }

    internal override void OnPress(Finger finger)
    {
        if (finger.Key is { } key)
            Value += key is Key.W or Key.Up ? 1 : -1;
        else
            OnDrag(finger.Point);
    }

    internal override void OnDrag(Vector2 point) =>
        Value = float.Lerp(Min, Max, Vector2.Dot(point - Widget.Rect.Center, Direction) / Travel + 0.5f);
}
