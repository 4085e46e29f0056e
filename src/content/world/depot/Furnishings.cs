/*
 * Adds the equipment, the overhead crane and the patches of sunlight to one mesh, in the
 * coordinates of the hall. Build walks the table of equipment, moving the origin to each place
 * before it calls the model's method. The tessellation and the lighting it sets up stay in force
 * until it returns, so they cover the crane too, while the sunlight brings its own lighting.
 */
using static BlueLine.Content.World.DepotHall.HallPlan;

namespace BlueLine.Content.World.DepotHall;

/// <summary>What stands and hangs in the hall only once. The left side of every train is kept free, for the camera.</summary>
internal static class Furnishings
{
    private const float CraneZ = -13;

    /// <summary>
    /// Positions are on the floor, and headings are in degrees. Mind the walls at x = 16 and -16:
    /// the lockers are 0.5 deep, so a quarter turn at x = 15.6 puts their backs at 15.85.
    /// </summary>
    private static readonly (Action<MeshBuilder> Build, float X, float Z, float Heading)[] s_equipment =
    [
        (Equipment.Lockers, 15.6f, -3.4f, -90), (Equipment.Drums, 15.2f, 2, -80), (Equipment.Wheelset, 13.6f, 0.4f, 8),
        (Equipment.ToolChest, 12.3f, -2.2f, -25), (Equipment.Cone, 11, 1.1f, 20),
        (Equipment.Steps, 2.5f, -1.6f, 0), (Equipment.ToolChest, 3.6f, -24, -20),
        (Equipment.Drums, -5.6f, -3.4f, -15), (Equipment.Cone, -7, -0.2f, 40), (Equipment.Wheelset, -4.9f, -22, 0),
        (Equipment.Drums, -13.8f, -17, 10), (Equipment.Lockers, -15.6f, -9, 90), (Equipment.Steps, -14.6f, -4, 0),
    ];

    public static void Build(MeshBuilder mesh)
    {
        using var coarse = mesh.Tessellated(3);
        using var lit = mesh.LitBy(new LightBaker { Openness = 0.7f, ContactRadius = 0.3f });
        foreach (var (build, x, z, heading) in s_equipment)
        {
            // The braces end each placement before the next begins; otherwise the offsets would
            // pile up.
            using (mesh.At(x, 0, z, heading))
                build(mesh);
        }
        BuildCrane(mesh);
        CastSunlight(mesh);
    }

    /// <summary>The patches that the skylights throw on the floor beside the trains.</summary>
    private static void CastSunlight(MeshBuilder mesh)
    {
        // Replaces the contact shading of Build with none for the patches, which are meant to
        // glow.
        using var unlit = mesh.LitBy(new LightBaker { ContactDarkness = 0 });
        var sun = new Paint(Sunlight.Faded(0.4f)) { Emission = 1.2f };
        foreach (var track in Tracks)
        {
            // Lays four patches by each track, at z = 0.4, -5.6, -11.6 and -17.6. Each is 5.4
            // long, so 0.6 of plain floor separates them.
            for (var z = 0.4f; z > -20; z -= BayLength)
                mesh.Art(sun, "depot/sun-patch", new(track - 3.3f, 0.006f, z), new(2.4f, 5.4f), Vector3.UnitY);
        }
    }

    private static void BuildCrane(MeshBuilder mesh)
    {
        // From here on, coordinates are relative to the middle of the girder, which spans the hall
        // from wall to wall.
        using var overhead = mesh.At(0, 6.45f, CraneZ);
        mesh.BoxAt(Yellow, Vector3.Zero, new(2 * HalfWidth, 0.7f, 0.3f), Sides.Far);
        foreach (var y in new[] { -0.38f, 0.38f })
            mesh.BoxAt(Yellow, new(0, y, 0), new(2 * HalfWidth, 0.07f, 0.55f), Sides.Far | Sides.Bottom | Sides.Top);

        var ink = new Paint(0x14233A);
        foreach (var track in Tracks)
        {
            // The lettering stands 0.02 in front of the girder's web, whose face is at 0.15, and
            // behind the edges of the flanges at 0.275.
            mesh.Text(ink, "ДЕПО «ОБОЛОНЬ»", new(track + 0.2f, 0, 0.17f), new(5, 0.6f), Vector3.UnitZ, FontWeight.Bold);
            mesh.Art(new Paint(0xFFFFFF), "depot/hazard", new(track - 4.2f, 0, 0.17f), new(1.6f, 0.68f), Vector3.UnitZ);
        }
    }
}
