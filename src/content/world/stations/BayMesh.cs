using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Puts a design together as one bay, lit as if it went on for ever both ways.</summary>
internal static class BayMesh
{
    // Near the eye, light is baked finely and surfaces shade each other; farther off that would be lost between the corners.
    private static readonly (float From, float To, float Step, float Contact)[] s_grades =
        [(0, Detail.Near, 0.67f, 0.4f), (Detail.Near, Detail.Far, 1.5f, 0.14f), (Detail.Far, float.PositiveInfinity, 3, 0)];

    public static Mesh Of(StationDesign design) => new(mesh =>
    {
        foreach (var (from, to, step, contact) in s_grades)
        {
            using var lit = mesh.LitBy(design.Light.NewBaker(contact, period: Bay));
            if (from == 0)
                Platform.LayTracks(mesh);
            using (mesh.SeenBeyond(from))
            using (mesh.SeenWithin(to))
            using (mesh.Tessellated(step))
                Build(mesh, design);
        }
    })
    { Reach = Bay + 2, ChunkLength = 2 * Bay };

    private static void Build(MeshBuilder mesh, StationDesign design)
    {
        BuildHalf(mesh, design, isOurs: true);
        using (mesh.Scaled(-1, 1, 1))
            BuildHalf(mesh, design, isOurs: false);
    }

    /// <param name="isOurs">On the player's side. What stands in the middle is built with this half.</param>
    private static void BuildHalf(MeshBuilder mesh, StationDesign design, bool isOurs)
    {
        var isGlimpsed = !isOurs && mesh.IsFar && design.Hall.IsDeep;
        var reach = isGlimpsed ? SupportX : WallX;
        foreach (var row in design.AllRows.Where(row => row.X <= reach && (isOurs || !row.IsInMiddle)))
            row.Build(mesh, design.Light);
        design.Hall.Build(mesh, design.Light);
        Platform.Pave(mesh, design.Floor);
        foreach (var nave in design.Hall.Naves.Where(nave => nave.OuterX <= reach))
            Array.ForEach(design.Ceiling, finish => finish(mesh, nave, design.Light));
        if (isGlimpsed)
        {
            BuildGlimpse(mesh, design);
            return;
        }
        Platform.BuildEdge(mesh);
        TrackWall.Build(mesh, design);
    }

    /// <summary>From afar, only slivers of the other track's tunnel show between the piers: a bare shell will do.</summary>
    private static void BuildGlimpse(MeshBuilder mesh, StationDesign design)
    {
        using var whole = mesh.Tessellated(Bay);
        var glow = design.Wall[1].Paint with { Emission = 0.35f };
        mesh.Extrude(glow, [new(Floor.SlabsAcross * Floor.Slab, 0), new(WallX, 0), .. design.Hall.Naves[0].Profile()], 0, Bay);
    }
}
