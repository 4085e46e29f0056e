/*
 * Models a balcony along a wall and a bridge across the hall, as pieces without a footprint, so
 * that Row counts no obstacles for them. Both draw no upper face for the deck and set Rail on its
 * edge, 0.35 up. Rail runs from its origin towards +z, so its callers move or turn the mesh first.
 */
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

internal static class Galleries
{
    private static readonly Paint s_glass = new(Rgba.Hex(0x8FC4E6).Faded(0.3f)) { Emission = 0.2f };

    /// <summary>A balcony along a whole bay, from a wall at x = 0 towards -x, with lit doorways behind its railing.</summary>
    public static Piece Balcony(Paint slab, Paint rail, float width) => new((mesh, light) =>
    {
        // Lets z run from 0 to Bay below, as ShineAlong expects, while the piece stays centred on
        // its origin.
        using var start = mesh.At(0, 0, -Bay / 2);
        mesh.Extrude(slab, [new(0, -0.15f), new(-width, 0), new(-width, 0.35f)], 0, Bay);
        using (mesh.At(-width, 0.35f, 0))
            Rail(mesh, rail, Bay);
        // The slab's sloping underside partly buries this strip. At a width of 2 it hangs 0.024
        // down at the strip's inner edge, which leaves 0.036 of glass showing there; at 0.8 none
        // would.
        using (mesh.Tessellated(6))
            mesh.Box(light.Glass, new(0.2f - width, -0.06f, 0), new(0.32f - width, 0, Bay), Sides.Bottom | Sides.Left);
        light.ShineAlong(mesh, new(-width - 0.3f, -0.9f), 0.55f, reach: 6);
        foreach (var z in Along(3, 1.5f))
            mesh.Panel(light.Opal, new(-0.03f, 1.7f, z), new(1.5f, 2.2f), -Vector3.UnitX);
    });

    /// <summary>A footbridge across the hall.</summary>
    public static Piece Bridge(Paint slab, Paint rail, float length) => new((mesh, _) =>
    {
        mesh.BoxAt(slab, new(0, 0.175f, 0), new(length, 0.35f, 1.6f), Sides.Bottom | Sides.Near | Sides.Far);
        foreach (var z in (float[])[-0.8f, 0.8f])
        {
            using (mesh.At(-length / 2, 0.35f, z, heading: 90))
                Rail(mesh, rail, length);
        }
    });

    private static void Rail(MeshBuilder mesh, Paint metal, float length)
    {
        using var whole = mesh.Tessellated(6);
        mesh.Tube(metal, [new(0, 1, 0), new(0, 1, length)], 0.045f, 4);
        mesh.BothSides(() => mesh.Panel(s_glass, new(0, 0.5f, length / 2), new(length, 0.8f), Vector3.UnitX));
        using var near = mesh.SeenWithin(Detail.Far);
        // Starting half a step in keeps the posts evenly spaced across bays if the length is a
        // multiple of 1.5: 6 gives 0.75, 2.25, 3.75 and 5.25.
        for (var z = 0.75f; z < length; z += 1.5f)
            mesh.Tube(metal, [new(0, 0, z), new(0, 1, z)], 0.035f, 3);
    }
}
