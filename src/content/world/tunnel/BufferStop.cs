/*
 * Builds one shared static mesh for the end of a tunnel, which Tunnel.Buffer places at the wanted
 * z. The wall is a polygon at z = 0, and the beam, its supports, the buffers and the lamp stand
 * before it towards +z, placed relative to BeamZ. The light and tessellation scopes opened first
 * stay in force to the end of the lambda.
 */
namespace BlueLine.Content.World;

/// <summary>The end of the line: a wall at z = 0, and before it a striped beam under a red lamp.</summary>
internal static class BufferStop
{
    private const float BeamZ = 2.6f;
    private const int Stripes = 7;

    private static readonly Paint s_wall = new(0x8A867E, "concrete", 3);
    private static readonly Paint s_steel = new(0x33312F);
    private static readonly Paint s_red = new(0xC22E20) { Gloss = 0.3f };
    private static readonly Paint s_white = new(0xE6E2D8) { Gloss = 0.3f };
    private static readonly Rgba s_lamp = Rgba.Hex(0xFF3A26);

    public static Mesh Mesh { get; } = new(mesh =>
    {
        using var lit = mesh.LitBy(new LightBaker { Ambient = Rgba.Hex(0x44464A), ContactRadius = 0.6f });
        using var fine = mesh.Tessellated(0.5f);
        // The section is 0.1 wider than the lining, so the wall's edge is hidden behind it; the
        // two added points close the outline below the track.
        Vector2[] outline = [.. TunnelLining.Section(TunnelLining.Radius + 0.1f, 16), new(-1, -0.5f), new(1, -0.5f)];
        mesh.Polygon(s_wall, [.. outline.Select(point => new Vector3(point, 0))]);
        // Integer division gives -3 to 3, seven stripes with red at both ends. An odd negative
        // leaves -1 as remainder, so the test is against 0.
        for (var stripe = -Stripes / 2; stripe <= Stripes / 2; stripe++)
            mesh.BoxAt(stripe % 2 == 0 ? s_white : s_red, new(stripe * 0.36f, 1.05f, BeamZ), new(0.36f, 0.4f, 0.22f));
        mesh.BothSides(() =>
        {
            const float x = Track.Gauge / 2;
            // The post's front meets the beam's back, 0.11 behind BeamZ.
            mesh.Box(s_steel, new(x - 0.05f, 0, BeamZ - 0.26f), new(x + 0.11f, 1.3f, BeamZ - 0.11f));
            mesh.Cylinder(s_steel, new(x, 1.15f, BeamZ - 0.2f), new(x, 0.1f, 0.4f), 0.07f, sides: 6);
            mesh.Cylinder(s_steel, new(x, 1.05f, BeamZ), new(x, 1.05f, BeamZ + 0.4f), 0.07f);
            mesh.Cylinder(s_steel, new(x, 1.05f, BeamZ + 0.4f), new(x, 1.05f, BeamZ + 0.45f), 0.17f, sides: 14);
        });

        var lamp = new Vector3(0, 1.75f, BeamZ);
        mesh.Cylinder(s_steel, lamp with { Y = 1.2f }, lamp, 0.03f, sides: 6);
        mesh.Ball(new Paint(s_lamp) { Emission = 4 }, lamp, 0.1f);
        mesh.Glow(s_lamp, lamp, radius: 1, seenFrom: 200);
        mesh.Lamp(s_lamp, lamp + Vector3.UnitZ * 0.5f, strength: 0.7f, reach: 5);
    })
    { Reach = 5 };
}
