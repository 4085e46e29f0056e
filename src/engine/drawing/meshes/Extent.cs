/*
 * Gathers points into an axis-aligned box by widening an inverted empty one, and measures, grows
 * or transforms the result.
 */
namespace BlueLine.Engine.Drawing;

/// <summary>The smallest box along the axes that holds something.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so the first point included becomes both corners; until then Centre and
    /// Size mean nothing.
    /// </summary>
    public static Extent Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Extent Between(Vector3 corner, Vector3 opposite) => Empty.Including(corner).Including(opposite);

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Min(Vector3.Max(point, Min), Max));

    public Extent Transformed(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var half = Size / 2;
        // Absolute values give the farthest reach on each axis without visiting all eight corners:
        // a 2 by 2 square turned 45 degrees reaches 0.71 + 0.71 = 1.41 from its centre.
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Extent(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}
