using static BlueLine.Content.World.DepotHall.HallPlan;

namespace BlueLine.Content.World.DepotHall;

/// <summary>What stands and hangs in the hall only once. The left side of every train is kept free, for the camera.</summary>
internal static class Furnishings
{
    private const float CraneZ = -8.6f;

    private static readonly (Action<MeshBuilder> Build, float X, float Z, float Heading)[] s_equipment =
    [
        (Equipment.Lockers, 15.6f, -3, -90), (Equipment.Drums, 15.2f, 2, -80), (Equipment.Wheelset, 13.6f, -1.2f, 8),
        (Equipment.ToolChest, 12.4f, 2, -25), (Equipment.Steps, 11.4f, -0.2f, 0), (Equipment.Cone, 10.9f, 2.8f, 20),
        (Equipment.Drums, 4.6f, 1, -15), (Equipment.Cone, 2.1f, 1.6f, 0), (Equipment.ToolChest, 4.4f, -15, -60),
        (Equipment.Steps, -6.6f, -1.2f, 0), (Equipment.ToolChest, -4.6f, 0.4f, -20), (Equipment.Wheelset, -4.7f, -17, 0),
        (Equipment.Cone, -7.1f, 2.6f, 40), (Equipment.Drums, -13.8f, -14, 10), (Equipment.Lockers, -15.6f, -9, 90),
    ];

    public static void Build(MeshBuilder mesh)
    {
        using var coarse = mesh.Tessellated(3);
        using var lit = mesh.LitBy(new LightBaker { Openness = 0.7f, ContactRadius = 0.3f });
        foreach (var (build, x, z, heading) in s_equipment)
        {
            using (mesh.At(x, 0, z, heading))
                build(mesh);
        }
        BuildCrane(mesh);
    }

    private static void BuildCrane(MeshBuilder mesh)
    {
        using var overhead = mesh.At(0, 6.45f, CraneZ);
        mesh.BoxAt(Yellow, Vector3.Zero, new(2 * HalfWidth, 0.7f, 0.3f), Sides.Far);
        foreach (var y in new[] { -0.38f, 0.38f })
            mesh.BoxAt(Yellow, new(0, y, 0), new(2 * HalfWidth, 0.07f, 0.55f), Sides.Far | Sides.Bottom | Sides.Top);

        var ink = new Paint(0x14233A);
        foreach (var track in Tracks)
        {
            mesh.Text(ink, "ДЕПО «ОБОЛОНЬ»", new(track + 0.8f, 0, 0.17f), new(5, 0.6f), Vector3.UnitZ, FontWeight.Bold);
            mesh.Art(new Paint(0xFFFFFF), "depot/hazard", new(track - 3.7f, 0, 0.17f), new(1.6f, 0.68f), Vector3.UnitZ);
        }
    }
}
