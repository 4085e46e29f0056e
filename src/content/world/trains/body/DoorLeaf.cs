/*
 * Builds the rear leaf from the seam at 0 to half the doorway's width, and the front leaf as its
 * mirror image in z. Close up, it has a rubber edge, a glazed window and an inner face; far off,
 * it is a plain plate with a painted window.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>
/// Half of a door on the left side, closed, with the middle of its doorway at z = 0. It slides inside the wall.
/// </summary>
internal static class DoorLeaf
{
    private const float Seal = 0.022f;
    private const float Width = CarPlan.DoorWidth / 2;

    private static readonly Patch s_window = new(0.13f, Hull.WindowBottom, Width - 0.13f, Hull.WindowTop - 0.04f);
    private static readonly Patch s_whole = new(0, Hull.Floor, Width, Hull.DoorTop);
    /// <summary>
    /// Must stay below s_window: static fields are initialised in textual order.
    /// </summary>
    private static readonly SheetGrid s_outside = Hull.Side with { Lift = -0.035f, Holes = [s_window] };

    public static void BuildFront(MeshBuilder mesh, TrainDesign design)
    {
        using (mesh.Scaled(1, 1, -1))
            BuildRear(mesh, design);
    }

    public static void BuildRear(MeshBuilder mesh, TrainDesign design) =>
        mesh.ByDistance(Coachwork.DetailRange, () => BuildNear(mesh, design), () => BuildFar(mesh, design));

    private static void BuildFar(MeshBuilder mesh, TrainDesign design)
    {
        mesh.Plate(design.DoorLivery, s_outside with { Lift = -0.02f, Rows = [], Holes = [] }, s_whole);
        // PaintWindow adds a lift of 0.02, which brings the window in front of the plate.
        mesh.PaintWindow(design, Hull.Side.Lifted(-0.02f), s_window);
    }

    private static void BuildNear(MeshBuilder mesh, TrainDesign design)
    {
        mesh.Plate(design.DoorLivery, s_outside, s_whole with { Left = Seal });
        // Overlaps the plating by 0.002 so that no slit opens between them.
        mesh.Cover(Rubber, s_outside, s_whole with { Right = Seal + 0.002f });
        mesh.Glaze(Glass, s_outside, s_window);
        using (mesh.InsideOut())
        using (Interior.Lit(mesh, design))
            mesh.Cover(design.Decor.Doors, s_outside.Lifted(-0.012f) with { Rows = [] }, s_whole);
    }
}
