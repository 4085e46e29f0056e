namespace BlueLine.Content.World.Trains;

/// <summary>
/// The desk under the windscreen: a hood, a sloping fascia, and the table that only a tall screen shows. It is left bare in the
/// middle and at both ends, where the on-screen controls lie over it.
/// </summary>
internal static class Dashboard
{
    private const float HalfWidth = 1.4f;
    private const float FasciaHeight = 0.15f;

    /// <summary>The middle of the fascia's upper edge. Its space has x to the right and y up the slope.</summary>
    public static Vector3 FasciaOrigin => new(0, -0.28f, 0.62f);

    public static Quaternion FasciaTilt { get; } = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(9));

    public static void Build(MeshBuilder mesh, CabDesign design)
    {
        using var onFascia = mesh.At(FasciaOrigin, FasciaTilt);
        Sweep(mesh, design.Desk, [new(-0.002f, 0), new(-0.003f, -0.01f),
            new(0.003f, -0.014f), new(0.01f, -0.008f), new(0.012f, 0.02f), new(-0.02f, 0.2f)]);
        Sweep(mesh, design.Fascia, [new(-FasciaHeight, 0), new(-0.1f, 0), new(-0.05f, 0), new(-0.015f, 0), new(0, 0)]);
        Sweep(mesh, design.Desk, [new(-0.24f, -0.32f), new(-0.17f, -0.06f), new(-FasciaHeight, 0)]);
        design.Speedometer.BuildCase(mesh);
        design.Ammeter.BuildCase(mesh);
        design.Equip(mesh);
    }

    /// <param name="profile">Heights and depths, from the bottom up.</param>
    private static void Sweep(MeshBuilder mesh, Paint paint, Vector2[] profile)
    {
        const int pieces = 28;
        var across = Enumerable.Range(0, pieces + 1).Select(piece => float.Lerp(HalfWidth, -HalfWidth, (float)piece / pieces));
        using var smooth = mesh.Smoothed(70);
        mesh.Loft(paint, across.Select(x => profile.Select(point => new Vector3(x, point.X, point.Y))));
    }
}
