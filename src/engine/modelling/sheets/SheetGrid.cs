namespace BlueLine.Engine.Modelling;

/// <summary>A sheet, and the lines along which whatever covers it is cut so as to follow its curves.</summary>
public sealed record SheetGrid(Sheet Sheet, float[] Columns, float[] Rows)
{
    /// <summary>Metres by which what covers it stands in front of the sheet.</summary>
    public float Lift { get; init; }

    /// <summary>What is left uncovered.</summary>
    public Patch[] Holes { get; init; } = [];

    public SheetGrid Lifted(float metres) => this with { Lift = Lift + metres };

    public Vector3 At(float u, float v, float lift = 0) => Sheet.At(u, v, Lift + lift);

    internal float[] ColumnsIn(Patch patch) =>
        Between(patch.Left, patch.Right, Columns.Concat(HolesIn(patch).SelectMany(hole => new[] { hole.Left, hole.Right })));

    internal float[] RowsIn(Patch patch) =>
        Between(patch.Bottom, patch.Top, Rows.Concat(HolesIn(patch).SelectMany(hole => new[] { hole.Bottom, hole.Top })));

    private IEnumerable<Patch> HolesIn(Patch patch) => Holes.Where(patch.Overlaps);

    private static float[] Between(float from, float to, IEnumerable<float> cuts) =>
        [from, .. cuts.Where(cut => cut > from && cut < to).Distinct().Order(), to];
}
