/*
 * Models the loose equipment of the depot hall out of boxes, lathed profiles, tubes and panels.
 * Each public method adds one item to the mesh it is given, around the origin with the floor at y
 * = 0, and Furnishings moves the origin before it calls them. They begin with the shared Shadow,
 * sized to the item. Lathe profiles are pairs of radius and height.
 */
using static BlueLine.Content.World.DepotHall.HallPlan;

namespace BlueLine.Content.World.DepotHall;

/// <summary>The things that fitters leave about. Each stands on the origin.</summary>
internal static class Equipment
{
    private static readonly Paint s_dark = new(0x2A2C30);
    private static readonly Paint s_steel = new(0xA9AFB8) { Gloss = 0.7f };
    private static readonly Paint s_red = new(0xC2352A) { Gloss = 0.6f };
    private static readonly Paint s_orange = new(0xF2661C);
    private static readonly Paint s_timber = new(0xC79A5E, "wood", 1);

    public static void ToolChest(MeshBuilder mesh)
    {
        Shadow(mesh, 1, 0.6f);
        mesh.Box(s_red, new(-0.45f, 0.14f, -0.25f), new(0.45f, 0.98f, 0.25f), bevel: 0.025f);
        mesh.Box(s_dark, new(-0.46f, 0.98f, -0.26f), new(0.46f, 1.01f, 0.26f));
        // Runs for y = 0.3, 0.45, 0.6, 0.75 and 0.9, which gives five bars up the front. They are
        // centred 0.01 beyond the chest's face at z = 0.25, so they stand out from it.
        for (var y = 0.3f; y < 0.95f; y += 0.15f)
            mesh.BoxAt(s_steel, new(0, y, 0.26f), new(0.74f, 0.025f, 0.03f));
        mesh.BothSides(() => mesh.Cylinder(s_dark, new(0.36f, 0.07f, -0.24f), new(0.36f, 0.07f, 0.24f), 0.07f, sides: 8));
    }

    public static void Cone(MeshBuilder mesh)
    {
        Shadow(mesh, 0.4f, 0.4f);
        mesh.BoxAt(s_orange, new(0, 0.02f, 0), new(0.34f, 0.04f, 0.34f));
        // Each part starts at the radius and height where the last one ended, so the bands join
        // without a step; change such a pair in both places. The last point, at radius 0, closes
        // the tip.
        mesh.Lathe(s_orange, [new(0.13f, 0.04f), new(0.09f, 0.26f)]);
        mesh.Lathe(Stone, [new(0.09f, 0.26f), new(0.065f, 0.39f)]);
        mesh.Lathe(s_orange, [new(0.065f, 0.39f), new(0.03f, 0.58f), new(0, 0.58f)]);
    }

    public static void Drums(MeshBuilder mesh)
    {
        Shadow(mesh, 1.4f, 0.9f);
        mesh.BoxAt(s_timber, new(0, 0.07f, 0), new(1.35f, 0.14f, 0.8f));
        foreach (var (x, colour) in new[] { (-0.32f, 0x2A6FB5), (0.32f, 0xD8A520) })
        {
            // Sets the drums on top of the pallet, whose box is 0.14 high. Their ribs have a
            // radius of 0.31 and their centres lie 0.32 from the middle, so 0.02 is left between
            // the two.
            using var placed = mesh.At(x, 0.14f, 0);
            mesh.Lathe(new Paint(colour) { Gloss = 0.6f },
            [
                new(0.29f, 0), new(0.29f, 0.27f), new(0.31f, 0.29f), new(0.29f, 0.31f), new(0.29f, 0.57f),
                new(0.31f, 0.59f), new(0.29f, 0.61f), new(0.29f, 0.88f), new(0, 0.87f),
            ]);
        }
    }

    public static void Wheelset(MeshBuilder mesh)
    {
        Shadow(mesh, 1.9f, 0.6f);
        mesh.BothSides(() =>
        {
            // Turns the lathe's upward axis to point along +x, so heights in the profiles become
            // distances from the middle of the axle. The lift of 0.42 equals the largest radius,
            // which rests the wheel on the floor. BothSides adds the other half.
            using var lying = mesh.At(new Vector3(0, 0.42f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2));
            mesh.Lathe(s_steel, [new(0.08f, 0), new(0.09f, 0.72f)], 8);
            mesh.Lathe(s_red, [new(0.08f, 0.72f), new(0.42f, 0.73f)], 16);
            mesh.Lathe(s_steel, [new(0.42f, 0.73f), new(0.39f, 0.77f), new(0.39f, 0.86f), new(0.33f, 0.86f)], 16);
            mesh.Lathe(s_red, [new(0.33f, 0.86f), new(0.28f, 0.8f), new(0.07f, 0.88f), new(0.07f, 1.05f), new(0, 1.05f)], 16);
        });
    }

    /// <summary>Steps on castors, up to the floor of a car. They rise towards -z.</summary>
    public static void Steps(MeshBuilder mesh)
    {
        Shadow(mesh, 0.9f, 1.9f);
        // The treads climb from y = 0.24 at z = 0.76 to y = 0.96 at z = 0.04. The back edge of the
        // last, at z = -0.08, meets the front edge of the landing, whose top is at 1.205, about a
        // car's floor height.
        for (var step = 1; step <= 4; step++)
            mesh.BoxAt(s_steel, new(0, step * 0.24f, 1 - step * 0.24f), new(0.7f, 0.04f, 0.24f));
        mesh.BoxAt(s_steel, new(0, 1.18f, -0.48f), new(0.7f, 0.05f, 0.8f));
        mesh.BothSides(() =>
        {
            mesh.Tube(Yellow, [new(0.37f, 0, 1), new(0.37f, 1.18f, -0.1f), new(0.37f, 1.18f, -0.88f)], 0.035f, sides: 4);
            mesh.Tube(Yellow, [new(0.37f, 0, 0.9f), new(0.37f, 1, 0.9f),
                new(0.37f, 2.1f, -0.1f), new(0.37f, 2.1f, -0.88f), new(0.37f, 0, -0.88f)], 0.024f, 5);
        });
    }

    public static void Lockers(MeshBuilder mesh)
    {
        Shadow(mesh, 2.6f, 0.7f);
        // Gives five lockers, from -1 to 1. Halves are exact in floating point, so the last one is
        // not lost to rounding; a step such as 0.1 would not promise that.
        for (var x = -1f; x <= 1; x += 0.5f)
        {
            mesh.BoxAt(new Paint(0x8FA6B4), new(x, 0.95f, 0), new(0.47f, 1.9f, 0.5f));
            mesh.Panel(s_dark, new(x, 1.65f, 0.255f), new(0.28f, 0.1f), Vector3.UnitZ);
            mesh.Panel(s_dark, new(x - 0.15f, 1, 0.255f), new(0.03f, 0.14f), Vector3.UnitZ);
        }
    }

    /// <summary>
    /// Lies 0.008 above the floor so that the two surfaces do not flicker through each other, and
    /// just above the sun patches at 0.006.
    /// </summary>
    private static void Shadow(MeshBuilder mesh, float width, float length) =>
        mesh.GroundShadow(new(0, 0.008f, 0), new(width, length), softness: 0.3f);
}
