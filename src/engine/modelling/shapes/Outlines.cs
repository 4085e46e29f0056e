namespace BlueLine.Engine.Modelling;

/// <summary>Runs of points for profiles and outlines. Closed ones run clockwise round the origin.</summary>
public static class Outlines
{
    /// <summary>
    /// Part of an ellipse, both ends included. Angles count from +x towards +y, so 180 to 0 is an arch, clockwise.
    /// </summary>
    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float fromDegrees, float toDegrees, int segments) =>
    [
        .. Enumerable.Range(0, segments + 1)
            .Select(step => float.Lerp(fromDegrees, toDegrees, (float)step / segments) / 180)
            .Select(halfTurns => centre + radii * new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns))),
    ];

    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, new Vector2(radius), 90, -270, sides)[..^1];

    /// <param name="segments">For each corner; 1 makes a chamfer.</param>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int segments = 3)
    {
        var (radii, core) = (new Vector2(radius), size / 2 - new Vector2(radius));
        return
        [
            .. Arc(core with { X = -core.X }, radii, 180, 90, segments), .. Arc(core, radii, 90, 0, segments),
            .. Arc(core with { Y = -core.Y }, radii, 0, -90, segments), .. Arc(-core, radii, -90, -180, segments),
        ];
    }

    /// <summary>A closed outline, turned round if it ran anticlockwise.</summary>
    internal static Vector2[] Clockwise(Vector2[] outline) =>
        Triangulation.AreaVector([.. outline.Select(point => new Vector3(point, 0))]).Z < 0 ? outline : [.. outline.Reverse()];
}
