/*
 * Builds columns as functions that take a height and give a Piece. The mesh is only shaped when
 * the piece's Build runs, because the outlines and facets depend on how near that mesh is. Four
 * styles differ just in outline and width and go through Classic, while Flaring and Tree shape
 * their own heads. All of them stand on BuildShaft and cover the top of its shaft with their own
 * trim. Outlines have a radius of about 1, and are scaled by BuildShaft for the shaft and by
 * Mouldings.Turn for the rings.
 */
namespace BlueLine.Content.World.Stations;

/// <summary>Columns, each as a function of its height.</summary>
internal static class Columns
{
    public static Func<float, Piece> Square(Paint shaft, Paint trim, float width = 0.72f) =>
        Classic(shaft, trim, width, _ => Outlines.RoundedRectangle(new(2), 0.22f, segments: 1));

    public static Func<float, Piece> Round(Paint shaft, Paint trim, float width = 0.68f) =>
        Classic(shaft, trim, width, mesh => Outlines.Circle(1, mesh.Facets(16)));

    public static Func<float, Piece> Octagonal(Paint shaft, Paint trim) =>
        Classic(shaft, trim, 0.78f, _ => Outlines.Circle(1, 8));

    /// <summary>
    /// Near the eye every other point is drawn in to 0.9, which cuts 14 flutes: at this width the
    /// radius goes between 0.37 and 0.333. The count must stay even, or two ridges would meet where
    /// the outline closes.
    /// </summary>
    public static Func<float, Piece> Fluted(Paint shaft, Paint trim) => Classic(shaft, trim, 0.74f, mesh => mesh.IsNear
        ? [.. Outlines.Circle(1, 28).Select((point, i) => point * (i % 2 == 0 ? 1 : 0.9f))]
        : Outlines.Circle(1, mesh.Facets(14)));

    /// <summary>A shaft that opens like a trumpet into a bowl of light.</summary>
    public static Func<float, Piece> Flaring(Paint shaft, Paint trim) => height => new((mesh, light) =>
    {
        var (round, neck) = (Outlines.Circle(1, mesh.Facets(18)), height - 2.1f);
        BuildShaft(mesh, shaft, trim, round, 0.36f, neck);
        Mouldings.Turn(mesh, trim, round, new(0.36f, neck - 0.12f), new(0.43f, neck - 0.04f), new(0.38f, neck + 0.1f));
        // The arc starts at x = 0.37, within the collar round the neck, and ends at a rim about
        // 1.30 out and 1.53 up. The trim and the stem above take their place from bowl[^1], so
        // they follow if the arc changes.
        var bowl = Outlines.Arc(new(1.5f, neck), new(1.13f, 1.55f), 180, 100, mesh.Facets(6));
        using (mesh.Tinted(point => Rgba.Lerp(Rgba.Hex(0xE08A3C), Rgba.White, Math.Clamp((point.Y - neck) / 1.3f, 0, 1))))
            Mouldings.Turn(mesh, light.Opal with { Emission = 1.4f }, round, bowl);
        Mouldings.Turn(mesh, trim, round, bowl[^1], bowl[^1] + new Vector2(0.08f, 0.03f), bowl[^1] + new Vector2(0.08f, 0.14f));
        Mouldings.Turn(mesh, trim, round, new(0.3f, bowl[^1].Y), new(0.3f, height));
        light.Shine(mesh, new(0, height - 0.7f, 0), 1.5f, reach: 4);
        light.Shine(mesh, new(1.6f, neck + 0.4f, 0), 0.65f, reach: 9);
        light.Halo(mesh, new(0, neck + 1, 0), 2, 0.25f);
    }, new(0.9f));

    /// <summary>A trunk whose branches carry leaves of light.</summary>
    public static Func<float, Piece> Tree(Paint trunk, Paint branch) => height => new((mesh, light) =>
    {
        var fork = height - 2.3f;
        BuildShaft(mesh, trunk, branch, Outlines.Circle(1, mesh.Facets(14)), 0.32f, fork + 0.1f);
        mesh.Lathe(branch, [new(0.32f, fork - 0.1f), new(0.4f, fork + 0.1f), new(0.2f, fork + 0.6f)], mesh.Facets(14));
        // Each bough starts inside the collar, at x = 0.15, and ends near x = 1.10 and y = fork +
        // 1.55. That is height - 0.75, where the leaf hangs, so the two must change together.
        var bough = Outlines.Arc(new(1.6f, fork), new(1.45f, 1.65f), 180, 110, mesh.IsNear ? 5 : 2);
        for (var heading = 0; heading < 360; heading += 60)
        {
            using var turned = mesh.At(0, 0, 0, heading);
            mesh.Tube(branch, [.. bough.Select(point => new Vector3(point, 0))], 0.08f, mesh.IsNear ? 6 : 3);
            using (mesh.At(1.05f, height - 0.75f, 0))
            using (mesh.Turned(Vector3.UnitZ, 24))
                CeilingLights.Leaf(mesh, light.Opal with { Emission = 1.8f }, branch, length: 1.7f);
        }
        light.Shine(mesh, new(0, height - 1, 0), 1.1f, reach: 5);
        light.Shine(mesh, new(1.8f, fork + 0.6f, 0), 0.55f, reach: 9);
    }, new(0.8f));

    private static Func<float, Piece> Classic(Paint shaft, Paint trim, float width, Func<MeshBuilder, Vector2[]> outlineOf) =>
        height => new((mesh, _) =>
        {
            var (outline, half) = (outlineOf(mesh), width / 2);
            BuildShaft(mesh, shaft, trim, outline, half, height - 0.4f);

            using var underBeam = mesh.At(0, height, 0);
            Mouldings.Turn(mesh, trim, outline, new(half, -0.45f), new(half + 0.04f, -0.3f), new(half + 0.2f, -0.12f));
            // As wide as the moulding beneath it flares, 2 * (half + 0.2), and resting on its top
            // at -0.12.
            mesh.BoxAt(trim, new(0, -0.06f, 0), new(width + 0.4f, 0.12f, width + 0.4f), ~Sides.Top);
            using (mesh.SeenWithin(Detail.Far))
                Mouldings.Turn(mesh, trim, outline, new(half, -0.68f), new(half + 0.04f, -0.64f), new(half, -0.6f));
        }, new(width + 0.14f));

    private static void BuildShaft(MeshBuilder mesh, Paint paint, Paint trim, Vector2[] outline, float half, float top)
    {
        using (mesh.Tessellated(mesh.IsNear ? 0.8f : 4))
            mesh.Pillar(paint, [.. outline.Select(point => point * half)], 0.3f, top, ends: 0);
        // Meets the shaft at 0.3, where the pillar begins, so top must lie above that. Its 0.07 on
        // each side is what Classic adds for the footprint: a width of 0.68 takes up 0.82.
        Mouldings.Turn(mesh, Finishes.DarkStone, outline, new(half + 0.07f, 0), new(half + 0.07f, 0.24f), new(half, 0.3f));
        using (mesh.SeenWithin(Detail.Near))
            Mouldings.Turn(mesh, trim, outline, new(half + 0.055f, 0.25f), new(half + 0.05f, 0.34f), new(half, 0.4f));
        mesh.Shade(new(-half, 0, -half), new(half, 0, half), darkness: 0.45f, softness: 0.9f);
    }
}
