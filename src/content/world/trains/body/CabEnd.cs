using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>The head or the tail of a train, as it is seen from outside.</summary>
internal static class CabEnd
{
    /// <summary>The part of the face that a design's drawing is stretched over.</summary>
    private static readonly Patch s_drawing = new(-2, Hull.Sill, 2, 4);

    private static readonly Paint s_cabWall = new(0x8E9A9C);
    private static readonly Paint s_desk = new(0x343A42);
    private static readonly Paint s_seat = new(0x4A3A34);

    public static void Build(MeshBuilder mesh, TrainDesign design)
    {
        // The driver, whose eye is inside it, sees his cab instead.
        using var fromOutside = mesh.SeenBeyond(0.01f);
        mesh.ByDistance(Coachwork.DetailRange, () => BuildNear(mesh, design), () => BuildFar(mesh, design));
        design.DressFace(mesh, design.Nose.Grid);
    }

    private static void BuildShell(MeshBuilder mesh, TrainDesign design, SheetGrid wall)
    {
        CarEnd.BuildShell(mesh, design, design.Nose, wall, design.FaceLivery);
        using (mesh.Tinted(Hull.Weathering))
            mesh.Art(Enamel(0xFFFFFF), $"trains/{design.Id}-face", wall.Lifted(0.008f), s_drawing);
    }

    private static void BuildFar(MeshBuilder mesh, TrainDesign design)
    {
        BuildShell(mesh, design, design.Nose.CoarseGrid);
        Array.ForEach(design.Windscreens, pane => mesh.Cover(s_desk with { Gloss = 1 }, design.Nose.CoarseGrid.Lifted(0.03f), pane));
    }

    private static void BuildNear(MeshBuilder mesh, TrainDesign design)
    {
        var shape = design.Nose;
        var door = shape.OnSide(0.08f, 0.62f, Hull.Floor, Hull.DoorTop);
        var doorWindow = shape.OnSide(0.17f, 0.53f, Hull.WindowBottom + 0.05f, Hull.WindowTop - 0.04f);
        var wall = shape.Grid with { Holes = [.. design.Windscreens, doorWindow, doorWindow.Mirrored] };
        BuildShell(mesh, design, wall);
        CarEnd.BuildCoupling(mesh);
        using (mesh.Tessellated(0.3f))
            Array.ForEach(design.Windscreens, pane => mesh.Glaze(Windscreen, wall, pane, segments: 4));
        Array.ForEach(design.Windscreens, pane => mesh.Art(new Paint(0xFFFFFF), "trains/glint", shape.Grid.Lifted(-0.002f), pane));
        mesh.BothSides(() =>
        {
            mesh.Glaze(Windscreen, wall, doorWindow);
            mesh.Rib(design, wall, shape.CornerEnd, door.Left - 0.02f);
            BuildDoor(mesh, wall, door);
        });
        BuildInside(mesh, design, wall);
    }

    private static void BuildDoor(MeshBuilder mesh, SheetGrid wall, Patch door)
    {
        using (mesh.Tessellated(0.4f))
            mesh.Rim(Rubber, wall, door, 0.04f, segments: 1, new(0.014f, 0.006f), new(0, 0.006f));
        mesh.Handrail(wall, new(door.Left - 0.07f, 1.45f), new(door.Left - 0.07f, 2.45f));
        mesh.Handrail(wall, new(door.Right - 0.18f, 1.98f), new(door.Right - 0.06f, 1.98f));

        var (front, back) = (wall.At(door.Left, Hull.Sill), wall.At(door.Right, Hull.Sill));
        mesh.Tube(Iron, [front, front with { Y = 0.56f }, front with { Y = 0.52f, Z = front.Z - 0.04f }], 0.018f, sides: 4);
        mesh.Tube(Iron, [back, back with { Y = 0.56f }, back with { Y = 0.52f, Z = back.Z + 0.04f }], 0.018f, sides: 4);
        foreach (var height in new[] { 0.52f, 0.78f })
            mesh.Box(Steel, front with { Y = height }, new(back.X + 0.14f, height + 0.025f, back.Z));
    }

    private static void BuildInside(MeshBuilder mesh, TrainDesign design, SheetGrid wall)
    {
        Vector3[] bulkhead =
        [
            .. Hull.Rows.Prepend(Hull.Floor).Select(v => Hull.Side.At(Hull.EndLength - 0.02f, v, -0.04f)),
            .. Hull.Rows.Prepend(Hull.Floor).Reverse().Select(v => Hull.Side.At(Hull.EndLength - 0.02f, v, -0.04f) * new Vector3(-1, 1, 1)),
        ];
        using var coarse = mesh.Tessellated(4);
        using (Interior.Lit(mesh, design))
        {
            mesh.Polygon(design.Decor.Walls, bulkhead);
            mesh.Panel(design.Decor.Doors, new(0, 2.15f, -Hull.EndLength), new(0.62f, 1.9f), -Vector3.UnitZ);
        }

        using var dim = mesh.LitBy(new LightBaker { Ambient = Rgba.Hex(0x585E68), ContactDarkness = 0 });
        mesh.Lamp(design.Decor.Light, new(0, 3.2f, -1.3f), strength: 0.7f, reach: 2.4f);
        using (mesh.Tessellated(0.8f))
            mesh.Polygon(s_cabWall, [.. bulkhead.Reverse()]);
        var lining = design.Nose.CoarseGrid with { Holes = wall.Holes };
        mesh.BothSides(() => Interior.Line(mesh, s_cabWall, lining, new Patch(0, 2, design.Nose.SideEnd, Hull.Crown)));
        using (mesh.Tessellated(0.3f))
            Array.ForEach(wall.Holes, hole => mesh.Reveal(s_cabWall, wall, hole));
        mesh.Polygon(s_desk, [.. lining.Columns.Append(design.Nose.SideEnd).Append(-design.Nose.SideEnd).OrderDescending().Select(u => lining.At(u, 2.04f, -0.04f))]);
        mesh.Panel(s_desk, new(-0.55f, 2.5f, -1.86f), new(0.6f, 1.1f), Vector3.UnitZ);
        mesh.BoxAt(s_seat, new(0.3f, 2.1f, -1.62f), new(0.5f, 0.8f, 0.14f), bevel: 0.06f);
        mesh.BoxAt(s_seat, new(0.3f, 2.62f, -1.63f), new(0.28f, 0.2f, 0.1f), bevel: 0.05f);
    }
}
