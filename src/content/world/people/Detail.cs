namespace BlueLine.Content.World.Figures;

/// <summary>How finely a figure is modelled for a range of distances.</summary>
internal sealed record Detail(float From, float To, int TrunkSides, int LimbSides)
{
    public static Detail[] Levels { get; } = [new(0, 15, 10, 6), new(15, 30, 6, 4), new(30, 130, 4, 3)];

    public bool IsClose => From == 0;

    public bool IsDistant => this == Levels[^1];

    /// <summary>Stretches a skin over rings, from the lowest up. A flat of it faces ahead.</summary>
    public void Shape(MeshBuilder mesh, Paint paint, int sides, params Ring[] rings)
    {
        // Few sides cut deep into an oval; this gives them its area back.
        var swell = MathF.Sqrt(MathF.Tau / sides / MathF.Sin(MathF.Tau / sides));
        var kept = rings.Where(ring => IsClose || !ring.IsFine).ToArray();
        mesh.Loft(paint, Enumerable.Range(0, sides + 1).Select(side => float.SinCosPi((2f * side + 1) / sides)).Select(way =>
            kept.Select(ring => new Vector3(
                way.SinPi * ring.HalfWidth * swell, ring.Y, way.CosPi * ring.HalfDepth * swell + ring.Z))));
    }
}
