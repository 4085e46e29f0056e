namespace BlueLine.Content.World.Stations;

/// <summary>A pavement of square slabs, which may be cut along their diagonals.</summary>
/// <param name="StoneAt">By the distance from the middle of the platform and along a bay, both counted in slabs.</param>
internal sealed record Floor(Func<float, float, Paint> StoneAt)
{
    public const float Slab = 0.75f;

    /// <summary>From the middle to the safety line.</summary>
    public const int SlabsAcross = 6;

    public static Floor Chequer(Paint light, Paint dark) => new((x, z) => ((int)x + (int)z) % 2 == 0 ? light : dark);

    /// <summary>Squares on their points, four slabs across.</summary>
    public static Floor Harlequin(Paint light, Paint dark) => new((x, z) => Wave(x, 4) + Wave(z, 4) < 2 ? dark : light);

    /// <summary>One square on its point within another, in a chain down each side.</summary>
    public static Floor Lozenges(Paint ground, Paint outer, Paint inner) =>
        new((x, z) => (Wave(x, 4) + Wave(z, 8)) switch { < 1 => inner, < 2 => ground, < 3 => outer, _ => ground });

    public static Floor Chevrons(params Paint[] stones) => new((x, z) => stones[(int)(z + Wave(x, 4)) % stones.Length]);

    /// <summary>Stripes across the platform, a slab each.</summary>
    public static Floor Bars(params Paint[] stones) => new((_, z) => stones[(int)z % stones.Length]);

    /// <summary>Stripes along the platform, a slab each from the middle outwards.</summary>
    public static Floor Lanes(params Paint[] stones) => new((x, _) => stones[(int)x % stones.Length]);

    /// <summary>Fields framed by lines of another stone, with a third where the lines cross.</summary>
    public static Floor Grid(Paint field, Paint line, Paint crossing) =>
        new((x, z) => ((int)x % 3 == 2, (int)z % 4 == 0) switch { (true, true) => crossing, (false, false) => field, _ => line });

    public void Lay(MeshBuilder mesh)
    {
        for (var x = 0; x < SlabsAcross; x++)
        {
            for (var z = 0; z < HallPlan.Bay / Slab; z++)
                LaySlab(mesh, x, z);
        }
    }

    /// <summary>The one stone that the pattern comes to from far away.</summary>
    public Paint Blend()
    {
        var stones = Enumerable.Range(0, 8 * SlabsAcross).Select(i => StoneAt(i / 8 + 0.2f, i % 8 + 0.5f)).ToArray();
        return stones[0] with { Colour = new(Mean(colour => colour.R), Mean(colour => colour.G), Mean(colour => colour.B)) };

        float Mean(Func<Rgba, float> channel) => stones.Average(stone => channel(stone.Colour));
    }

    /// <summary>The distance to the nearest multiple of a period.</summary>
    private static float Wave(float value, float period) => MathF.Abs(value - period * MathF.Round(value / period));

    private void LaySlab(MeshBuilder mesh, int x, int z)
    {
        Vector3[] corners = [new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z)];
        var (a, b, c, d) = (corners[0] * Slab, corners[1] * Slab, corners[2] * Slab, corners[3] * Slab);
        var (left, far) = (StoneAt(x + 0.2f, z + 0.5f), StoneAt(x + 0.5f, z + 0.8f));
        var (right, near) = (StoneAt(x + 0.8f, z + 0.5f), StoneAt(x + 0.5f, z + 0.2f));
        using var whole = mesh.Tessellated(Slab);
        if (left == far)
        {
            mesh.Polygon(left, a, b, c);
            mesh.Polygon(right, a, c, d);
        }
        else
        {
            mesh.Polygon(near, a, b, d);
            mesh.Polygon(far, b, c, d);
        }
    }
}
