namespace BlueLine.Engine.Modelling;

/// <summary>Surfaces made by moving a profile.</summary>
public static class SweptShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Joins sections that have the same number of points. Looking from one section to the next, a section that runs
        /// clockwise faces outwards. To close a section, repeat its first point.
        /// </summary>
        public void Loft(Paint paint, IEnumerable<IEnumerable<Vector3>> sections) =>
            new Skin([.. sections.Select(section => section.ToArray())]).AddTo(mesh, paint);

        /// <summary>
        /// Any surface, as a function of u and v from 0 to 1. Seen from the front, u runs to the right and v upwards.
        /// </summary>
        public void Surface(Paint paint, int columns, int rows, Func<float, float, Vector3> pointAt) =>
            mesh.Loft(paint, Fractions(columns).Select(u => Fractions(rows).Select(v => pointAt(1 - u, v))));

        /// <summary>
        /// An open profile in x and y, drawn out along z. It faces to the left of the way it runs: a floor runs towards +x, a
        /// vault towards -x, and the wall on the right upwards.
        /// </summary>
        public void Extrude(Paint paint, Vector2[] profile, float fromZ, float toZ)
        {
            var points = mesh.Cut(profile);
            mesh.Loft(paint, mesh.Cut(fromZ, toZ).Select(z => points.Select(point => new Vector3(point, z))));
        }

        /// <summary>A solid along z with a closed outline in x and y, which may run either way round.</summary>
        public void Prism(Paint paint, Vector2[] outline, float fromZ, float toZ)
        {
            outline = Outlines.Clockwise(outline);
            mesh.Extrude(paint, [.. outline, outline[0]], fromZ, toZ);
            mesh.Polygon(paint, [.. outline.Select(point => new Vector3(point, MathF.Min(fromZ, toZ)))]);
            mesh.Polygon(paint, [.. outline.Reverse().Select(point => new Vector3(point, MathF.Max(fromZ, toZ)))]);
        }

        /// <summary>An upright solid with a closed outline in x and z, which may run either way round.</summary>
        public void Pillar(Paint paint, Vector2[] outline, float fromY, float toY, Sides ends = Sides.Top | Sides.Bottom)
        {
            outline = Outlines.Clockwise(outline);
            var (heights, around) = (mesh.Cut(fromY, toY), mesh.Cut([.. outline, outline[0]]));
            mesh.Loft(paint, around.Select(point => heights.Select(y => new Vector3(point.X, y, point.Y))));
            if (ends.HasFlag(Sides.Top))
                mesh.Polygon(paint, [.. outline.Select(point => new Vector3(point.X, heights[^1], point.Y))]);
            if (ends.HasFlag(Sides.Bottom))
                mesh.Polygon(paint, [.. outline.Reverse().Select(point => new Vector3(point.X, heights[0], point.Y))]);
        }

        /// <summary>A profile of radii and heights, turned about the y axis. From the bottom up, it faces outwards.</summary>
        public void Lathe(Paint paint, Vector2[] profile, int sides = 12)
        {
            var (points, circle) = (mesh.Cut(profile), Outlines.Circle(1, sides));
            mesh.Loft(paint, circle.Append(circle[0])
                .Select(way => points.Select(p => new Vector3(way.X * p.X, p.Y, way.Y * p.X))));
        }

        /// <summary>The ends of the pieces that a length is tessellated into, lowest first.</summary>
        internal float[] Cut(float from, float to) =>
            [.. Fractions(mesh.StepsIn(MathF.Abs(to - from)))
                .Select(t => float.Lerp(MathF.Min(from, to), MathF.Max(from, to), t))];

        private Vector2[] Cut(Vector2[] line) =>
        [
            line[0],
            .. line.Zip(line.Skip(1)).SelectMany(edge => Fractions(mesh.StepsIn(Vector2.Distance(edge.First, edge.Second)))
                .Skip(1).Select(t => Vector2.Lerp(edge.First, edge.Second, t))),
        ];
    }

    private static IEnumerable<float> Fractions(int steps) => Enumerable.Range(0, steps + 1).Select(step => (float)step / steps);
}
