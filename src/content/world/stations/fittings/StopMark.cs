namespace BlueLine.Content.World.Stations;

/// <summary>
/// Where to stop: a lit board on a striped post, a striped bar across the track, a green stretch of wall for the places that
/// count as a stop, and plates that count the metres down.
/// </summary>
internal static class StopMark
{
    private const float WallX = HallPlan.WallX - HallPlan.TrackX;

    /// <summary>A board leaves the windscreen this far ahead of the nose, so each stands that much beyond its place.</summary>
    private const float Lead = 2.6f;

    private static readonly Paint s_white = new(0xFFFFFF) { Emission = 0.9f };
    private static readonly Paint s_black = new(0x0E0F12);
    private static readonly Paint s_red = new(0xE02820) { Emission = 0.7f };
    private static readonly Paint s_green = new(0x22B860) { Emission = 0.4f };

    public static Mesh Mesh { get; } = new(Build) { Reach = 50 };

    private static void Build(MeshBuilder mesh)
    {
        using var whole = mesh.Tessellated(4);
        using (mesh.At(WallX - 0.55f, 3.5f, Lead))
            BuildBoard(mesh);
        Stripe(mesh, from: new(WallX - 0.2f, -0.1f, Lead), step: new(0, 0.393f, 0), section: new(0.2f, 0, 0.08f), count: 8);
        Stripe(mesh, from: new(-1.3f, Track.BedLevel, -0.2f), step: new(0.29f, 0, 0), section: new(0, 0.15f, 0.4f), count: 13);
        var onPlatform = new Vector3(StationPlan.NearEdgeX - 0.69f, 1.05f, -0.1f);
        Stripe(mesh, onPlatform, step: new(0.14f, 0, 0), section: new(0, 0.16f, 0.2f), count: 5);
        mesh.Box(s_green, new(WallX - 0.04f, 1.12f, Lead - 10), new(WallX, 1.2f, Lead + 3), ~Sides.Right);
        foreach (var x in (float[])[-1.15f, -0.4f, 0.4f, 1.15f, 1.9f])
            BuildBeacon(mesh, new(x, 0.12f, -0.24f));
        foreach (var metres in (int[])[50, 25, 10, 5, 3, 1])
        {
            using (mesh.At(WallX - 0.24f, 1.75f, Lead - metres))
                BuildPlate(mesh, metres);
        }
    }

    private static void BuildBoard(MeshBuilder mesh)
    {
        mesh.BoxAt(s_black, new(0.04f, 0, 0.07f), new(1.04f, 0.92f, 0.1f));
        mesh.Panel(s_red, new(0, 0, 0.01f), new(0.9f, 0.86f), -Vector3.UnitZ);
        mesh.Text(s_white, "СТОП\nSTOP", Vector3.Zero, new(0.76f, 0.7f), -Vector3.UnitZ, FontWeight.Bold);
    }

    // White and in a row across the track, so that they are not taken for a signal.
    private static void BuildBeacon(MeshBuilder mesh, Vector3 place)
    {
        mesh.Ball(s_white with { Emission = 4 }, place, 0.06f, sides: 6);
        mesh.Glow(Rgba.Hex(0xD8E8FF), place + new Vector3(0, 0.1f, 0), radius: 0.35f, strength: 0.75f, seenFrom: 320);
    }

    private static void BuildPlate(MeshBuilder mesh, int metres)
    {
        mesh.BoxAt(new Paint(0x8A9098), new(0, 0, 0.04f), new(0.48f, 0.36f, 0.04f));
        mesh.Panel(s_white with { Emission = 0.4f }, new(0, 0, 0.01f), new(0.42f, 0.3f), -Vector3.UnitZ);
        mesh.Text(s_black, $"{metres}", Vector3.Zero, new(0.38f, 0.32f), -Vector3.UnitZ, FontWeight.Bold);
    }

    /// <summary>A bar of blocks, red and white by turns.</summary>
    private static void Stripe(MeshBuilder mesh, Vector3 from, Vector3 step, Vector3 section, int count)
    {
        for (var block = 0; block < count; block++)
            mesh.Box(block % 2 == 0 ? s_red : s_white, from + step * block, from + step * (block + 1) + section);
    }
}
