/*
 * Builds one static mesh holding a telephone, a plate and two cabinets at fixed places along z,
 * and repeats it down a tunnel. Along makes the renderer that Tunnel adds beside its own pieces.
 * Since 110 is no multiple of the 25 of a tunnel piece, the fixtures fall at different points of
 * successive pieces.
 */
namespace BlueLine.Content.World;

/// <summary>Things by the track that come less often than the lamps, so that the tunnel does not seem to repeat.</summary>
internal static class TunnelFixtures
{
    private const float Spacing = 110;

    private static readonly Paint s_cabinet = new(0x8796A0) { Gloss = 0.3f };
    private static readonly Paint s_white = new(0xE8E6DE);
    private static readonly Paint s_black = new(0x1B1B1D);
    private static readonly Paint s_red = new(0xB5301F);
    private static readonly Rgba s_blue = Rgba.Hex(0x4D8DFF);

    private static readonly Mesh s_mesh = new(mesh =>
    {
        using (mesh.At(2.02f, 0, 32))
            Telephone(mesh);
        using (mesh.At(-2.12f, 2.85f, 61))
            Plate(mesh, "80");
        // The cabinets start 1.2 apart and are 0.9 long, leaving a gap of 0.3.
        using (mesh.At(1.95f, 0, 84))
            Cabinet(mesh);
        using (mesh.At(1.95f, 0, 85.2f))
            Cabinet(mesh);
    })
    { Reach = Spacing };

    /// <summary>
    /// The cast rounds down, so a length of 250 gets two sets and one below 110 gets none.
    /// </summary>
    public static MeshRenderer Along(float length) => new(s_mesh) { Copies = (int)(length / Spacing), Spacing = Spacing };

    private static void Telephone(MeshBuilder mesh)
    {
        mesh.Box(s_red, new(0, 2.3f, 0), new(0.4f, 2.8f, 0.4f), bevel: 0.02f);
        mesh.Text(s_white, "Т", new(0.2f, 2.55f, -0.01f), new(0.3f, 0.36f), -Vector3.UnitZ, FontWeight.Bold);
        mesh.Ball(new Paint(s_blue) { Emission = 3 }, new(0.12f, 2.86f, 0.1f), 0.045f, sides: 6);
        mesh.Glow(s_blue, new(0.12f, 2.86f, 0.1f), radius: 0.4f, strength: 0.6f, seenFrom: 45);
    }

    private static void Plate(MeshBuilder mesh, string text)
    {
        mesh.BoxAt(s_white, Vector3.Zero, new(0.46f, 0.34f, 0.02f));
        // The plate's front is at z = -0.01, and the text stands 0.01 before it.
        mesh.Text(s_black, text, new(0, 0, -0.02f), new(0.4f, 0.32f), -Vector3.UnitZ, FontWeight.Bold);
    }

    private static void Cabinet(MeshBuilder mesh)
    {
        // Only the walls are built, as the cabinet above covers the top of this base.
        mesh.Box(s_black, new(-0.1f, 0, 0.05f), new(0.3f, 0.4f, 0.85f), Sides.Walls);
        mesh.Box(s_cabinet, new(-0.15f, 0.4f, 0), new(0.4f, 1.25f, 0.9f), bevel: 0.025f);
        mesh.Polygon(new Paint(0xF2C12E), new(-0.06f, 0.85f, -0.01f), new(0.06f, 1.07f, -0.01f), new(0.18f, 0.85f, -0.01f));
    }
}
