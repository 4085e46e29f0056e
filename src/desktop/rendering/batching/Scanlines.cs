using System.Runtime.CompilerServices;

namespace BlueLine.Desktop.Rendering;

/// <summary>The pixels that a triangle covers, row by row.</summary>
internal readonly struct Scanlines
{
    // An edge that rises less than this is level.
    private const float LeastRise = 1e-4f;

    private readonly Vector2 _top;
    private readonly Vector2 _middle;
    private readonly float _longSlope;
    private readonly float _upperSlope;
    private readonly float _lowerSlope;
    private readonly float _slack;
    private readonly float _left;
    private readonly float _right;

    /// <param name="slack">By how many pixels the triangle is grown.</param>
    /// <param name="width">Of the screen.</param>
    /// <param name="rows">Those that are wanted: from the first to just before the end.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Scanlines(in ScreenTriangle triangle, float slack, int width, (int First, int End) rows)
    {
        var (top, middle, bottom) = (triangle.Top.AsVector2(), triangle.Middle.AsVector2(), triangle.Bottom.AsVector2());
        (_top, _middle, _slack) = (top, middle, slack);
        (_longSlope, _upperSlope, _lowerSlope) = (SlopeOf(bottom - top), SlopeOf(middle - top), SlopeOf(bottom - middle));
        _left = float.MaxNative(float.MinNative(top.X, float.MinNative(middle.X, bottom.X)) - slack, 0);
        _right = float.MinNative(float.MaxNative(top.X, float.MaxNative(middle.X, bottom.X)) + slack, width - 1);
        FirstRow = Whole(MathF.Ceiling(float.MaxNative(top.Y - slack, rows.First)));
        LastRow = Whole(MathF.Floor(float.MinNative(bottom.Y + slack, rows.End - 1)));
    }

    public int FirstRow { get; }

    public int LastRow { get; }

    /// <summary>The count is not above 0 where the triangle slips between the pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int First, int Count) In(int row)
    {
        var shortSlope = row < _middle.Y ? _upperSlope : _lowerSlope;
        var (one, other) = (_top.X + _longSlope * (row - _top.Y), _middle.X + shortSlope * (row - _middle.Y));
        var (oneSlack, otherSlack) = (_slack * (1 + MathF.Abs(_longSlope)), _slack * (1 + MathF.Abs(shortSlope)));
        var first = MathF.Ceiling(float.MaxNative(float.MinNative(one - oneSlack, other - otherSlack), _left));
        var last = MathF.Floor(float.MinNative(float.MaxNative(one + oneSlack, other + otherSlack), _right));
        return (Whole(first), Whole(last - first) + 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SlopeOf(Vector2 edge) => edge.X / float.MaxNative(edge.Y, LeastRise);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Whole(float number) => float.ConvertToIntegerNative<int>(number);
}
