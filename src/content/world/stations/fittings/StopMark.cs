namespace BlueLine.Content.World.Stations;

/// <summary>
/// Where to stop: a lit board, a striped bar across the track, a green stretch of wall for the places that count as a stop,
/// and plates that count the metres down.
/// </summary>
internal static class StopMark
{
    private const float WallX = HallPlan.WallX - HallPlan.TrackX;

    /// <summary>A board leaves the windscreen this far before the nose reaches it, so each stands that much beyond its place.</summary>
    private const float Lead = 2.6f;

    private static readonly Paint s_white = new(0xFFFFFF) { Emission = 0.8f };
    private static readonly Paint s_black = new(0x0E0F12);
    private static readonly Paint s_amber = new(0xFFB020) { Emission = 1.1f };
    private static readonly Paint s_green = new(0x22C767) { Emission = 0.7f };

    public static Mesh Mesh { get; } = new(Build) { Reach = 50 };

    private static void Build(MeshBuilder mesh)
    {
        using var whole = mesh.Tessellated(4);
        using (mesh.At(WallX - 0.55f, 3.35f, Lead))
            BuildBoard(mesh);
        for (var stripe = 0; stripe < 12; stripe++)
        {
            var x = -1.3f + stripe * 0.3f;
            mesh.Box(stripe % 2 == 0 ? s_amber : s_black, new(x, Track.BedLevel, -0.3f), new(x + 0.3f, 0.08f, 0.3f), Sides.Top | Sides.Near);
        }
        mesh.Box(s_amber, new(StationPlan.NearEdgeX - 1, 1, -0.12f), new(StationPlan.NearEdgeX + 0.01f, StationPlan.FloorY + 0.01f, 0.12f));
        mesh.Box(s_green, new(WallX - 0.05f, 1.05f, Lead - 10), new(WallX, 1.25f, Lead + 3), ~Sides.Right);

        foreach (var metres in (int[])[50, 25, 10, 5, 3, 2, 1])
        {
            using var plate = mesh.At(WallX - 0.3f, 1.62f, Lead - metres);
            mesh.BoxAt(s_black, new(0, 0, 0.03f), new(0.6f, 0.42f, 0.04f));
            mesh.Text(metres > 10 ? s_white : s_green with { Emission = 1.4f }, $"{metres}", Vector3.Zero, new(0.5f, 0.4f), -Vector3.UnitZ, FontWeight.Bold);
        }
    }

    private static void BuildBoard(MeshBuilder mesh)
    {
        mesh.BoxAt(s_black, new(0, 0, 0.06f), new(1.1f, 1.1f, 0.1f));
        mesh.Art(s_white, "stations/stop", Vector3.Zero, new(1.02f), -Vector3.UnitZ);
        mesh.Ball(s_amber with { Emission = 4 }, new(-0.3f, 0.64f, 0.05f), 0.1f);
        mesh.Glow(s_amber.Colour, new(-0.3f, 0.64f, 0), radius: 0.6f, seenFrom: 320);
        mesh.Text(s_black, "СТОП\nSTOP", new(0, 0, -0.01f), new(0.72f, 0.62f), -Vector3.UnitZ, FontWeight.Bold);
    }
}
