using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>What the cab end and the plain end of a car have in common. An end faces +z, with its coupling at the origin.</summary>
internal static class CarEnd
{
    private const float CouplingHeight = 0.8f;

    private static readonly Paint s_hose = new(0xB03A2E);

    /// <summary>The plating, and the floor pan under it.</summary>
    public static void BuildShell(MeshBuilder mesh, TrainDesign design, EndShape shape, SheetGrid wall, Band[] face) => mesh.BothSides(() =>
    {
        mesh.Plate(face, wall, new Patch(0, Hull.Sill, shape.CornerEnd, Hull.Crown));
        mesh.Plate(design.Livery, wall, new Patch(shape.CornerEnd, Hull.Sill, shape.SideEnd, Hull.Crown));
        mesh.RainGutter(design, wall, shape.CornerEnd, shape.SideEnd);
        float[] columns = [0, .. wall.Columns.Where(u => u > 0).Order(), shape.SideEnd];
        var edge = columns.Select(u => wall.At(u, Hull.Sill)).ToArray();
        mesh.Loft(Soot, edge.Reverse().Select(point => new[] { new Vector3(0, 0.95f, -Hull.EndLength), point with { X = point.X * 0.95f, Y = 0.95f, Z = point.Z - 0.04f }, point }));
    });

    public static void BuildCoupling(MeshBuilder mesh)
    {
        using var near = mesh.SeenWithin(Coachwork.DetailRange);
        using var level = mesh.At(0, CouplingHeight, 0);
        mesh.Cylinder(Iron, new(0, 0, -Hull.EndLength), new(0, 0, -0.25f), 0.09f, sides: 6, caps: false);
        mesh.BoxAt(Iron, new(0, 0, -0.14f), new(0.46f, 0.28f, 0.28f), bevel: 0.03f);
        mesh.BoxAt(Soot, new(0, -0.24f, -0.16f), new(0.36f, 0.18f, 0.22f));
        mesh.Panel(Steel, new(0, 0, 0.004f), new(0.4f, 0.22f), Vector3.UnitZ);
        mesh.Cylinder(Iron, new(0.1f, 0, 0), new(0.1f, 0, 0.13f), 0.085f, endRadius: 0.035f);
        mesh.Disc(Soot, new(-0.1f, 0, 0.01f), 0.08f, Vector3.UnitZ);
        mesh.BothSides(() =>
        {
            mesh.Tube(Rubber, [new(0.52f, 0.16f, -0.4f), new(0.52f, -0.08f, -0.3f), new(0.44f, -0.24f, -0.24f), new(0.32f, -0.22f, -0.2f), new(0.22f, -0.06f, -0.18f)], 0.025f, 5);
            mesh.BoxAt(s_hose, new(0.52f, 0.08f, -0.34f), new(0.08f, 0.09f, 0.08f));
        });
    }
}
