/*
 * Builds pipes, cylinders, cones and balls from rings or a turned half circle, and hands them to
 * Loft or Lathe with smoothing on. A ring repeats its first point, which is how the skin knows
 * that it is closed and shades across the seam.
 */
namespace BlueLine.Engine.Modelling;

/// <summary>Shapes that are shaded as round however few sides they have.</summary>
public static class RoundShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>An open pipe through the points of a path.</summary>
        public void Tube(Paint paint, Vector3[] path, float radius, int sides = 6)
        {
            var circle = Outlines.Circle(radius, sides);
            var up = FlatShapes.AxesOf(path[1] - path[0]).Up;
            var rings = new Vector3[path.Length][];
            foreach (var (i, centre) in path.Index())
            {
                // An inner ring takes its direction from the points on both sides of it, so it
                // tilts into the bend; an end ring has just one neighbour to go by.
                var ahead = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
                var right = Vector3.Normalize(Vector3.Cross(up, ahead));
                // Carrying up from ring to ring, squared to each new direction, keeps the pipe
                // from twisting.
                up = Vector3.Cross(ahead, right);
                rings[i] = [.. circle.Append(circle[0]).Select(point => centre + right * point.X + up * point.Y)];
            }
            using (mesh.Smoothed())
                mesh.Loft(paint, rings);
        }

        /// <param name="endRadius">Makes a cone.</param>
        public void Cylinder(
            Paint paint, Vector3 from, Vector3 to, float radius, int sides = 10, float? endRadius = null, bool caps = true)
        {
            var (right, up) = FlatShapes.AxesOf(from - to);
            var (circle, length) = (Outlines.Circle(1, sides), Vector3.Distance(from, to));
            var rings = mesh.Cut(0, length).Select(along => along / length).Select(t => circle.Append(circle[0]).Select(point =>
                Vector3.Lerp(from, to, t) + (right * point.X + up * point.Y) * float.Lerp(radius, endRadius ?? radius, t)))
                .ToArray();
            using (mesh.Smoothed())
                mesh.Loft(paint, rings);
            if (!caps)
                return;
            // The first ring runs clockwise seen from outside, the last one anticlockwise, hence
            // the reversal. An end radius of 0 leaves no distinct corners, so that cap gets no
            // triangles.
            mesh.Polygon(paint, [.. rings[0]]);
            mesh.Polygon(paint, [.. rings[^1].Reverse()]);
        }

        public void Ball(Paint paint, Vector3 centre, float radius, int sides = 10) =>
            mesh.Ellipsoid(paint, centre, new Vector3(radius), sides);

        public void Ellipsoid(Paint paint, Vector3 centre, Vector3 radii, int sides = 10)
        {
            // Ten sides give a profile of five steps of 36 degrees, the same angle as each step
            // round the axis.
            using (mesh.Transformed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
            using (mesh.Smoothed())
            using (mesh.Tessellated(2))
                mesh.Lathe(paint, Outlines.Arc(Vector2.Zero, Vector2.One, -90, 90, Math.Max(3, (sides + 1) / 2)), sides);
        }
    }
}
