/*
 * Closes the cab off from the saloon with a bulkhead, then furnishes what can be seen through the
 * windows. The bulkhead is drawn twice, once for each side, because each side has its own paint
 * and light. Everything after the saloon side is built under the dim light, so the order of the
 * steps matters.
 */
namespace BlueLine.Content.World.Trains;

/// <summary>As much of a cab as shows through its windows from outside, and the wall that parts it from the saloon.</summary>
internal static class CabRoom
{
    private const float DeskY = 2.04f;
    private const float Inset = -0.04f;

    private static readonly Paint s_wall = new(0x8E9A9C);
    private static readonly Paint s_desk = new(0x343A42);
    private static readonly Paint s_seat = new(0x4A3A34);

    public static void Build(MeshBuilder mesh, TrainDesign design, SheetGrid wall)
    {
        var edge = Hull.Rows.Prepend(Hull.Floor).Select(v => Hull.Side.At(Hull.EndLength - 0.02f, v, Inset)).ToArray();
        // Follows the hull along one side, then back along the other with x negated, which makes
        // one closed outline.
        Vector3[] bulkhead = [.. edge, .. edge.Reverse().Select(point => point with { X = -point.X })];
        using var coarse = mesh.Tessellated(4);
        using (Interior.Lit(mesh, design))
        {
            mesh.Polygon(design.Decor.Walls, bulkhead);
            mesh.Panel(design.Decor.Doors, new(0, 2.15f, -Hull.EndLength), new(0.62f, 1.9f), -Vector3.UnitZ);
        }

        using var dim = mesh.LitBy(new LightBaker { Ambient = Rgba.Hex(0x585E68), ContactDarkness = 0 });
        mesh.Lamp(design.Decor.Light, new(0, 3.2f, -1.3f), strength: 0.7f, reach: 2.4f);
        using (mesh.Tessellated(0.8f))
            mesh.Polygon(s_wall, [.. bulkhead.Reverse()]);
        using (mesh.Tessellated(0.3f))
            Array.ForEach(wall.Holes, hole => mesh.Reveal(s_wall, wall, hole));

        // The coarse sheet gets the wall's holes, or the lining would block the windows.
        var (lining, sideEnd) = (design.Nose.CoarseGrid with { Holes = wall.Holes }, design.Nose.SideEnd);
        float[] around = [sideEnd, .. lining.Columns.OrderDescending(), -sideEnd];
        // The lining starts at 2.0, just below the desk at 2.04, so no gap shows between them.
        mesh.BothSides(() => Interior.Line(mesh, s_wall, lining, new Patch(0, DeskY + Inset, sideEnd, Hull.Crown)));
        mesh.Polygon(s_desk, [.. around.Select(u => lining.At(u, DeskY, Inset))]);
        mesh.Panel(s_desk, new(-0.55f, 2.5f, -1.86f), new(0.6f, 1.1f), Vector3.UnitZ);
        mesh.BoxAt(s_seat, new(0.3f, 2.1f, -1.62f), new(0.5f, 0.8f, 0.14f), bevel: 0.06f);
        mesh.BoxAt(s_seat, new(0.3f, 2.62f, -1.63f), new(0.28f, 0.2f, 0.1f), bevel: 0.05f);
    }
}
