using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BlueLine.Engine.Modelling;

/// <summary>Measures how hemmed in a point is, by how much surface lies close in front of it.</summary>
internal sealed class ContactField
{
    private const float MostCorners = 2;

    private readonly float _radius;

    // A patch is the surface within a small cell: its middle, and its area in w. Buckets are twice the radius wide.
    private readonly Dictionary<long, List<Vector4>> _buckets = [];

    /// <param name="shifts">Where copies of the whole surface lie.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ContactField(Vertex[] vertices, int[] triangles, float radius, Vector3[] shifts)
    {
        _radius = radius;
        var cell = radius / 2.5f;
        var sums = new Dictionary<long, Vector4>();
        for (var first = 0; first < triangles.Length; first += 3)
        {
            var corner = vertices[triangles[first]].Position;
            var (u, v) = (vertices[triangles[first + 1]].Position - corner, vertices[triangles[first + 2]].Position - corner);
            var area = Vector3.Cross(u, v).Length() / 2;
            var steps = (int)MathF.Ceiling(2 * MathF.Sqrt(area) / cell);
            for (var i = 0; i < steps; i++)
            {
                for (var j = 0; i + j < steps; j++)
                {
                    var point = corner + (u * (i + 0.5f) + v * (j + 0.5f)) / (steps + 0.5f);
                    CollectionsMarshal.GetValueRefOrAddDefault(sums, Key(point / cell), out _) +=
                        new Vector4(point, 1) * (2 * area / (steps * (steps + 1)));
                }
            }
        }

        foreach (var sum in sums.Values)
        {
            foreach (var shift in shifts)
            {
                // Layers that hide each other must not count twice.
                var patch = new Vector4(sum.AsVector3() / sum.W + shift, MathF.Min(sum.W, 1.6f * cell * cell));
                var bucket = Key(patch.AsVector3() / (2 * radius));
                (CollectionsMarshal.GetValueRefOrAddDefault(_buckets, bucket, out _) ??= []).Add(patch);
            }
        }
    }

    /// <summary>0 on an open plane, and 1 in a right-angled corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float CornersAt(Vector3 point, Vector3 normal)
    {
        var squaredRadius = _radius * _radius;
        var lowest = point / (2 * _radius) - new Vector3(0.5f);
        var sum = 0f;
        for (var around = 0; around < 8; around++)
        {
            var bucket = _buckets.GetValueOrDefault(Key(lowest + new Vector3(around & 1, around >> 1 & 1, around >> 2)));
            foreach (var patch in CollectionsMarshal.AsSpan(bucket))
            {
                var offset = patch.AsVector3() - point;
                var (squared, height) = (offset.LengthSquared(), Vector3.Dot(offset, normal));
                var nearness = 1 - squared / squaredRadius;
                if (nearness > 0 && height > 0)
                    sum += patch.W * nearness * nearness * height / MathF.Sqrt(squared + 0.01f * squaredRadius);
            }
        }
        return MathF.Min(sum * 3 / squaredRadius, MostCorners);
    }

    // The odd multipliers spread neighbouring cells over the hash table.
    private static long Key(Vector3 cell) =>
        (long)MathF.Floor(cell.X) * 73_856_093_001_237 + (long)MathF.Floor(cell.Y) * 19_349_663_071 + (long)MathF.Floor(cell.Z);
}
