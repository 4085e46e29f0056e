/*
 * Builds one bay's length of wall: plinth, courses and cornice first, then the lamps, then the
 * name and the emblem. Each piece is modelled about its own origin and put in place by a scope of
 * the mesh builder, so the scopes must close in the order in which they are nested. Face stands on
 * its own, so a wall at another place can be dressed by setting the origin first.
 */
using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>The wall behind a track, with the station's name and emblem.</summary>
internal static class TrackWall
{
    private const float BoardY = 1.55f;
    private const float LampY = 3.6f;

    private static readonly Paint s_plinth = new(0x66615E, "granite-slabs", 4);
    private static readonly Paint s_letters = new(0xFFFFFF) { Emission = 0.5f };

    public static void Build(MeshBuilder mesh, StationDesign design)
    {
        mesh.Extrude(s_plinth, [new(WallX, BedY), new(WallX, 0)], 0, Bay);
        using (mesh.At(WallX, 0, 0))
            Face(mesh, design, Bay);

        // The lamps hang at 3.6, or 0.1 under the spring of the first nave where that is lower.
        foreach (var z in Along(Bay / 2, Bay / 4))
        {
            using (mesh.At(WallX, MathF.Min(design.Hall.Naves[0].Spring - 0.1f, LampY), z))
                BuildLamp(mesh, design.Light, design.Trim);
        }

        using var coarse = mesh.Tessellated(mesh.IsNear ? 1.5f : 4);
        // Heading 90 turns the board's -z side, which carries the letters, to the -x that the wall
        // faces.
        using (mesh.At(WallX, BoardY, Bay * 0.75f, heading: 90))
            HangName(mesh, design);
        using (mesh.At(WallX, BoardY, Bay * 0.25f, heading: 90))
        using (mesh.SeenWithin(Detail.Far))
            design.Emblem.Hang(mesh, design.Trim, size: 1.5f);
    }

    /// <summary>The design's courses and cornice, on a wall at x = 0 that faces -x.</summary>
    public static void Face(MeshBuilder mesh, StationDesign design, float length)
    {
        var top = design.Hall.Naves[0].Spring;
        foreach (var (paint, from, to) in Course.Lay(design.Wall, top))
            mesh.Extrude(paint, [new(0, from), new(0, to)], 0, length);
        using (mesh.At(0, top, 0))
            Mouldings.Cornice(mesh, design.Trim, length);
    }

    /// <summary>On an arm, to wash the name or the emblem below it with light.</summary>
    private static void BuildLamp(MeshBuilder mesh, Lamplight light, Paint metal)
    {
        // The aim falls 1 for each 0.6 it nears the wall, so from 0.9 out it meets the wall 1.5
        // below the lamp.
        light.Pool(mesh, new(-0.9f, 0, 0), 1.7f, aim: new(0.6f, -1, 0), reach: 6);
        using var near = mesh.SeenWithin(Detail.Far);
        mesh.Tube(metal, [new(0, 0.1f, 0), new(-0.3f, 0.24f, 0), new(-0.55f, 0.16f, 0)], 0.018f, 3);
        using var head = mesh.At(-0.55f, 0, 0);
        mesh.Lathe(metal, [new(0.15f, 0), new(0.1f, 0.12f), new(0, 0.18f)], mesh.Facets(8));
        mesh.Lathe(light.Glass, [new(0, -0.07f), new(0.13f, 0)], mesh.Facets(8));
    }

    private static void HangName(MeshBuilder mesh, StationDesign design)
    {
        // Up to 8 letters keep the least width of 3.4, 9 letters give 3.63, and from 16 on the
        // board stays at 5.4.
        var width = Math.Clamp(1.2f + design.Name.Length * 0.27f, 3.4f, 5.4f);
        mesh.BoxAt(design.NameBoard, new(0, 0, -0.04f), new(width, 0.92f, 0.08f), Sides.Near);

        using var legible = mesh.SeenWithin(2 * Detail.Far);
        mesh.Text(s_letters, design.Name.ToUpperInvariant(), new(0, 0.14f, -0.09f), new(width - 0.4f, 0.54f), -Vector3.UnitZ);

        using var near = mesh.SeenWithin(Detail.Far);
        mesh.BoxAt(design.Trim, new(0, 0, -0.03f), new(width + 0.12f, 1.04f, 0.06f), ~Sides.Far);
        mesh.Text(s_letters, design.LatinName, new(0, -0.26f, -0.09f), new(width - 0.4f, 0.3f), -Vector3.UnitZ);
    }
}
