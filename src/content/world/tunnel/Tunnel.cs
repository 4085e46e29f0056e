namespace BlueLine.Content.World;

/// <summary>The running tunnel, round the track at x = 0. One piece is built, and shown again and again.</summary>
public static class Tunnel
{
    internal const float PieceLength = 25;

    private static readonly Mesh s_piece = Piece(PieceLength);

    public static SceneObject Between(double fromZ, double toZ)
    {
        var length = (float)(toZ - fromZ);
        var pieces = (int)(length / PieceLength);
        var tunnel = new SceneObject("Tunnel").At(0, 0, fromZ).With(
            new MeshRenderer(s_piece) { Copies = pieces, Spacing = PieceLength },
            TunnelLamps.Zone(length),
            TunnelFixtures.Along(length));
        if (length - pieces * PieceLength is > 0.01f and var rest)
            tunnel.AddChild(new SceneObject("Last piece").At(0, 0, pieces * PieceLength).With(new MeshRenderer(Piece(rest))));
        return tunnel;
    }

    /// <summary>The wall that closes a tunnel at <paramref name="z"/>, with a buffer stop before it. It faces +z.</summary>
    public static SceneObject Buffer(double z) =>
        new SceneObject("Buffer stop").At(0, 0, z).With(new MeshRenderer(BufferStop.Mesh));

    private static Mesh Piece(float length) => new(mesh =>
    {
        using var lit = mesh.LitBy(new LightBaker
        {
            Ambient = Rgba.Hex(0x424852),
            Bounce = Rgba.Hex(0x857662),
            ContactRadius = 0.5f,
            ContactDarkness = 0.5f,
            Period = PieceLength,
        });

        // From the middle outwards, so that what is hidden is not shaded.
        TunnelLamps.Build(mesh, length);
        TunnelCables.Build(mesh, length);
        mesh.LayTrack(0, length);
        TunnelLining.Build(mesh, length);
    })
    {
        Reach = PieceLength,

        // Detail is chosen chunk by chunk, so shorter chunks let the fine detail end sooner beyond its range.
        ChunkLength = 5,
    };
}
