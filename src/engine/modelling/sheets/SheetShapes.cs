namespace BlueLine.Engine.Modelling;

/// <summary>Plating, trim and lettering that follow a curved surface.</summary>
public static class SheetShapes
{
    extension(MeshBuilder mesh)
    {
        public void Cover(Paint paint, SheetGrid grid, Patch patch) => mesh.Cover(paint, null, grid, patch);

        /// <summary>Rich text in the paint's colour, as large as fits the patch.</summary>
        public void Text(Paint paint, string markup, SheetGrid grid, Patch patch, FontWeight weight = FontWeight.Bold) =>
            mesh.Cover(paint, new TextPicture(markup, patch.Size, weight, TextAlign.Center), grid, patch);

        /// <summary>An SVG file under assets/art, multiplied by the paint's colour.</summary>
        public void Art(Paint paint, string name, SheetGrid grid, Patch patch) =>
            mesh.Cover(paint, new ArtPicture(name), grid, patch);

        /// <summary>A ridge from the patch's left to its right, as wide as the patch is high.</summary>
        /// <param name="flat">The share of its width that is flat on top.</param>
        public void Moulding(Paint paint, SheetGrid grid, Patch patch, float depth, float flat = 0)
        {
            var (middle, half) = (patch.Centre.Y, patch.Size.Y * flat / 2);
            mesh.Loft(paint, grid.ColumnsIn(patch).Reverse().Select(u => new[]
            {
                grid.At(u, patch.Bottom), grid.At(u, middle - half, depth),
                grid.At(u, middle + half, depth), grid.At(u, patch.Top),
            }));
        }

        /// <summary>A frame round a patch whose corners are rounded. Its edges are cut as finely as the pen is set.</summary>
        /// <param name="segments">For each corner.</param>
        /// <param name="profile">From the outside in: how far beyond the patch each point lies, and how far it is lifted.</param>
        public void Rim(Paint paint, SheetGrid grid, Patch patch, float radius, int segments, params Vector2[] profile)
        {
            var corners = Outlines.RoundedRectangle(patch.Size, radius, segments);
            var steps = corners.Zip([.. corners[1..], corners[0]], Vector2.Distance).Select(mesh.StepsIn).ToArray();
            mesh.Loft(paint, profile.Select(point =>
            {
                var ring = Outlines.RoundedRectangle(patch.Grown(point.X).Size, radius + point.X, segments);
                var cut = ring.SelectMany((from, i) => Enumerable.Range(0, steps[i])
                    .Select(step => Vector2.Lerp(from, ring[(i + 1) % ring.Length], (float)step / steps[i])));
                return cut.Append(ring[0]).Reverse().Select(at => grid.At(patch.Centre.X + at.X, patch.Centre.Y + at.Y, point.Y));
            }));
        }

        private void Cover(Paint paint, Picture? picture, SheetGrid grid, Patch patch)
        {
            var (columns, rows) = (grid.ColumnsIn(patch), grid.RowsIn(patch));
            var triangles = mesh.Triangles(paint, picture);
            var known = new int?[columns.Length, rows.Length];
            for (var column = 1; column < columns.Length; column++)
            {
                for (var row = 1; row < rows.Length; row++)
                {
                    var (u, v) = ((columns[column - 1] + columns[column]) / 2, (rows[row - 1] + rows[row]) / 2);
                    if (!grid.Holes.Any(hole => hole.Contains(u, v)))
                        triangles.Add(Corner(column - 1, row - 1),
                            Corner(column - 1, row), Corner(column, row), Corner(column, row - 1));
                }
            }

            int Corner(int column, int row) => known[column, row] ??= AddVertex(columns[column], rows[row]);

            int AddVertex(float u, float v)
            {
                var share = new Vector2(mesh.Pen.IsMirrored ? patch.Right - u : u - patch.Left, patch.Top - v) / patch.Size;
                var uv = picture is null ? new Vector2(u, -v) / paint.TileSize : share;
                return mesh.AddVertex(paint, grid.At(u, v), grid.Sheet.NormalAt(u, v), uv);
            }
        }
    }
}
