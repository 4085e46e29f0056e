namespace BlueLine.Engine.Drawing;

/// <summary>
/// How the world is seen from one place. It works on positions relative to the eye, which stay small and exact.
/// </summary>
/// <param name="Zoom">The cotangents of half the angles of view, across and up.</param>
/// <param name="Projection">From relative positions to clip space.</param>
public readonly record struct View(Point3 Eye, Vector2 Zoom, Matrix4x4 Projection, float FarClip)
{
    /// <summary>Nothing at all shows beyond this many metres; between here and the far clip, only glows do.</summary>
    public const float Horizon = 500;

    /// <summary>Nothing shows nearer than this many metres.</summary>
    public const float NearClip = 0.15f;

    /// <summary>Above 1, things count as that much farther off when their level of detail is chosen.</summary>
    public float Coarseness { get; init; } = 1;

    /// <summary>For the view in a polished floor: that floor's height relative to the eye. Nothing below it is seen.</summary>
    public float? Floor { get; private init; }

    public static float ZoomOf(float fieldOfViewDegrees) => 1 / float.TanPi(fieldOfViewDegrees / 360);

    public static View From(Pose pose, Vector2 zoom, Vector2 shift, float farClip)
    {
        var lens = new Matrix4x4(
            zoom.X, 0, 0, 0,
            0, zoom.Y, 0, 0,
            shift.X, shift.Y, (Horizon + NearClip) / (Horizon - NearClip), 1,
            0, 0, -2 * Horizon * NearClip / (Horizon - NearClip), 0);
        return new View(pose.Position, zoom, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(pose.Rotation)) * lens, farClip);
    }

    /// <summary>What this view sees in a level floor at a height in the world.</summary>
    public View ReflectedIn(float height)
    {
        var floor = (float)(height - Eye.Y);
        var reflection = Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -floor));
        return this with { Projection = reflection * Projection, Floor = floor };
    }

    /// <summary>False if a box, relative to the eye, is wholly beyond one side of the picture.</summary>
    public bool Sees(in Extent extent)
    {
        var columns = Matrix4x4.Transpose(Projection);
        var (centre, half) = (new Vector4(extent.Centre, 1), new Vector4(extent.Size / 2, 0));
        return !(extent.Max.Y <= Floor) && Reaches(columns.W)
            && Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
