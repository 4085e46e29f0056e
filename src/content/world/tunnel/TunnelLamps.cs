namespace BlueLine.Content.World;

/// <summary>The working lights: warm ones on the left wall, and a colder one on the right in every piece.</summary>
internal static class TunnelLamps
{
    private const float Spacing = Tunnel.PieceLength / 2;

    private static readonly Rgba s_warm = Rgba.Hex(0xFFD3A0);
    private static readonly Rgba s_cold = Rgba.Hex(0xD5EAFF);
    private static readonly Paint s_housing = new(0x4A4F52);

    /// <summary>Lets the lamps sweep over a train that passes under them.</summary>
    public static LightZone Zone(float length) =>
        new(length) { Above = s_warm, Below = Rgba.Hex(0x6A5844), Intensity = 0.35f, LampSpacing = Spacing };

    public static void Build(MeshBuilder mesh, float length)
    {
        Lamp(mesh, s_warm, degrees: 146, z: Spacing / 2 + 0.6f, strength: 0.8f, length);
        Lamp(mesh, s_warm, degrees: 146, z: Spacing * 3 / 2 + 0.6f, strength: 0.6f, length);
        Lamp(mesh, s_cold, degrees: 44, z: Spacing + 0.6f, strength: 0.3f, length);
    }

    private static void Lamp(MeshBuilder mesh, Rgba colour, float degrees, float z, float strength, float length)
    {
        // A short piece has the light of a whole one, so that it matches at the joint.
        var centre = TunnelLining.At(degrees, TunnelLining.RibRadius - 0.16f, z);
        mesh.Lamp(colour, TunnelLining.At(degrees, 1.9f, z), strength, reach: 8);
        mesh.Lamp(colour, centre, strength * 0.8f, reach: 2.4f);
        if (z > length)
            return;

        mesh.Glow(colour, centre, radius: 0.95f, strength: 0.55f + strength / 2, seenFrom: 75);
        using var near = mesh.SeenWithin(60);
        mesh.Ellipsoid(new Paint(colour) { Emission = 7 }, centre, new(0.075f, 0.075f, 0.17f), sides: 8);
        var foot = TunnelLining.At(degrees, TunnelLining.Radius, z);
        mesh.Cylinder(s_housing, Vector3.Lerp(centre, foot, 0.12f), foot, 0.12f, sides: 8, endRadius: 0.05f);
    }
}
