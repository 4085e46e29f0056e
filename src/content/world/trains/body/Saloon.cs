/*
 * Builds the long middle part of a car: side walls, roof, doorways, vents, furniture and
 * underframe. Build works out the windows once and gives them to both BuildNear, which cuts and
 * glazes them, and BuildFar, which paints them on. What both levels share, such as the roof and
 * the gutter, is added by Build itself. Patches hold distances behind the car's front, so they are
 * negated wherever a z is needed.
 */
using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>A car between its two ends, with its front at the origin. The doorways on the left are empty.</summary>
internal static class Saloon
{
    public const float Front = Hull.EndLength;
    public const float Back = CarPlan.Length - Hull.EndLength;

    // Each half of a car chooses its own level of detail, so nothing long may cross the middle uncut.
    private static readonly SheetGrid s_side = Hull.Side with { Columns = [CarPlan.Length / 2] };
    /// <summary>
    /// The wall stops at the gutter, where the roof plate in Build begins; the two must go on
    /// sharing that edge, or a gap opens.
    /// </summary>
    private static readonly Patch s_wall = new(Front, Hull.Sill, Back, Hull.Gutter);

    /// <summary>The stretches of wall between one doorway and the next.</summary>
    public static IEnumerable<(float From, float To)> Bays => Doorways.Zip(Doorways.Skip(1), (a, b) => (a.Right, b.Left));

    /// <summary>
    /// Bays pairs neighbours in this list, so the offsets must run from front to back. The
    /// stretches before the first doorway and after the last are not bays.
    /// </summary>
    private static IEnumerable<Patch> Doorways => CarPlan.DoorOffsets.Select(middle =>
        new Patch(middle - CarPlan.DoorWidth / 2, Hull.Floor, middle + CarPlan.DoorWidth / 2, Hull.DoorTop));

    public static void Build(MeshBuilder mesh, TrainDesign design)
    {
        using var coarse = mesh.Tessellated(8);
        var windows = Bays.SelectMany(bay => WindowsOf(design, (bay.From + bay.To) / 2)).ToArray();
        mesh.ByDistance(Coachwork.DetailRange, () => BuildNear(mesh, design, windows), () => BuildFar(mesh, design, windows));
        mesh.BothSides(() =>
        {
            mesh.Plate(design.Livery, s_side, new Patch(Front, Hull.Gutter, Back, Hull.Crown));
            mesh.RainGutter(design, s_side, Front, Back);
        });
        ShutRightSide(mesh, design);
        Underframe.Build(mesh);
    }

    /// <summary>
    /// Splits 2.5 about the middle of the bay into equal pitches and takes half a pillar off each
    /// side. With two windows and a middle of 5, the pitch is 1.25 and the windows run from 3.83 to
    /// 4.92 and from 5.08 to 6.17. Zero windows gives an empty list.
    /// </summary>
    private static IEnumerable<Patch> WindowsOf(TrainDesign design, float middle)
    {
        const float span = 2.5f, pillar = 0.16f;
        var pitch = span / design.WindowsInBay;
        return Enumerable.Range(0, design.WindowsInBay).Select(i => middle - span / 2 + i * pitch)
            .Select(start => new Patch(start + pillar / 2, Hull.WindowBottom, start + pitch - pillar / 2, Hull.WindowTop));
    }

    private static void BuildNear(MeshBuilder mesh, TrainDesign design, Patch[] windows)
    {
        var wall = s_side with { Holes = [.. windows, .. Doorways] };
        mesh.BothSides(() =>
        {
            mesh.Plate(design.Livery, wall, s_wall);
            Array.ForEach(windows, window => mesh.Glaze(Glass, wall, window));
            // Bays leaves out the two end stretches, so they are appended here to get their ribs
            // as well.
            foreach (var (from, to) in Bays.Append((Front, Doorways.First().Left)).Append((Doorways.Last().Right, Back)))
                mesh.Rib(design, wall, from, to);
            foreach (var doorway in Doorways)
                FrameDoorway(mesh, doorway);
            mesh.RoofRibs(design, wall, Front, Back);
        });
        using (mesh.Tinted(Hull.Weathering))
            design.FitVents(mesh);
        Interior.Furnish(mesh, design, wall);
    }

    private static void BuildFar(MeshBuilder mesh, TrainDesign design, Patch[] windows) => mesh.BothSides(() =>
    {
        mesh.Plate(design.Livery, s_side with { Rows = [], Holes = [.. Doorways] }, s_wall);
        Array.ForEach(windows, window => mesh.PaintWindow(design, s_side, window));
        foreach (var doorway in Doorways)
        {
            // From afar there is no interior, so a sheet in the colour of the inner walls closes
            // each doorway from behind. It is 0.1 larger all round, to hide its edges from a
            // slanting view.
            mesh.Cover(design.Decor.Walls, s_side with { Lift = -Hull.WallThickness, Rows = [] }, doorway.Grown(0.1f));
            mesh.Reveal(design.Trim, s_side, doorway);
        }
    });

    private static void FrameDoorway(MeshBuilder mesh, Patch doorway)
    {
        using (mesh.Tessellated(0.7f))
            mesh.Rim(Rubber, s_side, doorway.Grown(-0.006f), 0, segments: 1, new(0.016f, 0.004f), new(0, -0.04f));
        mesh.Box(Steel, new(-1.4f, Hull.Floor - 0.025f, -doorway.Left),
            new(-1.2f, Hull.Floor + 0.006f, -doorway.Right), ~Sides.Right);
    }

    /// <summary>
    /// BothSides cuts the doorways on the right as well. The leaves are built as for the left side,
    /// about the middle of a doorway, and the mirroring in x carries them across.
    /// </summary>
    private static void ShutRightSide(MeshBuilder mesh, TrainDesign design)
    {
        using var mirrored = mesh.Scaled(-1, 1, 1);
        foreach (var middle in CarPlan.DoorOffsets)
        {
            using var inDoorway = mesh.At(0, 0, -middle);
            DoorLeaf.BuildFront(mesh, design);
            DoorLeaf.BuildRear(mesh, design);
        }
    }
}
