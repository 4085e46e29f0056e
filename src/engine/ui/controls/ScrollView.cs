namespace BlueLine.Engine.Ui;

/// <summary>Shows part of its widget's only child, and moves it by drag and wheel.</summary>
public sealed class ScrollView(bool isHorizontal = false) : WidgetComponent
{
    private const float UnitsPerNotch = 90;
    private const float GlidePerSecond = 14;

    private float _position;
    private float _target;

    /// <summary>How far the content is moved from its beginning. Setting it jumps there.</summary>
    public float Position
    {
        get => _position;
        set => _position = _target = value;
    }

    /// <summary>The furthest position, as of the last layout.</summary>
    public float Range { get; private set; }

    internal int Axis => isHorizontal ? 0 : 1;

    internal void Roll(float notches) => _target = Math.Clamp(_target - notches * UnitsPerNotch, 0, Range);

    /// <summary>Moves the start of the content to where it is scrolled, and returns the room that it gets.</summary>
    internal float Unroll(ref float start, float room, float wanted)
    {
        Range = MathF.Max(0, wanted - room);
        (_position, _target) = (Math.Clamp(_position, 0, Range), Math.Clamp(_target, 0, Range));
        start -= _position;
        return room + Range;
    }

    protected override void OnWake() => Widget.Clips = Widget.BlocksInput = true;

    protected override void OnFrame() =>
        _position = float.Lerp(_target, _position, MathF.Exp(-GlidePerSecond * Clock.RealDeltaTime));
}
