namespace BlueLine.Desktop.Ui;

/// <summary>The colour that multiplies a quad: flat, or a gradient across an area. Alpha is premultiplied.</summary>
internal readonly struct Ink
{
    private readonly Vector4 _start;
    private readonly Vector4 _change;
    private readonly Vector2 _origin;
    private readonly Vector2 _slope;

    /// <param name="highlight">As for a <see cref="UiQuad"/>.</param>
    public Ink(Rgba color, Rgba tint, float highlight = 0)
    {
        _start = Premultiply(color, tint, highlight);
        Lift = MathF.Max(highlight, 0);
    }

    public Ink(Rgba start, Rgba end, Rgba tint, float highlight, Rect area, bool sideways) : this(start, tint, highlight)
    {
        _change = Premultiply(end, tint, highlight) - _start;
        _origin = area.Position;
        _slope = sideways ? new Vector2(1 / area.Width, 0) : new Vector2(0, 1 / area.Height);
    }

    /// <summary>How far the finished colour is moved towards white.</summary>
    public float Lift { get; }

    public bool IsInvisible => _start.W <= 0 && _change.W <= 0;

    public bool IsOpaque => _start.W >= 1 && _change.W >= 0;

    public Vector4 At(Vector2 pixel) => _start + _change * Vector2.Dot(pixel - _origin, _slope);

    private static Vector4 Premultiply(Rgba color, Rgba tint, float highlight)
    {
        var alpha = color.A * tint.A;
        var shade = 1 + MathF.Min(highlight, 0);
        return new Vector4(new Vector3(color.R * tint.R, color.G * tint.G, color.B * tint.B) * shade * alpha, alpha);
    }
}
