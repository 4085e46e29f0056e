/*
 * Supplies the shell and the coupling of a car's end. BuildHalfShell makes only the left half, so
 * its caller must mirror it, as CabEnd does; BuildCoupling mirrors its own hoses and must be
 * called once.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>
/// What the cab end and the plain end of a car have in common. An end faces +z, with its coupling at the origin.
/// </summary>
internal static class CarEnd
{
    private const float CouplingHeight = 0.8f;

    private static readonly Paint s_stopcock = new(0xB03A2E);

    /// <summary>The plating on the left of the middle, and the floor pan under it.</summary>
    public static void BuildHalfShell(MeshBuilder mesh, TrainDesign design, EndShape shape, SheetGrid wall, Band[] face)
    {
        mesh.Plate(face, wall, new Patch(0, Hull.Sill, shape.CornerEnd, Hull.Crown));
        mesh.Plate(design.Livery, wall, new Patch(shape.CornerEnd, Hull.Sill, shape.SideEnd, Hull.Crown));
        mesh.RainGutter(design, wall, shape.CornerEnd, shape.SideEnd);

        // Columns at or below 0 are dropped, since the other half comes from mirroring, and the
        // middle is then added once. The pan runs from the middle of the car out to the plating's
        // lower edge, so it has to use the wall's own columns to meet it without cracks.
        float[] columns = [shape.SideEnd, .. wall.Columns.Where(u => u > 0).OrderDescending(), 0];
        mesh.Loft(Soot, columns.Select(u => wall.At(u, Hull.Sill)).Select(edge => new Vector3[]
        {
            new(0, 0.95f, -Hull.EndLength), new(edge.X * 0.95f, 0.95f, edge.Z - 0.04f), edge,
        }));
    }

    public static void BuildCoupling(MeshBuilder mesh)
    {
        using var near = mesh.SeenWithin(Coachwork.DetailRange);
        using var level = mesh.At(0, CouplingHeight, 0);
        mesh.Cylinder(Iron, new(0, 0, -Hull.EndLength), new(0, 0, -0.25f), 0.09f, sides: 6, caps: false);
        mesh.BoxAt(Iron, new(0, 0, -0.14f), new(0.46f, 0.28f, 0.28f), bevel: 0.03f);
        mesh.BoxAt(Soot, new(0, -0.24f, -0.16f), new(0.36f, 0.18f, 0.22f));
        mesh.Panel(Steel, new(0, 0, 0.004f), new(0.4f, 0.22f), Vector3.UnitZ);
        // The cone is at x = 0.1 and the socket at -0.1. A facing coupling is turned by 180
        // degrees, so each cone meets the other's socket.
        mesh.Cylinder(Iron, new(0.1f, 0, 0), new(0.1f, 0, 0.13f), 0.085f, endRadius: 0.035f);
        mesh.Disc(Soot, new(-0.1f, 0, 0.01f), 0.08f, Vector3.UnitZ);
        Vector3[] hose =
        [
            new(0.52f, 0.16f, -0.4f), new(0.52f, -0.08f, -0.3f), new(0.44f, -0.24f, -0.24f),
            new(0.32f, -0.22f, -0.2f), new(0.22f, -0.06f, -0.18f),
        ];
        mesh.BothSides(() =>
        {
            mesh.Tube(Rubber, hose, 0.025f, sides: 5);
            mesh.BoxAt(s_stopcock, new(0.52f, 0.08f, -0.34f), new(0.08f, 0.09f, 0.08f));
        });
    }
}
