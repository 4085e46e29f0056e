namespace BlueLine.Engine.Modelling;

/// <summary>Single faces. Their corners run clockwise as seen from the front.</summary>
public static class FlatShapes
{
    extension(MeshBuilder mesh)
    {
        public void Quad(Paint paint, Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight)
        {
            var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
            var columns = mesh.StepsIn(MathF.Max((bottomRight - bottomLeft).Length(), (topRight - topLeft).Length()));
            var rows = mesh.StepsIn(MathF.Max((topLeft - bottomLeft).Length(), (topRight - bottomRight).Length()));
            mesh.Triangles(paint).AddGrid(columns, rows, (column, row) =>
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var point = Vector3.Lerp(Vector3.Lerp(bottomLeft, bottomRight, u), Vector3.Lerp(topLeft, topRight, u), v);
                return mesh.AddVertex(paint, point, normal, mesh.PlanarUv(paint, point, normal));
            });
        }

        /// <summary>An upright rectangle that faces a direction. One that faces up or down has its height along z.</summary>
        public void Panel(Paint paint, Vector3 centre, Vector2 size, Vector3 facing)
        {
            var (right, up) = AxesOf(facing);
            var (across, along) = (right * size.X / 2, up * size.Y / 2);
            mesh.Quad(paint, centre - across - along, centre - across + along, centre + across + along, centre + across - along);
        }

        public void Disc(Paint paint, Vector3 centre, float radius, Vector3 facing, int sides = 12)
        {
            var (right, up) = AxesOf(facing);
            mesh.Polygon(paint, [.. Outlines.Circle(radius, sides).Select(point => centre + right * point.X + up * point.Y)]);
        }

        /// <summary>A flat face of any shape that does not cross itself.</summary>
        public void Polygon(Paint paint, params Vector3[] corners)
        {
            var normal = Triangulation.AreaVector(corners);
            var triangles = mesh.Triangles(paint);
            var known = new Dictionary<Vector3, int>();
            foreach (var (a, b, c) in Triangulation.Of(corners, longestEdge: 1.5f * mesh.Pen.Step))
                triangles.Add(VertexAt(a), VertexAt(b), VertexAt(c));

            int VertexAt(Vector3 point) => known.TryGetValue(point, out var index)
                ? index
                : known[point] = mesh.AddVertex(paint, point, normal, mesh.PlanarUv(paint, point, normal));
        }
    }

    /// <summary>Right and up for someone who looks at a face that is turned this way.</summary>
    internal static (Vector3 Right, Vector3 Up) AxesOf(Vector3 facing)
    {
        facing = Vector3.Normalize(facing);
        var right = Vector3.Normalize(Vector3.Cross(facing, MathF.Abs(facing.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY));
        return (right, Vector3.Cross(right, facing));
    }
}
