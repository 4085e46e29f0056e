/*
 * Builds the end wall as one brick panel, with a stone surround and a pair of gate leaves for each
 * track and windows between and beside them.
 */
using static BlueLine.Content.World.DepotHall.HallPlan;

namespace BlueLine.Content.World.DepotHall;

/// <summary>The wall at the back of the hall, at z = 0, with a gate for each track.</summary>
internal static class HallGable
{
    private static readonly Paint s_gate = new(0x2A6FB5);

    public static void Build(MeshBuilder mesh)
    {
        using var lit = mesh.LitBy(Lighting());
        using var coarse = mesh.Tessellated(2.5f);
        // Spans y = -1.25 to 10.65, from below the pits' bottom to above the ridge, so no gap
        // shows.
        mesh.Panel(Brick, new(0, RidgeY / 2 - 0.5f, 0), new(2 * HalfWidth, RidgeY + 1.5f), Vector3.UnitZ);
        foreach (var track in Tracks)
        {
            mesh.BoxAt(Stone, new(track, 2.5f, 0.1f), new(4.8f, 5, 0.2f));
            // Mirrors about the middle of the hall, not the track: the leaf at 10.02 also yields
            // the one at -10.02. The pairs come out complete only because the tracks lie
            // symmetrically about x = 0.
            mesh.BothSides(() => mesh.BoxAt(s_gate, new(track + 1.02f, 2.3f, 0.25f), new(1.96f, 4.6f, 0.1f)));
        }
        mesh.BothSides(() =>
        {
            foreach (var x in new[] { TrackSpacing / 2, TrackSpacing * 1.5f })
                HallWall.BuildWindow(mesh, new(x, 3.8f, 0.05f), new(3.4f, 5), Vector3.UnitZ);
        });
    }
}
