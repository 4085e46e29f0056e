namespace BlueLine.Engine.Modelling;

/// <summary>
/// What is laid over surfaces: lettering, art, shadows and halos. Keep a centimetre clear of the surface behind.
/// </summary>
public static class Decals
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Rich text in the paint's colour, as large as fits a rectangle that is placed like a panel.</summary>
        public void Text(
            Paint paint, string markup, Vector3 centre, Vector2 size, Vector3 facing,
            FontWeight weight = FontWeight.SemiBold, TextAlign align = TextAlign.Center) =>
            mesh.Picture(paint, new TextPicture(markup, size, weight, align), centre, size, facing);

        /// <summary>
        /// An SVG file under assets/art, multiplied by the paint's colour, on a rectangle that is placed like a panel.
        /// </summary>
        public void Art(Paint paint, string name, Vector3 centre, Vector2 size, Vector3 facing) =>
            mesh.Picture(paint, new ArtPicture(name), centre, size, facing);

        /// <summary>
        /// A dark patch on the ground, for under things that move. It fades out over <paramref name="softness"/> metres.
        /// </summary>
        public void GroundShadow(Vector3 centre, Vector2 size, float softness, float darkness = 0.5f)
        {
            var paint = new Paint(Rgba.Black.Faded(MathF.Min(darkness, 0.99f)));
            var core = Vector2.Max(size - new Vector2(softness), new Vector2(0.02f));
            var radius = MathF.Min(core.X, core.Y) * 0.3f;
            var inner = Outlines.RoundedRectangle(core, radius, segments: 2);
            var outer = Outlines.RoundedRectangle(core + new Vector2(2 * softness), radius + softness, segments: 2);
            Vector2[][] rings = [outer, inner, new Vector2[inner.Length]];
            mesh.Triangles(paint).AddGrid(inner.Length, 2, (column, row) =>
            {
                var point = rings[row][(inner.Length - column) % inner.Length];
                var shade = row == 0 ? paint with { Colour = Rgba.Clear } : paint;
                return mesh.AddVertex(shade, centre + new Vector3(point.X, 0, point.Y), Vector3.UnitY, Vector2.Zero);
            });
        }

        /// <summary>A halo round a lamp. It faces the camera and shows through fog, beyond the far clip too.</summary>
        /// <param name="seenFrom">The distance at which it has faded away.</param>
        /// <param name="beamZ">-1 or 1 for a lamp that shines only that way along the mesh's z; 0 for all round.</param>
        public void Glow(
            Rgba colour, Vector3 centre, float radius, float strength = 1, float seenFrom = 70, int slot = 0, int beamZ = 0)
        {
            // A halo has its own range, so a lamp's stand-in must not add a second one.
            if (mesh.SeenFrom > 0)
                return;
            var style = new PartStyle(DrawPass.Glow, Finish.Plain, null, 0, seenFrom);
            mesh.Triangles(style, reversed: false).AddGrid(1, 1, (column, row) => mesh.AddVertex(null, new Vertex
            {
                Position = mesh.Place(centre),
                Normal = Vector3.UnitZ * beamZ,
                Uv = new Vector2(column, row) * 2 - Vector2.One,
                Colour = colour.ToLinear(),
                Opacity = strength,
                Light = new Vector3(radius, seenFrom, 0),
                Layer = -1,
                Slot = slot,
            }));
        }

        public void Picture(Paint paint, Picture picture, Vector3 centre, Vector2 size, Vector3 facing)
        {
            var (right, up) = FlatShapes.AxesOf(facing);
            var (columns, rows) = (mesh.StepsIn(size.X), mesh.StepsIn(size.Y));
            mesh.Triangles(paint, picture).AddGrid(columns, rows, (column, row) =>
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var point = centre + right * size.X * (u - 0.5f) + up * size.Y * (v - 0.5f);
                return mesh.AddVertex(paint, point, facing, new Vector2(mesh.Pen.IsMirrored ? 1 - u : u, 1 - v));
            });
        }
    }
}
