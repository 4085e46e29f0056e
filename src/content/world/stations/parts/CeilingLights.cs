/*
 * Builds lamps as both geometry and light: each piece adds its visible body, then the lamps that
 * brighten the surfaces around it. Disc, Tube, Bar and Trough are pieces to be placed in rows,
 * Cove is a ceiling layer without a body, and Leaf is a bare shape for other fittings to use.
 * Small metal parts sit in SeenWithin scopes, which must not enclose the lights.
 */
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Lamps that are part of the architecture.</summary>
internal static class CeilingLights
{
    /// <summary>A great round lamp, set against a flat ceiling.</summary>
    public static Piece Disc(Paint rim, float radius) => new((mesh, light) =>
    {
        var sides = mesh.Facets(26);
        using var whole = mesh.Tessellated(4);
        mesh.Lathe(light.Glass, [new(0, -0.26f), new(radius * 0.8f, -0.18f)], sides);
        // The rim starts at the glass's last point, so no gap shows between them.
        mesh.Lathe(rim, [new(radius * 0.8f, -0.18f), new(radius * 0.92f, -0.22f), new(radius, 0)], sides);
        // Two lamps share the work: a strong one whose reach grows with the disc, and a faint one,
        // lower down, for the hall.
        light.Shine(mesh, new(0, -0.6f, 0), 0.7f, reach: 2.4f * radius);
        light.Shine(mesh, new(0, -1.8f, 0), 0.36f, reach: 8.5f);
        light.Pool(mesh, Vector3.Zero, 1.5f * radius);
        light.Halo(mesh, new(0, -0.3f, 0), 1.6f * radius, 0.25f);
    });

    /// <summary>A tube of light that runs the length of the hall, held by hoops.</summary>
    public static Piece Tube(Paint metal, float radius) => new((mesh, light) =>
    {
        var sides = mesh.Facets(10);
        using var whole = mesh.Tessellated(6);
        mesh.Cylinder(light.Opal with { Emission = 2 }, new(0, 0, -Bay / 2), new(0, 0, Bay / 2), radius, sides, caps: false);
        // A piece is centred on its place, but ShineAlong starts from z = 0, so the origin moves
        // back half a bay.
        using (mesh.At(0, 0, -Bay / 2))
        {
            light.ShineAlong(mesh, Vector2.Zero, 0.9f, reach: 3);
            light.ShineAlong(mesh, new(0, -1.2f), 0.55f, reach: 9.5f);
        }
        using var near = mesh.SeenWithin(Detail.Far);
        foreach (var z in Along(2, 1 - Bay / 2))
        {
            mesh.Cylinder(metal, new(0, 0, z - 0.12f), new(0, 0, z + 0.12f), radius + 0.03f, sides, caps: false);
            mesh.Tube(metal, [new(0, radius, z), new(0, 3, z)], 0.02f, 3);
        }
    });

    /// <summary>A short tube across the hall.</summary>
    public static Piece Bar(Paint metal, float length) => new((mesh, light) =>
    {
        using var whole = mesh.Tessellated(6);
        mesh.BoxAt(light.Glass, Vector3.Zero, new(length, 0.09f, 0.16f), Sides.Bottom | Sides.Near | Sides.Far);
        using (mesh.SeenWithin(Detail.Far))
            mesh.BoxAt(metal, new(0, 0.09f, 0), new(length + 0.1f, 0.09f, 0.22f), ~Sides.Top);
        // This lamp goes straight to the mesh, so the light's colour and strength have to be
        // passed by hand.
        mesh.LineLamp(light.Colour, new(-length / 2, -0.3f, 0), new(length / 2, -0.3f, 0), 0.5f * light.Strength, reach: 2.2f);
        light.Shine(mesh, new(0, -1.2f, 0), 0.2f, reach: 9);
        light.Pool(mesh, Vector3.Zero, 0.7f);
    });

    /// <summary>A hanging trough that runs the length of the hall and throws its light upwards.</summary>
    public static Piece Trough(Paint paint) => new((mesh, light) =>
    {
        // Shifts the whole piece, so every z below counts from the start of the bay.
        using var start = mesh.At(0, 0, -Bay / 2);
        using var coarse = mesh.Tessellated(3);
        mesh.Extrude(paint, [new(0.35f, 0.15f), new(0.12f, -0.05f), new(-0.12f, -0.05f), new(-0.35f, 0.15f)], 0, Bay);
        light.ShineAlong(mesh, new(0, -1.6f), 0.7f, reach: 9);
        foreach (var z in Along(4, 2))
        {
            // These lamps sit above the trough to light the ceiling, while the line at -1.6 lights
            // the hall. The rods simply run 3 up: hung at 4.7 under a crown of 7, they end at 7.7,
            // out of sight above the vault.
            light.Shine(mesh, new(0, 0.7f, z), 0.9f, reach: 4);
            using (mesh.SeenWithin(Detail.Far))
                mesh.Tube(Finishes.Steel, [new(0, 0, z), new(0, 3, z)], 0.015f, 3);
        }
    });

    /// <summary>Lamps hidden behind the cornice, which wash the ceiling from its edge.</summary>
    public static Ceiling Cove(float strength) => (mesh, nave, light) =>
    {
        // A half nave ends in the middle of the hall, where there is no cornice, so only its outer
        // end gets lamps.
        foreach (var across in nave.IsHalf ? (float[])[0] : [0, 1])
        {
            // Moves the lamps 0.9 into the nave from either end and 0.45 up. The outer end has the
            // larger x, hence the minus sign there.
            var clearOfWall = new Vector2(across == 0 ? -0.9f : 0.9f, 0.45f);
            light.ShineAlong(mesh, nave.At(across) + clearOfWall, strength, reach: 2.2f + nave.Rise * 0.6f);
        }
    };

    /// <summary>A leaf of glass with two faces, which grows along +x.</summary>
    public static void Leaf(MeshBuilder mesh, Paint glass, Paint vein, float length)
    {
        var steps = mesh.IsNear ? 7 : 3;
        using (mesh.Tinted(point => Rgba.Lerp(Rgba.White, Rgba.Hex(0x8FD05A), point.X / length)))
        {
            // The sine narrows the leaf to a point at both ends and makes it widest, 0.48 of its
            // length, halfway. The negative width reverses the winding, which gives the second
            // face.
            foreach (var width in (float[])[0.48f, -0.48f])
                mesh.Surface(glass, 1, steps, (u, v) => length * new Vector3(v, 0, (u - 0.5f) * width * float.SinPi(v)));
        }
        using (mesh.SeenWithin(Detail.Near))
            mesh.Tube(vein, [new(-0.15f, 0, 0), new(length * 0.9f, 0, 0)], 0.02f, 3);
    }
}
