namespace BlueLine.Content.World.Stations;

/// <summary>A way through a wall that stands at z = 0 and is seen looking along +z.</summary>
/// <param name="Edge">From the right foot, over the top, to the left foot.</param>
internal sealed record Opening(Vector2[] Edge)
{
    public float HalfWidth => Edge[0].X;

    public float Height => Edge[Edge.Length / 2].Y;

    public static Opening Arch(float width, float height, float rise, float foot = 0, int segments = 14) => new(
    [
        new(width / 2, foot),
        .. Outlines.Arc(new(0, height - rise), new(width / 2, rise), 0, 180, segments),
        new(-width / 2, foot),
    ]);

    /// <summary>A flat head with its corners cut off.</summary>
    public static Opening Shouldered(float width, float height, float shoulder) => new(
    [
        new(width / 2, 0), new(width / 2, height - shoulder), new(width / 2 - shoulder, height),
        new(shoulder - width / 2, height), new(-width / 2, height - shoulder), new(-width / 2, 0),
    ]);

    /// <summary>The wall round it.</summary>
    public void Pierce(MeshBuilder mesh, Paint wall, float left, float right, float top)
    {
        Vector2[] outline = [new(left, Edge[0].Y), new(left, top), new(right, top), new(right, Edge[0].Y), .. Edge];
        mesh.Polygon(wall, [.. outline.Select(point => new Vector3(point, 0))]);
    }

    /// <summary>The inside of the passage.</summary>
    public void Line(MeshBuilder mesh, Paint paint, float fromZ, float toZ) => mesh.Extrude(paint, Edge, fromZ, toZ);

    /// <summary>A moulding that stands out from the wall.</summary>
    public void Frame(MeshBuilder mesh, Paint paint, float width, float relief = 0.05f)
    {
        mesh.Loft(paint, [Grown(width, 0), Grown(width, -relief)]);
        mesh.Loft(paint, [Grown(width, -relief), Grown(0, -relief), Grown(0, 0)]);
    }

    private IEnumerable<Vector3> Grown(float margin, float z) => Edge.Select((point, i) =>
    {
        var (before, after) = (Outward(Math.Max(i - 1, 0)), Outward(Math.Min(i, Edge.Length - 2)));
        return new Vector3(point + (before + after) / (1 + Vector2.Dot(before, after)) * margin, z);
    });

    private Vector2 Outward(int side)
    {
        var way = Vector2.Normalize(Edge[side + 1] - Edge[side]);
        return new Vector2(way.Y, -way.X);
    }
}
