namespace BlueLine.Engine.Geometry;

/// <summary>Where something stands, which way it faces and how large it is, relative to some frame.</summary>
public readonly record struct Pose(Point3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Point3.Origin, Quaternion.Identity, Vector3.One);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>A pose given inside this one, seen from outside.</summary>
    public Pose Apply(in Pose local) => new(Apply(local.Position), Rotation * local.Rotation, Scale * local.Scale);

    /// <summary>A point given inside this pose, seen from outside.</summary>
    public Point3 Apply(Point3 local)
    {
        var turned = Turn(new Point3(local.X * Scale.X, local.Y * Scale.Y, local.Z * Scale.Z), Rotation);
        return new Point3(Position.X + turned.X, Position.Y + turned.Y, Position.Z + turned.Z);
    }

    /// <summary>A point given outside this pose, seen from inside.</summary>
    public Point3 Invert(Point3 outer)
    {
        var offset = new Point3(outer.X - Position.X, outer.Y - Position.Y, outer.Z - Position.Z);
        var turned = Turn(offset, Quaternion.Conjugate(Rotation));
        return new Point3(turned.X / Scale.X, turned.Y / Scale.Y, turned.Z / Scale.Z);
    }

    /// <summary>This pose as a matrix, in a space whose origin is <paramref name="origin"/>.</summary>
    public Matrix4x4 RelativeTo(Point3 origin)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = Position - origin;
        return matrix;
    }

    // Frames that are not turned keep every digit: those are the ones that span kilometres.
    private static Point3 Turn(Point3 point, Quaternion rotation) =>
        rotation.IsIdentity ? point : Vector3.Transform(point - Point3.Origin, rotation);
}
