namespace BlueLine.Engine.Drawing;

/// <summary>
/// The light of a stretch of the world, from its object's position along +z, for whatever has none baked in. It fades out
/// across both ends; outside all zones it is nearly dark.
/// </summary>
public sealed class LightZone(float length) : Listed<LightZone>
{
    public float Length => length;

    /// <summary>On what faces up.</summary>
    public Rgba Above { get; init; } = Rgba.White;

    /// <summary>On what faces down.</summary>
    public Rgba Below { get; init; } = Rgba.Hex(0x998F84);

    public float Intensity { get; init; } = 1;

    /// <summary>If set, the light comes in pools this many metres apart, the first half that far into the zone.</summary>
    public float? LampSpacing { get; init; }

    /// <summary>The height in the world of a glossy floor that mirrors the room when post-processing is on.</summary>
    public float? PolishedFloor { get; init; }

    public override float DistanceTo(Point3 place) =>
        MathF.Max(0, MathF.Abs((float)(place.Z - Owner.Position.Z) - length / 2) - length / 2);
}
