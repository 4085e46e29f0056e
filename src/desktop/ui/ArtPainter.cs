/*
 * Draws named SVG files into the batch. Paint loads a drawing on first use, fits it to its bounds
 * in whole pixels and takes the picture from a cache keyed by drawing and size, which rasterises
 * into the atlas when needed.
 */
using SkiaSharp;

namespace BlueLine.Desktop.Ui;

/// <summary>Paints SVG art, rasterised at the very size it is shown in.</summary>
internal sealed class ArtPainter : IDisposable
{
    private readonly QuadBatch _batch;
    private readonly Dictionary<string, SvgArt?> _drawings = [];
    private readonly RasterCache<(SvgArt Drawing, SKSizeI Size)> _images;

    public ArtPainter(Atlas atlas, QuadBatch batch)
    {
        _batch = batch;
        _images = new(atlas, art => atlas.Rasterise(SKRectI.Create(art.Size), canvas => art.Drawing.Draw(canvas, art.Size)));
    }

    public void Paint(string name, Rect bounds, float scale, in Ink ink)
    {
        if (!_drawings.TryGetValue(name, out var drawing))
            _drawings[name] = drawing = Load(name);
        if (drawing is null || bounds.IsEmpty)
            return;

        // The size does not depend on the place, so art that moves is not rasterised again.
        var size = Pixels.Snap(drawing.Fit(bounds.Size * scale));
        // Centres the art, then snaps its corner: a width of 33 around 50 starts at 33.5, which
        // becomes 34.
        var target = new Rect(Pixels.Snap(bounds.Center * scale - size / 2), size);
        // Art wholly outside the clip is never looked up, so it is not rasterised either.
        if (!target.Intersect(_batch.Clip).IsEmpty)
            _batch.Add(_images[(drawing, new SKSizeI((int)size.X, (int)size.Y))], target.Position, ink);
    }

    public void Dispose()
    {
        foreach (var drawing in _drawings.Values)
            drawing?.Dispose();
    }

    private static SvgArt? Load(string name)
    {
        try
        {
            return new SvgArt($"art/{name}");
        }
        catch (Exception error)
        {
            EngineLog.Error($"The art \"{name}\" cannot be shown: {error.Message}");
            // Paint stores this null under the name, so a failing file is tried and logged only
            // once.
            return null;
        }
    }
}
