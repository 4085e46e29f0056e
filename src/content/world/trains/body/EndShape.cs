namespace BlueLine.Content.World.Trains;

/// <summary>
/// The end of a car, facing +z, as one sheet: u is 0 in the middle, and runs across the face, round the left corner and back
/// along the side.
/// </summary>
internal sealed class EndShape
{
    private const int CornerSegments = 5;

    private readonly float _slope;
    private readonly float _radius;
    private readonly float _dome;
    private readonly Func<float, float> _setback;
    private readonly float _faceEnd;

    /// <param name="slopeDegrees">How far the face has turned by the time it meets the corners.</param>
    /// <param name="radius">Of the corners, seen from above.</param>
    /// <param name="dome">The length over which the roof comes down to the face.</param>
    /// <param name="setback">How far behind the coupling the middle of the face lies, by height.</param>
    public EndShape(float slopeDegrees, float radius, float dome, Func<float, float> setback)
    {
        (_slope, _radius, _dome, _setback) = (float.DegreesToRadians(slopeDegrees), radius, dome, setback);
        _faceEnd = CarPlan.HalfWidth - radius * (1 - MathF.Sin(_slope));
        CornerEnd = _faceEnd + radius * (MathF.PI / 2 - _slope);
        SideEnd = CornerEnd + Hull.EndLength - setback(Hull.WindowBottom) - PlanAt(CornerEnd).Depth;

        var corner =
            Enumerable.Range(0, CornerSegments + 1).Select(step => float.Lerp(_faceEnd, CornerEnd, (float)step / CornerSegments));
        float[] half = [_faceEnd / 3, _faceEnd * 2 / 3, .. corner];
        Grid = new SheetGrid(new Sheet(PointAt), [0, .. half, .. half.Select(u => -u)], [1.4f, 2.2f, 2.85f, .. Hull.Rows]);
        float[] coarse = [_faceEnd, (_faceEnd + CornerEnd) / 2, CornerEnd];
        CoarseGrid = Grid with { Columns = [0, .. coarse, .. coarse.Select(u => -u)], Rows = Hull.Rows };
    }

    public SheetGrid Grid { get; }

    /// <summary>For an end that is far off, or mostly hidden.</summary>
    public SheetGrid CoarseGrid { get; }

    /// <summary>The u at which the side begins.</summary>
    public float CornerEnd { get; }

    /// <summary>The u at which the side meets the saloon.</summary>
    public float SideEnd { get; }

    /// <summary>A patch of the left side, by its distances from the saloon.</summary>
    public Patch OnSide(float from, float to, float bottom, float top) => new(SideEnd - to, bottom, SideEnd - from, top);

    private Vector3 PointAt(float u, float v)
    {
        var (x, depth) = PlanAt(MathF.Min(MathF.Abs(u), CornerEnd));
        depth += _setback(Hull.HeightAt(v)) + _dome * (1 - float.CosPi(Hull.RoofShare(v) / 2));
        var alongSide = MathF.Max(MathF.Abs(u) - CornerEnd, 0) / (SideEnd - CornerEnd);
        var across = -MathF.CopySign(x, u) * Hull.HalfWidthAt(v) / CarPlan.HalfWidth;
        return new Vector3(across, Hull.HeightAt(v), -float.Lerp(depth, Hull.EndLength, alongSide));
    }

    private (float X, float Depth) PlanAt(float u)
    {
        var x = MathF.Min(u, _faceEnd);
        var turn = _slope + (u - x) / _radius;
        var bulge = x * x * MathF.Tan(_slope) / (2 * _faceEnd);
        return (x + _radius * (MathF.Sin(turn) - MathF.Sin(_slope)), bulge + _radius * (MathF.Cos(_slope) - MathF.Cos(turn)));
    }
}
