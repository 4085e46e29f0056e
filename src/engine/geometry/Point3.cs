namespace BlueLine.Engine.Geometry;

/// <summary>
/// A place in metres: x to the right, y up, z ahead. Places are doubles, so a millimetre still counts many kilometres
/// from the origin; the difference of two places is an ordinary vector.
/// </summary>
public readonly record struct Point3(double X, double Y, double Z)
{
    public static Point3 Origin => default;

    public static implicit operator Point3(Vector3 offset) => new(offset.X, offset.Y, offset.Z);

    public static Point3 operator +(Point3 point, Vector3 offset) =>
        new(point.X + offset.X, point.Y + offset.Y, point.Z + offset.Z);

    public static Vector3 operator -(Point3 to, Point3 from) =>
        new((float)(to.X - from.X), (float)(to.Y - from.Y), (float)(to.Z - from.Z));

    public static float Distance(Point3 a, Point3 b) => (a - b).Length();

    public static Point3 Lerp(Point3 from, Point3 to, double amount) =>
        new(double.Lerp(from.X, to.X, amount), double.Lerp(from.Y, to.Y, amount), double.Lerp(from.Z, to.Z, amount));
}
