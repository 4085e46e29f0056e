namespace BlueLine.Engine.Geometry;

/// <summary>Rotations in the terms a scene is laid out in.</summary>
public static class Turn
{
    /// <summary>A turn about the vertical: 0 degrees faces +z and 90 faces +x.</summary>
    public static Quaternion Heading(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation that faces along a direction.</summary>
    public static Quaternion Towards(Vector3 direction)
    {
        var yaw = MathF.Atan2(direction.X, direction.Z);
        var pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }
}
