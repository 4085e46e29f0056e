using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>The end of a hall, seen looking along +z: a tunnel mouth on either side, and the way out between them.</summary>
internal static class EndWall
{
    private const float Top = 8.5f;
    private const float PilasterX = 3.4f;
    private const float MouthDepth = 0.6f;

    // Within the tunnel's lining, and clear of the corners of a car.
    private static readonly Opening s_mouth = Opening.Arch(width: 3.9f, height: 3.15f, rise: 1.35f, foot: BedY - 0.3f, segments: 14);

    private static readonly Paint s_concrete = new(0x5E5A55, "concrete", 3);

    public static Mesh Of(StationDesign design) => new(mesh =>
    {
        using var lit = mesh.LitBy(design.Light.NewBaker(contact: 0.4f));
        using var coarse = mesh.Tessellated(0.9f);
        mesh.BothSides(() => BuildSide(mesh, design));
        WayOut.Doorway.Pierce(mesh, design.Stone, -PilasterX, PilasterX, Top);
        WayOut.Doorway.Frame(mesh, design.Trim, width: 0.16f, relief: 0.1f);
        WayOut.Build(mesh, design);
        mesh.Lamp(design.Light.Colour, new(0, 3.4f, -2.6f), 0.6f, reach: 7);

        var room = design.Hall.Naves[^1].At(1).Y - WayOut.SignTop;
        using (mesh.At(0, WayOut.SignTop + room / 2, 0))
            design.Emblem.Hang(mesh, design.Trim, size: MathF.Min(room - 0.3f, 2.6f));
    });

    private static void BuildSide(MeshBuilder mesh, StationDesign design)
    {
        mesh.Lamp(design.Light.Colour, new(TrackX - 1.5f, 3, -2.4f), 0.75f, reach: 7);
        mesh.Box(design.Trim, new(PilasterX - 0.08f, 0, -0.06f), new(PilasterX + 0.08f, Top, 0), Sides.Walls & ~Sides.Far);
        mesh.Box(Finishes.DarkStone, new(WayOut.Doorway.HalfWidth, 0, -0.04f), new(TrackX - 2.2f, 0.3f, 0), Sides.Near | Sides.Top);

        using var onTrack = mesh.At(TrackX, 0, 0);
        s_mouth.Pierce(mesh, design.Stone, PilasterX - TrackX, WallX - TrackX + 0.3f, Top);
        s_mouth.Frame(mesh, design.Trim, width: 0.2f, relief: 0.14f);
        s_mouth.Frame(mesh, Finishes.DarkStone, width: 0.38f, relief: 0.06f);
        s_mouth.Line(mesh, s_concrete, 0, MouthDepth);
        mesh.Shade(new(-3, BedY, MouthDepth), new(3, 5, MouthDepth + 1), darkness: 0.9f, softness: MouthDepth);
        using (mesh.At(0, 0, MouthDepth, heading: 180))
            s_mouth.Pierce(mesh, s_concrete, -3, 3, 3.8f);
    }
}
