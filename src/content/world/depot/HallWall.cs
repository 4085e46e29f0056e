/*
 * Builds the wall at x = HalfWidth with its back left out. Build lays the masonry first, in a fine
 * and a coarse cutting, and then opens a coarse scope for the pier, ledge, window and gallery.
 * BuildWindow takes its place and direction as arguments, so it also serves walls that face
 * another way.
 */
using static BlueLine.Content.World.DepotHall.HallPlan;

namespace BlueLine.Content.World.DepotHall;

/// <summary>The right-hand wall of one bay, centred on z = 0: brick between piers, with a tall window over a gallery.</summary>
internal static class HallWall
{
    private const float Half = BayLength / 2;
    private const float DadoTop = 1.5f;
    private const float GalleryY = 2.9f;
    private const float GalleryEdge = HalfWidth - 1.3f;

    private static readonly Paint s_pipe = new(0xB5402F);

    public static void Build(MeshBuilder mesh)
    {
        // Both versions are the same surfaces and differ only in step. They come before the coarse
        // scope, so that it does not enclose them.
        mesh.ByDistance(DetailRange, () => BuildMasonry(mesh, step: 1.5f), () => BuildMasonry(mesh, step: BayLength));
        using var coarse = mesh.Tessellated(BayLength);
        mesh.Box(Stone, new(HalfWidth - 0.45f, 0, Half - 0.7f), new(HalfWidth, RoofAt(HalfWidth), Half), Sides.Left | Sides.Far);
        mesh.Box(Stone, new(HalfWidth - 0.06f, DadoTop, -Half), new(HalfWidth, DadoTop + 0.1f, Half), Sides.Left | Sides.Top);
        // The pier takes the last 0.7 of the bay, so z = -0.35 is the middle of the brick left
        // free. The lower edge is at 5.4 - 2.05 = 3.35, clear of the gallery floor at 2.9.
        BuildWindow(mesh, new Vector3(HalfWidth - 0.03f, 5.4f, -0.35f), new Vector2(3.4f, 4.1f), -Vector3.UnitX);
        BuildGallery(mesh);
    }

    /// <summary>An arched window with the evening sky behind it, and the light that it lets in.</summary>
    public static void BuildWindow(MeshBuilder mesh, Vector3 centre, Vector2 size, Vector3 facing)
    {
        // The factor is a distance only if facing has a length of 1: the lamp then stands 2 m in
        // front of the pane.
        mesh.Lamp(Sunlight, centre + facing * 2, strength: 0.55f, reach: 8);
        using (mesh.LitBy(new LightBaker { ContactDarkness = 0 }))
            mesh.Art(new Paint(0xFFFFFF) { Emission = 1.5f }, "depot/window", centre, size, facing);
    }

    private static void BuildMasonry(MeshBuilder mesh, float step)
    {
        using var cut = mesh.Tessellated(step);
        mesh.Extrude(Dado, [new(HalfWidth, 0), new(HalfWidth, DadoTop)], -Half, Half);
        mesh.Extrude(Brick, [new(HalfWidth, DadoTop), new(HalfWidth, RoofAt(HalfWidth))], -Half, Half);
    }

    private static void BuildGallery(MeshBuilder mesh)
    {
        mesh.Box(Steelwork, new(GalleryEdge, GalleryY - 0.18f, -Half),
            new(HalfWidth, GalleryY, Half), Sides.Left | Sides.Top | Sides.Bottom);
        mesh.Lamp(Sunlight, new(HalfWidth - 0.8f, 2.3f, 0), strength: 0.7f, reach: 3.5f);
        // Centred at 2.68 and 0.08 high, it ends at 2.72, just where the slab's underside is, so
        // its top needs no face.
        mesh.BoxAt(new Paint(Sunlight) { Emission = 4 },
            new(HalfWidth - 0.7f, GalleryY - 0.22f, 0), new(0.12f, 0.08f, 1.2f), Sides.Left | Sides.Bottom);

        using var near = mesh.SeenWithin(DetailRange);
        foreach (var height in new[] { 0.55f, 1.05f })
            mesh.Tube(Yellow,
                [new(GalleryEdge, GalleryY + height, -Half), new(GalleryEdge, GalleryY + height, Half)], 0.03f, sides: 4);
        // Stops short of Half, where the next bay's first post would stand. Posts end at the
        // height of the upper rail, so the two 1.05 values go together.
        for (var z = -Half; z < Half; z += 1.5f)
            mesh.Tube(Yellow, [new(GalleryEdge, GalleryY, z), new(GalleryEdge, GalleryY + 1.05f, z)], 0.028f, sides: 4);
        mesh.Tube(s_pipe, [new(HalfWidth - 0.12f, 2.2f, -Half), new(HalfWidth - 0.12f, 2.2f, Half)], 0.06f, sides: 5);
    }
}
