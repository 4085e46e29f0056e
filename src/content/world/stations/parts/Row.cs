using static BlueLine.Content.World.Stations.HallPlan;

namespace BlueLine.Content.World.Stations;

/// <summary>A piece repeated along the hall, on both sides unless it is in the middle.</summary>
/// <param name="First">Its first place in a bay; by default half way between two that start at 0.</param>
internal sealed record Row(Piece Piece, float X = 0, float Y = 0, float Every = 6, float? First = null)
{
    private const float ObstacleHeight = 2;

    /// <summary>What it takes up of the whole platform, seen from the stop mark.</summary>
    public IEnumerable<Extent> Obstacles =>
        from bay in Enumerable.Range(0, Piece.Footprint is null ? 0 : Bays)
        from side in Sides
        from z in Places
        let foot = Origin + new Vector3(side * X, 0, bay * Bay + z)
        let half = new Vector3(Piece.Footprint!.Value.X, 0, Piece.Footprint.Value.Y) / 2
        select new Extent(foot - half, foot + half with { Y = ObstacleHeight });

    public bool IsInMiddle => X == 0;

    private float[] Sides => IsInMiddle ? [1] : [1, -1];

    private IEnumerable<float> Places => Along(Every, First ?? Every / 2);

    /// <summary>Its pieces in one half of a bay.</summary>
    public void Build(MeshBuilder mesh, Lamplight light)
    {
        foreach (var z in Places)
        {
            using (mesh.At(X, Y, z))
                Piece.Build(mesh, light);
        }
    }
}
