/*
 * Builds the equipment below a car's floor and the shadow on the ground. The shadow, the tray
 * under the floor and a plain dark core come first, outside the gloom and the distance limit, so
 * that a distant car still has a solid underside. The cases, tanks and resistors then go on both
 * sides of the core, and each drops its small parts at a shorter range.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>What hangs under a car between its bogies, and the shadow that the car casts.</summary>
internal static class Underframe
{
    private const float Middle = -CarPlan.Length / 2;

    private static readonly Paint s_case = new(0x4C535E);
    private static readonly Paint s_lid = new(0x5C6470);
    private static readonly Paint s_tank = new(0x3F566E) { Gloss = 0.5f };
    private static readonly Paint s_warning = new(0xE2B020);

    /// <summary>The body keeps the light from what lies deep under it, and close under it.</summary>
    public static Rgba Gloom(Vector3 point) =>
        Rgba.Lerp(Rgba.White, Rgba.Hex(0x707078), Math.Clamp((point.Y - 0.6f) / 0.45f, 0, 1));

    public static void Build(MeshBuilder mesh)
    {
        mesh.GroundShadow(new(0, 0.035f, Middle), new(2.9f, CarPlan.Length - 0.2f), softness: 0.9f, darkness: 0.78f);
        mesh.Box(Soot, new(-1.26f, 0.95f, -Saloon.Front),
            new(1.26f, 1.1f, -Saloon.Back), Sides.Left | Sides.Right | Sides.Bottom);
        // The core reaches from 0.425 up to 0.975, past the tray's underside at 0.95, so no light
        // shows between them.
        mesh.BoxAt(Soot, new(0, 0.7f, Middle), new(1.4f, 0.55f, 8.6f), Sides.Walls);
        using var gloom = mesh.Tinted(Gloom);
        using var near = mesh.SeenWithin(30);
        mesh.BothSides(() =>
        {
            // The row is packed by hand. Measured from the middle, it holds a case from 4.2 to
            // 2.1, the tank from 1.85 to 0.2, a case from -0.1 to -1.5, resistors from -1.7 to
            // -3.25 and a case from -3.45 to -4.15. One more lid on either of the first two cases
            // would run into its neighbour.
            BuildCase(mesh, Middle + 4.2f, lids: 3);
            BuildCase(mesh, Middle - 0.1f, lids: 2);
            BuildCase(mesh, Middle - 3.45f, lids: 1);
            BuildTank(mesh, Middle + 1.85f, Middle + 0.2f);
            BuildResistors(mesh, Middle - 1.7f);
        });
    }

    private static void BuildCase(MeshBuilder mesh, float front, int lids)
    {
        const float lid = 0.7f;
        mesh.Box(s_case, new(0.6f, 0.4f, front), new(1.2f, 0.96f, front - lids * lid), Sides.Walls);
        using var near = mesh.SeenWithin(12);
        // Steps through the middles of the lids. With two lids and a front of 0 they are -0.35 and
        // -1.05; the next, -1.75, is past the end at -1.4. The half lid to spare keeps rounding
        // from changing the count.
        for (var z = front - lid / 2; z > front - lids * lid; z -= lid)
        {
            mesh.BoxAt(s_lid, new(1.21f, 0.66f, z), new(0.04f, 0.42f, lid - 0.1f), ~Sides.Left);
            mesh.Panel(Soot, new(1.235f, 0.52f, z), new(0.16f, 0.03f), Vector3.UnitX);
        }
        var sign = new Vector3(1.236f, 0.64f, front - lid / 2);
        mesh.Polygon(s_warning, sign - Vector3.UnitZ * 0.08f, sign + Vector3.UnitY * 0.14f, sign + Vector3.UnitZ * 0.08f);
    }

    private static void BuildTank(MeshBuilder mesh, float front, float back)
    {
        mesh.Cylinder(s_tank, new(0.95f, 0.68f, front), new(0.95f, 0.68f, back), 0.24f);
        using var near = mesh.SeenWithin(12);
        // The bands are 0.01 wider in radius than the tank, so they stand proud of it.
        foreach (var z in new[] { front - 0.3f, back + 0.3f })
            mesh.Cylinder(Steel, new(0.95f, 0.68f, z + 0.025f), new(0.95f, 0.68f, z - 0.025f), 0.25f, caps: false);
    }

    private static void BuildResistors(MeshBuilder mesh, float front)
    {
        mesh.Box(Soot, new(0.6f, 0.48f, front), new(1.08f, 0.96f, front - 1.55f), Sides.Walls);
        using var near = mesh.SeenWithin(12);
        for (var z = front - 0.08f; z > front - 1.5f; z -= 0.2f)
            mesh.BoxAt(s_case, new(1.12f, 0.7f, z), new(0.1f, 0.46f, 0.06f), Sides.Right | Sides.Near | Sides.Far);
    }
}
