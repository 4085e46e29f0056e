/*
 * Models the coupling between two cars as two plain car ends, back to back. Build turns the same
 * end through 0 and 180 degrees about the coupling, and each end picks BuildNear or BuildFar for
 * itself by distance. Both get their outer skin from BuildShell and hand it the wall grid: the
 * near one has holes for the windows, the far one has none and gets its side windows painted on.
 */
namespace BlueLine.Content.World.Trains;

/// <summary>The plain ends of two cars, coupled at the origin.</summary>
internal static class Gangway
{
    private static readonly EndShape s_shape = new(slopeDegrees: 2, radius: 0.14f, dome: 0.14f, _ => 0.2f);
    private static readonly Patch s_endWindow = new(-0.26f, Hull.WindowBottom, 0.26f, Hull.WindowTop);
    private static readonly Patch s_sideWindow = s_shape.OnSide(0.1f, 1.15f, Hull.WindowBottom, Hull.WindowTop);

    public static void Build(MeshBuilder mesh, TrainDesign design)
    {
        using var coarse = mesh.Tessellated(8);
        foreach (var heading in new[] { 0, 180 })
        {
            using var turned = mesh.At(0, 0, 0, heading);
            mesh.ByDistance(Coachwork.DetailRange, () => BuildNear(mesh, design), () => BuildFar(mesh, design));
        }
    }

    private static void BuildShell(MeshBuilder mesh, TrainDesign design, SheetGrid wall) =>
        mesh.BothSides(() => CarEnd.BuildHalfShell(mesh, design, s_shape, wall, [new Band(Hull.Crown, design.Trim)]));

    private static void BuildFar(MeshBuilder mesh, TrainDesign design)
    {
        var wall = s_shape.Grid with { Columns = [s_shape.CornerEnd], Rows = [Hull.Eaves, 3.5f, 3.8f] };
        BuildShell(mesh, design, wall);
        mesh.BothSides(() => mesh.PaintWindow(design, wall, s_sideWindow));
    }

    private static void BuildNear(MeshBuilder mesh, TrainDesign design)
    {
        var wall = s_shape.CoarseGrid with { Holes = [s_endWindow, s_sideWindow] };
        BuildShell(mesh, design, wall);
        // The pane takes the grid without its holes, since the hole for this window would cut it
        // away too. The window spans the centre line, from -0.26 to 0.26, so it is glazed once,
        // outside BothSides.
        mesh.Cover(Finishes.Glass, wall with { Holes = [] }, s_endWindow);
        mesh.Cylinder(Finishes.Iron, new(0, 0.8f, -Hull.EndLength), new(0, 0.8f, 0), 0.13f, sides: 6, caps: false);
        mesh.BothSides(() =>
        {
            mesh.Glaze(Finishes.Glass, wall, s_sideWindow);
            mesh.Rib(design, wall, s_shape.CornerEnd, s_shape.SideEnd);
            mesh.RoofRibs(design, wall, s_shape.CornerEnd, s_shape.SideEnd);
            mesh.Box(Finishes.Rubber, new(0.5f, Hull.Sill, -0.22f), new(0.62f, 3.25f, 0), Sides.Left | Sides.Right);
        });

        // This light stays in force to the end of the method, so the outer parts have to be built
        // before it.
        using var lit = Interior.Lit(mesh, design);
        Interior.LayFloor(mesh, design, 0.25f, Hull.EndLength);
        mesh.BothSides(() =>
        {
            Interior.Line(mesh, design.Decor.Walls, wall, new Patch(0, Hull.Floor, s_shape.SideEnd, Hull.Crown));
            mesh.Reveal(design.Decor.Doors, wall, s_sideWindow);
        });
    }
}
