/*
 * Lays a grid of vertices over each requested face of a box. Box turns two corners into the centre
 * and size that BoxAt works from; Cuts places the columns and rows, and AddGrid joins them into
 * triangles. With a bevel, each grid point is pulled in to a smaller core and pushed out again by
 * the radius, which rounds edges and corners alike.
 */
namespace BlueLine.Engine.Modelling;

/// <summary>Boxes along the axes. Leaving out the sides that nobody sees saves drawing them.</summary>
public static class BoxShapes
{
    private static readonly (Sides Side, Vector3 Normal, Vector3 Up)[] s_faces =
    [
        (Sides.Left, -Vector3.UnitX, Vector3.UnitY), (Sides.Right, Vector3.UnitX, Vector3.UnitY),
        (Sides.Bottom, -Vector3.UnitY, Vector3.UnitZ), (Sides.Top, Vector3.UnitY, Vector3.UnitZ),
        (Sides.Near, -Vector3.UnitZ, Vector3.UnitY), (Sides.Far, Vector3.UnitZ, Vector3.UnitY),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A box between two opposite corners.</summary>
        /// <param name="bevel">The radius of its edges. Rounded edges catch the light, for nine times the triangles.</param>
        public void Box(Paint paint, Vector3 corner, Vector3 opposite, Sides sides = Sides.All, float bevel = 0) =>
            mesh.BoxAt(paint, (corner + opposite) / 2, Vector3.Abs(opposite - corner), sides, bevel);

        /// <summary>A box given by its centre and size.</summary>
        public void BoxAt(Paint paint, Vector3 centre, Vector3 size, Sides sides = Sides.All, float bevel = 0)
        {
            var half = size / 2;
            // A larger radius would turn the core inside out: a size of 4, 2, 1 allows 0.5 at
            // most.
            bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            var core = half - new Vector3(bevel);
            foreach (var (_, normal, up) in s_faces.Where(face => sides.HasFlag(face.Side)))
            {
                // The order sets the winding; swapped, the face would show only from behind.
                var right = Vector3.Cross(normal, up);
                var columns = Cuts(mesh, MathF.Abs(Vector3.Dot(half, right)), bevel);
                var rows = Cuts(mesh, Vector3.Dot(half, up), bevel);
                mesh.Triangles(paint).AddGrid(columns.Length - 1, rows.Length - 1, (column, row) =>
                {
                    var onFace = normal * half + right * columns[column] + up * rows[row];
                    // With half 1 and bevel 0.2, the corner (1, 1, 1) clamps to 0.8 on each axis
                    // and ends near 0.915.
                    var inner = Vector3.Clamp(onFace, -core, core);
                    // Without a bevel the difference is zero and cannot be normalised.
                    var outward = bevel > 0 ? Vector3.Normalize(onFace - inner) : normal;
                    var uv = mesh.PlanarUv(paint, centre + onFace, normal);
                    return mesh.AddVertex(paint, centre + inner + outward * bevel, outward, uv);
                });
            }
        }
    }

    private static float[] Cuts(MeshBuilder mesh, float half, float bevel)
    {
        var flat = half - bevel;
        var steps = mesh.StepsIn(2 * flat);
        var cuts = Enumerable.Range(0, steps + 1).Select(step => float.Lerp(-flat, flat, (float)step / steps));
        // The bevel adds a strip at both ends: half 1, bevel 0.2 and one step give -1, -0.8, 0.8,
        // 1.
        return bevel > 0 ? [-half, .. cuts, half] : [.. cuts];
    }
}
