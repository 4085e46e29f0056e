namespace BlueLine.Engine.Modelling;

/// <summary>Light from a line between two points, which may be the same one. None of it gets beyond its reach.</summary>
internal readonly record struct Lamp(Vector3 From, Vector3 To, Vector3 Light, float Reach)
{
    /// <summary>Light creeps this far round a curve, as if the lamp were large.</summary>
    private const float Wrap = 0.25f;

    private const float BeamSharpness = 3;

    /// <summary>The way that a lamp with a reflector points; zero for one that shines all round.</summary>
    public Vector3 Aim { get; init; }

    public Extent Range => Extent.Between(From, To).Grown(Reach);

    public Lamp Moved(Vector3 shift) => this with { From = From + shift, To = To + shift };

    /// <param name="bounce">The share that comes back from the room, whichever way the surface faces.</param>
    public Vector3 LightAt(Vector3 point, Vector3 normal, Vector3 bounce)
    {
        var line = To - From;
        var along = Math.Clamp(Vector3.Dot(point - From, line) / (line.LengthSquared() + 1e-6f), 0, 1);
        var toLamp = From + line * along - point;
        var farness = toLamp.LengthSquared() / (Reach * Reach);
        if (farness >= 1)
            return Vector3.Zero;

        var fade = (1 - farness) * (1 - farness);
        var facing = MathF.Max(0, (Vector3.Dot(normal, toLamp) / (toLamp.Length() + 0.01f) + Wrap) / (1 + Wrap));
        if (Aim != Vector3.Zero)
            facing *= MathF.Pow(MathF.Max(0, -Vector3.Dot(Aim, toLamp) / (toLamp.Length() + 0.01f)), BeamSharpness);
        return Light * fade * (new Vector3(facing * 2 / (1 + 8 * farness)) + (Aim == Vector3.Zero ? bounce : bounce / 8));
    }
}
