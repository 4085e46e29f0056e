using static BlueLine.Content.World.Trains.Finishes;

namespace BlueLine.Content.World.Trains;

/// <summary>The ways in which any part of a car's body is plated and glazed.</summary>
internal static class Coachwork
{
    /// <summary>The distance from which a car is a plain shell, with its windows painted on.</summary>
    public const float DetailRange = 24;

    extension(MeshBuilder mesh)
    {
        /// <summary>Covers a patch with the stripes of a livery.</summary>
        public void Plate(Band[] livery, SheetGrid grid, Patch patch)
        {
            // Stripes are cut alike, or cracks would show between them.
            grid = grid with { Columns = [.. grid.Columns, .. grid.Holes.SelectMany(hole => new[] { hole.Left, hole.Right })] };
            using var weathered = mesh.Tinted(Hull.Weathering);
            foreach (var (top, paint) in livery)
            {
                var stripe = patch with { Top = MathF.Min(top, patch.Top) };
                if (stripe.Size.Y <= 0)
                    continue;
                mesh.Cover(paint, grid, stripe);
                patch = patch with { Bottom = stripe.Top };
            }
        }

        /// <summary>Fills a hole with a pane in a rubber seal.</summary>
        public void Glaze(Paint glass, SheetGrid grid, Patch hole, int segments = 2)
        {
            mesh.Cover(glass, grid.Lifted(-0.008f) with { Holes = [] }, hole);
            mesh.Rim(Rubber, grid, hole, 0.07f, segments, new(0.03f, 0.008f), new(-0.004f, 0.004f));
        }

        /// <summary>Lines the edges of a hole, from the plating through to the inner wall.</summary>
        public void Reveal(Paint paint, SheetGrid grid, Patch hole) =>
            mesh.Rim(paint, grid, hole, 0, segments: 1, new(0, 0), new(0, -Hull.WallThickness));

        /// <summary>What a lit window comes to at a distance.</summary>
        public void PaintWindow(TrainDesign design, SheetGrid grid, Patch window)
        {
            var colour = Rgba.Lerp(design.Decor.Walls.Colour, Glass.Colour with { A = 1 }, 0.55f);
            var glow = new Paint(colour) { Emission = 0.25f, Gloss = 0.5f };
            mesh.Cover(glow, grid with { Lift = grid.Lift + 0.02f, Rows = [], Holes = [] }, window);
        }

        /// <summary>The pressed ribs and the beading of a stretch of wall.</summary>
        public void Rib(TrainDesign design, SheetGrid grid, float from, float to)
        {
            using var weathered = mesh.Tinted(Hull.Weathering);
            foreach (var height in design.Ribs)
            {
                var paint = design.Livery.First(band => band.Top > height).Paint;
                mesh.Moulding(paint, grid, new Patch(from, height - 0.028f, to, height + 0.028f), 0.016f);
            }
        }

        /// <summary>The ribs along a stretch of roof, in the roof's paint.</summary>
        public void RoofRibs(TrainDesign design, SheetGrid grid, float from, float to)
        {
            using var weathered = mesh.Tinted(Hull.Weathering);
            foreach (var height in design.RoofRibs)
                mesh.Moulding(design.Roof, grid, new Patch(from, height - 0.018f, to, height + 0.018f), 0.02f, flat: 0.4f);
        }

        public void RainGutter(TrainDesign design, SheetGrid grid, float from, float to) =>
            mesh.Moulding(design.Trim, grid, new Patch(from, Hull.Gutter - 0.03f, to, Hull.Gutter + 0.03f), 0.03f);
    }
}
