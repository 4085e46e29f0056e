/*
 * Draws a frame in two stages: the painters turn its quads into atlas images and batch entries,
 * and then the pipeline draws the batch. The painters share one atlas and one batch, so the clip
 * that Draw sets applies to whatever they add next. Images stay in the atlas from frame to frame,
 * and it is emptied only before a frame's first quad.
 */
using BlueLine.Desktop.Text;
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Ui;

/// <summary>Draws the interface as batched quads of pictures, each rasterised once at the window's own resolution.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly Atlas _atlas;
    private readonly QuadBatch _batch = new();
    private readonly QuadPipeline _pipeline;
    private readonly PanelPainter _panels;
    private readonly ArtPainter _art;
    private readonly TextPainter _text;
    private float _scale;
    /// <summary>
    /// Texels the atlas may hold before the next frame empties it. If a fresh frame of 1280 by 720
    /// leaves 1,000,000 in it, this becomes 2,000,000 + 3,686,400 = 5,686,400.
    /// </summary>
    private long _texelBudget;

    public UiRenderer(GL gl, FontLibrary fonts)
    {
        _gl = gl;
        _atlas = new Atlas(gl);
        _pipeline = new QuadPipeline(gl);
        _panels = new PanelPainter(_atlas, _batch);
        _art = new ArtPainter(_atlas, _batch);
        _text = new TextPainter(_atlas, _batch, fonts, _art);
    }

    public void Draw(UiFrame frame, int width, int height)
    {
        // Images are made for one scale, so a new one makes them useless.
        var startsAfresh = frame.PixelsPerUnit != _scale || _atlas.Texels > _texelBudget;
        if (startsAfresh)
            _atlas.Clear();

        _scale = frame.PixelsPerUnit;
        _batch.Clear();
        _gl.ActiveTexture(TextureUnit.Texture0);
        var screen = new Rect(0, 0, width / _scale, height / _scale);
        foreach (var quad in frame.Quads)
        {
            // A quad clipped away entirely, or with a fully transparent tint, is skipped before
            // anything is rasterised for it.
            _batch.Clip = Pixels.Snap(quad.Clip.Intersect(screen), _scale);
            if (!_batch.Clip.IsEmpty && quad.Tint.A > 0)
                Paint(quad);
        }

        // The budget follows what a single frame needs, or a crowded screen would be rasterised over and over.
        if (startsAfresh)
            _texelBudget = 2 * _atlas.Texels + 4L * width * height;
        _pipeline.Draw(_batch, width, height);
    }

    public void Dispose()
    {
        _art.Dispose();
        _pipeline.Dispose();
        _atlas.Dispose();
    }

    private void Paint(in UiQuad quad)
    {
        if (quad.Sprite is PanelSprite panel)
            _panels.Paint(panel, quad, _scale);
        else if (quad.Sprite is ArtSprite art)
            _art.Paint(art.Name, quad.Bounds, _scale, new Ink(Rgba.White, quad.Tint, quad.Highlight));

        if (quad.Text is { } text)
            _text.Paint(text, quad, _scale);
    }
}
