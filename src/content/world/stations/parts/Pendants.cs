/*
 * Models hanging lamps about an origin at the level of the light, not of the ceiling. Each style
 * hands Hung a function that shapes its body, and Hung adds what they share: the rod, two lamps, a
 * pool on the floor and perhaps a halo. A body has to reach up to RodFoot by itself, or a gap
 * would show beneath the rod. No pendant has a footprint.
 */
namespace BlueLine.Content.World.Stations;

/// <summary>Lamps that hang from the ceiling. Their rods are long enough for any, and end out of sight above it.</summary>
internal static class Pendants
{
    /// <summary>
    /// The height at which Hung starts the rod. Bodies end here or a little above, such as the
    /// lantern's cap at 0.55.
    /// </summary>
    private const float RodFoot = 0.5f;

    public static Piece Lantern(Paint metal) => Hung(metal, (mesh, light) =>
    {
        using var faceted = mesh.Smoothed(0);
        mesh.Lathe(light.Glass, [new(0.15f, -0.3f), new(0.26f, 0.2f)], 6);
        mesh.Lathe(metal, [new(0.26f, 0.18f), new(0.34f, 0.2f), new(0.1f, 0.38f), new(0, 0.55f)], 6);
        using var near = mesh.SeenWithin(Detail.Far);
        mesh.Lathe(metal, [new(0, -0.48f), new(0.18f, -0.31f), new(0.16f, -0.27f)], 6);
        // The bars take the glass's own radii, 0.15 at the foot and 0.26 at the top, so they keep
        // to its slant. Change both together.
        foreach (var way in mesh.IsNear ? Outlines.Circle(1, 6) : [])
            Rod(mesh, metal, new(way.X * 0.15f, -0.3f, way.Y * 0.15f), new(way.X * 0.26f, 0.2f, way.Y * 0.26f));
    });

    /// <summary>A dish of opal glass in a metal rim.</summary>
    public static Piece Bowl(Paint metal) => Hung(metal, (mesh, light) =>
    {
        var sides = mesh.Facets(16);
        // A quarter turn, from the lowest point at y = -0.26 out to x = 0.52, where the rim, from
        // 0.5 to 0.58, covers its edge.
        mesh.Lathe(light.Glass, Outlines.Arc(Vector2.Zero, new(0.52f, 0.26f), -90, 0, 3), sides);
        mesh.Lathe(metal, [new(0.5f, -0.04f), new(0.58f, 0), new(0.58f, 0.07f)], sides);
        using var near = mesh.SeenWithin(Detail.Near);
        mesh.Lathe(metal, [new(0, -0.38f), new(0.11f, -0.24f)], 6);
        // These meet on the axis at 0.7, which is above RodFoot, so they join the rod part of the
        // way up.
        foreach (var way in Outlines.Circle(0.55f, 3))
            Rod(mesh, metal, new(way.X, 0.05f, way.Y), new(0, 0.7f, 0));
    });

    /// <summary>A hoop that is itself the lamp.</summary>
    public static Piece Hoop(Paint metal, float radius) => Hung(metal, (mesh, light) =>
    {
        var sides = mesh.Facets(24);
        // The glass makes the inner side and the underside, and the metal the outer side; the top
        // is not drawn. The radius must be more than 0.1, or the inner side would reach the axis.
        mesh.Lathe(light.Glass, [new(radius - 0.1f, 0.14f), new(radius - 0.1f, 0), new(radius, 0)], sides);
        mesh.Lathe(metal, [new(radius, 0), new(radius, 0.14f)], sides);
        using var near = mesh.SeenWithin(Detail.Far);
        foreach (var way in Outlines.Circle(radius - 0.05f, 3))
            Rod(mesh, metal, new(way.X, 0.14f, way.Y), new(0, RodFoot, 0));
    }, halo: 0);

    public static Piece Globes(Paint metal) => Hung(metal, (mesh, light) =>
    {
        mesh.Ball(light.Glass, new(0, -0.32f, 0), 0.2f, mesh.Facets(12));
        foreach (var way in Outlines.Circle(0.48f, 4))
        {
            mesh.Ball(light.Glass, new(way.X, 0, way.Y), 0.17f, mesh.Facets(10));
            // Ends with each turn of the loop, so the middle stem below is not bound by this
            // limit.
            using var near = mesh.SeenWithin(Detail.Far);
            mesh.Tube(metal, [new(way.X, 0.1f, way.Y), new(way.X * 0.8f, 0.34f, way.Y * 0.8f), new(0, RodFoot, 0)], 0.022f, 3);
        }
        Rod(mesh, metal, new(0, -0.2f, 0), new(0, RodFoot, 0));
    });

    /// <summary>Two tiers of candles.</summary>
    public static Piece Chandelier(Paint metal) => Hung(metal, (mesh, light) =>
    {
        Vector2[] stem = [new(0, -0.55f), new(0.13f, -0.34f), new(0.04f, -0.1f), new(0.08f, 0.3f), new(0, RodFoot + 0.1f)];
        mesh.Lathe(metal, stem, mesh.Facets(6));
        // Both counts are even, so that halving them for the far mesh gives 5 and 3 candles, still
        // evenly spread.
        foreach (var (radius, y, candles) in ((float, float, int)[])[(0.74f, -0.15f, 10), (0.42f, 0.25f, 6)])
        {
            mesh.Lathe(metal, [new(radius - 0.04f, y), new(radius, y - 0.08f), new(radius + 0.04f, y)], mesh.Facets(2 * candles));
            foreach (var way in Outlines.Circle(radius, mesh.IsFar ? candles / 2 : candles))
            {
                using (mesh.At(way.X, y, way.Y))
                    mesh.Lathe(light.Glass, [new(0.03f, 0), new(0.075f, 0.12f), new(0, 0.3f)], mesh.IsNear ? 5 : 3);
                // The arms slope to the axis 0.22 below their tier, at -0.37 and 0.03, both within
                // the stem's span of -0.55 to 0.6.
                if (mesh.IsNear)
                    Rod(mesh, metal, new(way.X, y - 0.04f, way.Y), new(0, y - 0.22f, 0));
            }
        }
    }, halo: 1.7f);

    /// <summary>
    /// The tessellation set here holds for the body as well as the rod. A halo of 0 leaves the glow
    /// out, as Hoop asks, whose middle is open.
    /// </summary>
    private static Piece Hung(Paint metal, Action<MeshBuilder, Lamplight> build, float halo = 1.2f) => new((mesh, light) =>
    {
        using var whole = mesh.Tessellated(4);
        build(mesh, light);
        using (mesh.SeenWithin(Detail.Far))
            Rod(mesh, metal, new(0, RodFoot, 0), new(0, 3.5f, 0));
        // The short lamp lights what is close to the pendant, and the one hung lower, with the
        // longer reach, the hall around it.
        light.Shine(mesh, new(0, 0.1f, 0), 0.85f, reach: 3.2f);
        light.Shine(mesh, new(0, -0.9f, 0), 0.44f, reach: 8.5f);
        light.Pool(mesh, Vector3.Zero, 1.2f);
        if (halo > 0)
            light.Halo(mesh, Vector3.Zero, halo);
    });

    private static void Rod(MeshBuilder mesh, Paint metal, Vector3 from, Vector3 to) => mesh.Tube(metal, [from, to], 0.018f, 3);
}
