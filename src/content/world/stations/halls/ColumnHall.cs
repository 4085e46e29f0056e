using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>Two rows of columns under beams, which part the roof into three naves.</summary>
/// <param name="Column">As tall as <see cref="Height"/>.</param>
/// <param name="Beam">Without one, the columns reach a ceiling that goes from wall to wall.</param>
internal sealed record ColumnHall(Func<float, Piece> Column, Paint? Beam) : Hall
{
    private const float BeamHalfWidth = 0.42f;
    private const float BeamDepth = 0.6f;

    public float Height { get; init; } = 3.7f;

    /// <summary>Of the vaults between the beams; at 0 they are flat.</summary>
    public float Rise { get; init; }

    public float Spacing { get; init; } = 6;

    public override Nave[] Naves => Beam is null
        ? [new(WallX, 0, Height, Rise)]
        : [new(WallX, SupportX + BeamHalfWidth, Top, Rise), new(SupportX - BeamHalfWidth, 0, Top, Rise * 0.7f)];

    public override Row[] Supports => [new(Column(Height), SupportX, Every: Spacing, First: 0)];

    private float Top => Height + BeamDepth;

    public override void Build(MeshBuilder mesh, Lamplight light)
    {
        if (Beam is null)
            return;
        var (outer, inner) = (SupportX + BeamHalfWidth, SupportX - BeamHalfWidth);
        mesh.Extrude(Beam, [new(outer, Top), new(outer, Height), new(inner, Height), new(inner, Top)], 0, Bay);
    }
}
