/*
 * Builds the outside of a cab end in two versions, chosen by distance. Up close, the wall is a
 * sheet with real holes, which are glazed and show the cab room behind; far off, it is a coarse
 * sheet with dark panes laid over it. Both go through BuildShell for the plating and the drawing.
 * TrainModel uses the same mesh for head and tail and lights the right lamps by its materials.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>The head or the tail of a train, as it is seen from outside.</summary>
internal static class CabEnd
{
    /// <summary>The part of the face that a design's drawing is stretched over.</summary>
    private static readonly Patch s_drawing = new(-2, Hull.Sill, 2, 4);

    private static readonly Paint s_darkPane = new(0x28323E) { Gloss = 1 };

    public static void Build(MeshBuilder mesh, TrainDesign design)
    {
        // Fitted before the scope below opens, so the lamps are not subject to its limit.
        mesh.BothSides(() => design.FitLamps(mesh, design.Nose.Grid));

        // The driver, whose eye is inside it, sees his cab instead.
        using var fromOutside = mesh.SeenBeyond(0.01f);
        mesh.ByDistance(Coachwork.DetailRange, () => BuildNear(mesh, design), () => BuildFar(mesh, design));
        design.DressFace(mesh, design.Nose.Grid);
    }

    private static void BuildShell(MeshBuilder mesh, TrainDesign design, SheetGrid wall)
    {
        mesh.BothSides(() => CarEnd.BuildHalfShell(mesh, design, design.Nose, wall, design.FaceLivery));
        // The drawing spans both sides of the face, so it is laid once, outside the mirroring, and
        // is lifted to lie in front of the plating.
        using (mesh.Tinted(Hull.Weathering))
            mesh.Art(Enamel(0xFFFFFF), $"trains/{design.Id}-face", wall.Lifted(0.008f), s_drawing);
    }

    private static void BuildFar(MeshBuilder mesh, TrainDesign design)
    {
        BuildShell(mesh, design, design.Nose.CoarseGrid);
        // No holes are cut here. The lift of 0.03 keeps the panes in front of the drawing, which
        // is at 0.008.
        Array.ForEach(design.Windscreens, pane => mesh.Cover(s_darkPane, design.Nose.CoarseGrid.Lifted(0.03f), pane));
    }

    private static void BuildNear(MeshBuilder mesh, TrainDesign design)
    {
        var shape = design.Nose;
        var door = shape.OnSide(0.08f, 0.62f, Hull.Floor, Hull.DoorTop);
        var doorWindow = shape.OnSide(0.17f, 0.53f, Hull.WindowBottom + 0.05f, Hull.WindowTop - 0.04f);
        // The sheet runs round both sides, so the right window needs its own hole. Plating, seals
        // and cab lining all take their openings from this grid, so they must be given the same
        // one.
        var wall = shape.Grid with { Holes = [.. design.Windscreens, doorWindow, doorWindow.Mirrored] };
        BuildShell(mesh, design, wall);
        CarEnd.BuildCoupling(mesh);
        using (mesh.Tessellated(0.3f))
            Array.ForEach(design.Windscreens, pane => mesh.Glaze(Windscreen, wall, pane, segments: 4));
        foreach (var pane in design.Windscreens)
            mesh.Art(new Paint(0xFFFFFF), "trains/glint", shape.Grid.Lifted(-0.002f), pane);
        mesh.BothSides(() =>
        {
            mesh.Glaze(Windscreen, wall, doorWindow);
            mesh.Rib(design, wall, shape.CornerEnd, door.Left - 0.02f);
            mesh.RoofRibs(design, wall, shape.CornerEnd, shape.SideEnd);
            BuildDoor(mesh, wall, door);
        });
        CabRoom.Build(mesh, design, wall);
    }

    private static void BuildDoor(MeshBuilder mesh, SheetGrid wall, Patch door)
    {
        using (mesh.Tessellated(0.4f))
            mesh.Rim(Rubber, wall, door, 0.04f, segments: 1, new(0.014f, 0.006f), new(0, 0.006f));
        mesh.Handrail(wall, new(door.Left - 0.07f, 1.45f), new(door.Left - 0.07f, 2.45f));
        mesh.Handrail(wall, new(door.Right - 0.18f, 1.98f), new(door.Right - 0.06f, 1.98f));

        // A smaller u is nearer the nose, so front has the greater z, and the feet of the two
        // hangers bend towards each other.
        var (front, back) = (wall.At(door.Left, Hull.Sill), wall.At(door.Right, Hull.Sill));
        mesh.Tube(Iron, [front, front with { Y = 0.56f }, front with { Y = 0.52f, Z = front.Z - 0.04f }], 0.018f, sides: 4);
        mesh.Tube(Iron, [back, back with { Y = 0.56f }, back with { Y = 0.52f, Z = back.Z + 0.04f }], 0.018f, sides: 4);
        foreach (var height in new[] { 0.52f, 0.78f })
            mesh.Box(Steel, front with { Y = height }, new(back.X + 0.14f, height + 0.025f, back.Z));
    }
}
