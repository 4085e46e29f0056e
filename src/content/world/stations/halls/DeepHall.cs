using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>
/// Three tunnels side by side, joined by passages. Narrow passages leave massive pylons between them; wide ones make an arcade,
/// through which the three vaults read as one room.
/// </summary>
internal sealed record DeepHall(Opening Passage, Paint Pier, Paint Trim) : Hall
{
    /// <summary>The side of the piers that looks at the track.</summary>
    public const float FaceX = SupportX + HalfThickness;

    private const float HalfThickness = 0.35f;
    private const float Toe = 0.07f;
    private const float Spring = 3.6f;

    public float Spacing { get; init; } = 6;

    public override Nave[] Naves =>
        [new(WallX, FaceX, Spring, Rise: 2.3f, Curve: 80), new(SupportX - HalfThickness, 0, Spring, Rise: 1.7f, Curve: 85)];

    // Each pier is in two halves, so that those against the end walls are whole too.
    public override Row[] Supports =>
    [
        new(HalfPlinth, SupportX, Every: Spacing, First: HalfPier / 2),
        new(HalfPlinth, SupportX, Every: Spacing, First: Spacing - HalfPier / 2),
    ];

    public override bool IsDeep => true;

    private float HalfPier => Spacing / 2 - Passage.HalfWidth + Toe;

    private Piece HalfPlinth => new(BuildPlinth, new(2 * (HalfThickness + Toe), HalfPier));

    public override void Build(MeshBuilder mesh, Lamplight light)
    {
        foreach (var z in Along(Spacing, Spacing / 2))
        {
            light.Shine(mesh, new(SupportX, Passage.Height - 0.6f, z), 0.34f, reach: Passage.HalfWidth + 2.2f);
            using (mesh.At(SupportX, 0, z, heading: 90))
                Passage.Line(mesh, Pier, -HalfThickness, HalfThickness);
            foreach (var side in (float[])[-1, 1])
            {
                using var face = mesh.At(SupportX + side * HalfThickness, 0, z, heading: -90 * side);
                Passage.Pierce(mesh, Pier, -Spacing / 2, Spacing / 2, Spring);
                using (mesh.SeenWithin(side > 0 ? float.PositiveInfinity : Detail.Near))
                    Passage.Frame(mesh, Trim, width: 0.2f);
            }
        }
        using (mesh.At(FaceX, Spring, 0))
        using (mesh.Scaled(-1, 1, 1))
            Mouldings.Cornice(mesh, Trim, Bay);
    }

    private void BuildPlinth(MeshBuilder mesh, Lamplight light) =>
        mesh.BoxAt(Finishes.DarkStone, new(0, 0.12f, 0), new(2 * (HalfThickness + Toe), 0.24f, HalfPier), ~Sides.Bottom);
}
