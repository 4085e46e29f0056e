using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>The end of a hall, seen looking along +z: a tunnel mouth on either side, and the way out between them.</summary>
internal static class EndWall
{
    /// <summary>It stands this far inside the station, clear of the first ring of the tunnels.</summary>
    public const float Inset = 0.06f;

    private const float Top = 8.5f;
    private const float MouthDepth = 0.6f;
    private const float MouthFrame = 0.38f;
    private const float DoorFrame = 0.16f;
    private const float FootY = BedY - 0.3f;

    // Within the tunnel's lining, and clear of the corners of a car.
    private static readonly Opening s_mouth = Opening.Arch(width: 3.9f, height: 3.15f, rise: 1.35f, foot: FootY);
    private static readonly Paint s_concrete = new(0x77726B, "concrete", 3);
    private static readonly Paint s_ductBox = new(0x6A6F75) { Gloss = 0.2f };

    public static Mesh Of(StationDesign design) => new(mesh =>
    {
        using var lit = mesh.LitBy(design.Light.NewBaker(contact: 0.3f));
        using var coarse = mesh.Tessellated(1.3f);
        mesh.BothSides(() =>
        {
            BuildWall(mesh, design);
            BuildMouth(mesh, design);
        });
        WayOut.Doorway.Frame(mesh, design.Trim, DoorFrame, relief: 0.1f);
        WayOut.Build(mesh, design);
        mesh.Lamp(design.Light.Colour, new(0, 3.6f, -3), 0.9f, reach: 8);

        var room = design.Hall.Naves[^1].At(1).Y - WayOut.SignTop;
        using (mesh.At(0, WayOut.SignTop + room / 2, 0))
            design.Emblem.Hang(mesh, design.Trim, size: MathF.Min(room - 0.3f, 2.8f));
    });

    private static void BuildWall(MeshBuilder mesh, StationDesign design)
    {
        var door = WayOut.Doorway;
        Vector2[] outline =
        [
            new(0, door.Height), new(0, Top), new(WallX + 0.3f, Top), new(WallX + 0.3f, FootY),
            .. s_mouth.Edge.Select(point => point + new Vector2(TrackX, 0)), .. door.Edge.Where(point => point.X > 0),
        ];
        mesh.Polygon(design.Stone, [.. outline.Select(point => new Vector3(point, 0))]);

        var (from, to) = (door.HalfWidth + DoorFrame, TrackX - s_mouth.HalfWidth - MouthFrame);
        using (mesh.At(to, 0, -0.03f, heading: -90))
            TrackWall.Face(mesh, design, to - from);
    }

    private static void BuildMouth(MeshBuilder mesh, StationDesign design)
    {
        using var onTrack = mesh.At(TrackX, 0, 0);
        mesh.Lamp(design.Light.Colour, new(-1.5f, 3, -2.8f), 0.95f, reach: 8);
        s_mouth.Frame(mesh, design.Trim, width: 0.2f, relief: 0.14f);
        s_mouth.Frame(mesh, Finishes.DarkStone, MouthFrame, relief: 0.06f);
        s_mouth.Line(mesh, s_concrete, 0, MouthDepth);
        var platformEnd = new Vector3(EdgeX - TrackX, 0, MouthDepth);
        mesh.Box(s_concrete, new(-s_mouth.HalfWidth, FootY, Inset), platformEnd, Sides.Top | Sides.Right | Sides.Far);
        using (mesh.At(0, 0, MouthDepth, heading: 180))
            s_mouth.Pierce(mesh, s_concrete, -2.9f, 2.9f, top: 3.7f);

        // The cables along both walls of the tunnel go into the station here, not into thin air.
        foreach (var side in (float[])[-1, 1])
            mesh.Box(s_ductBox, new(side * 2.24f, -0.12f, MouthDepth), new(side * 2.6f, 1.36f, MouthDepth + 0.12f), bevel: 0.02f);
    }
}
