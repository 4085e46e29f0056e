namespace BlueLine.Content.World;

/// <summary>Rings of bolted iron segments.</summary>
internal static class TunnelLining
{
    public const float Radius = 2.75f;
    public const float RibRadius = 2.56f;
    public const float RingLength = 1.25f;

    private const float CentreY = 1.95f;
    private const float RibWidth = 0.13f;
    private const float DetailRange = 50;

    // Beyond this the ribs hide the plates between them.
    private const float PlateRange = 24;

    // The lining rises from just under the bed, this far below the level of its centre.
    private const float FootDegrees = 53;

    private static readonly Paint s_plate = new(0x8E8A82, "lining", 5);
    private static readonly Paint s_flange = new(0x8A857C, "bolts", RingLength / 4);
    private static readonly Paint s_edge = new(0x9B968C);
    private static readonly Paint s_plain = new(0x6B675F);

    /// <summary>A point of the cross-section, at an angle from the right-hand side up and over.</summary>
    public static Vector3 At(float degrees, float radius, float z) =>
        new(radius * float.CosPi(degrees / 180), CentreY + radius * float.SinPi(degrees / 180), z);

    public static Vector2[] Section(float radius, int segments) =>
        Outlines.Arc(new(0, CentreY), new(radius), -FootDegrees, 180 + FootDegrees, segments);

    public static void Build(MeshBuilder mesh, float length)
    {
        using var grimy = mesh.Tinted(Grime);
        using var byRing = mesh.Tessellated(RingLength);
        for (var z = 0f; z + RibWidth < length; z += RingLength)
        {
            using (mesh.SeenWithin(8))
                Rib(mesh, z, s_flange, segments: 30);
            using (mesh.SeenBeyond(8))
            using (mesh.SeenWithin(15))
                Rib(mesh, z, s_flange, segments: 20);
            using (mesh.SeenBeyond(15))
            using (mesh.SeenWithin(DetailRange))
                Rib(mesh, z, s_plain, segments: 14);
        }
        using (mesh.SeenWithin(15))
        {
            foreach (var degrees in (float[])[-24, 38, 72, 108, 142, 204])
                Joint(mesh, degrees, length);
        }
        using (mesh.SeenWithin(PlateRange))
            mesh.Extrude(s_plate, Section(Radius, 16), 0, length);
        using (mesh.SeenBeyond(PlateRange))
        using (mesh.Tessellated(3.2f))
            mesh.Extrude(s_plain, Section(Radius + 0.05f, 8), 0, length);
        using (mesh.Tessellated(2.5f))
            mesh.BothSides(() => mesh.Extrude(s_plain, [new(Track.BedHalfWidth, Track.BedLevel), new(2.1f, 0.1f)], 0, length));
    }

    // Trains only ever look along +z, so a rib has no far face.
    private static void Rib(MeshBuilder mesh, float z, Paint flange, int segments)
    {
        var (outer, inner) = (Section(Radius, segments), Section(RibRadius, segments));
        mesh.Loft(flange, [outer.Select(point => new Vector3(point, z)), inner.Select(point => new Vector3(point, z))]);
        if (flange == s_flange)
            mesh.Extrude(s_edge, inner, z, z + RibWidth);
    }

    /// <summary>Where two segments of each ring meet.</summary>
    private static void Joint(MeshBuilder mesh, float degrees, float length)
    {
        Vector3[] profile = [At(degrees - 2.2f, Radius, 0), At(degrees, RibRadius + 0.03f, 0), At(degrees + 2.2f, Radius, 0)];
        mesh.Extrude(s_edge, [.. profile.Select(point => point.AsVector2())], 0, length);
    }

    /// <summary>Brake dust low down, and no two rings quite alike.</summary>
    private static Rgba Grime(Vector3 point)
    {
        var ring = MathF.Floor(point.Z / RingLength + 0.01f) % (Tunnel.PieceLength / RingLength);
        var rust = MathF.Max(0, MathF.Sin(ring * ring * 1.7f) * MathF.Sin(ring * 2.3f + point.X * 0.9f + point.Y * 0.6f));
        var dust = Math.Clamp(1 - point.Y / 1.6f, 0, 1);
        return Rgba.Lerp(Rgba.Lerp(Rgba.White, Rgba.Hex(0xC8A080), rust * 0.8f), Rgba.Hex(0x9C8873), dust);
    }
}
