/*
 * Turns a laid-out text block into quads in the shared batch, taking each glyph's image from a
 * cache that has Rasterise draw it into the atlas when it is missing. Positions come in interface
 * units and are scaled to pixels here; the leftover fraction across becomes part of the cache key,
 * and so of the image itself. Pictures within the text go to the art painter, after the glyphs.
 */
using BlueLine.Desktop.Text;
using SkiaSharp;

namespace BlueLine.Desktop.Ui;

/// <summary>Paints text glyph by glyph: baselines on whole pixels, and places along them to a fraction of one.</summary>
internal sealed class TextPainter
{
    private const int StepsPerPixel = 4;

    private readonly Atlas _atlas;
    private readonly QuadBatch _batch;
    private readonly FontLibrary _fonts;
    private readonly ArtPainter _art;
    private readonly RasterCache<(Glyph Glyph, float Size, int Step)> _images;

    public TextPainter(Atlas atlas, QuadBatch batch, FontLibrary fonts, ArtPainter art)
    {
        (_atlas, _batch, _fonts, _art) = (atlas, batch, fonts, art);
        _images = new(atlas, key => Rasterise(key.Glyph, key.Size, (float)key.Step / StepsPerPixel));
    }

    public void Paint(TextBlock text, in UiQuad quad, float scale)
    {
        // Only the block's own layout decides the fractions, so text that moves does not shimmer.
        var left = MathF.Round(quad.Bounds.X * scale);
        var fade = Rgba.White.Faded(quad.Tint.A);
        foreach (var glyph in text.Glyphs)
        {
            // Counts quarter pixels: 10.3 pixels gives 41 steps, so the quad stands at 10 and the
            // glyph is drawn 0.25 further right. Flooring keeps the step between 0 and 3 left of
            // the origin too: -0.3 gives pixel -1 and step 3.
            var steps = MathF.Round(glyph.Origin.X * scale * StepsPerPixel);
            var x = MathF.Floor(steps / StepsPerPixel);
            var y = MathF.Round((quad.Bounds.Y + glyph.Origin.Y) * scale);
            var image = _images[(glyph.Glyph, glyph.Size * scale, (int)(steps - x * StepsPerPixel))];
            _batch.Add(image, new Vector2(left + x, y), new Ink(glyph.Color ?? quad.Tint with { A = 1 }, fade, quad.Highlight));
        }

        foreach (var art in text.Art)
        {
            var bounds = new Rect(quad.Bounds.Position + art.Bounds.Position, art.Bounds.Size);
            _art.Paint(art.Name, bounds, scale, new Ink(Rgba.White, fade, quad.Highlight));
        }
    }

    private AtlasImage Rasterise(Glyph glyph, float size, float shift)
    {
        var font = _fonts[glyph.Font].AtSize(size);
        Span<SKRect> extent = [default];
        font.GetGlyphWidths([glyph.Id], [], extent);
        // A glyph without ink, such as a space, takes no room in the atlas.
        if (extent[0].IsEmpty)
            return default;

        // The extent is measured without the shift, which is at most 0.75 pixels, so one pixel
        // more on each side makes room for it.
        return _atlas.Rasterise(SKRectI.Ceiling(SKRect.Inflate(extent[0], 1, 0), outwards: true), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White };
            _fonts[glyph.Font].Draw(canvas, glyph.Id, size, new Vector2(shift, 0), paint);
        });
    }
}
