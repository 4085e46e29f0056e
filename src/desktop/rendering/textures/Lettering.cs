/*
 * Typesets a text's markup at a fixed em size, fits a frame of the text's own proportions around
 * it, and draws the glyphs into a MipChain.
 */
using BlueLine.Desktop.Text;
using SkiaSharp;

namespace BlueLine.Desktop.Rendering;

/// <summary>Rasterises the texts of the world, on any thread. It has fonts of its own, apart from the interface's.</summary>
internal sealed class Lettering : IDisposable
{
    private const float EmPixels = 80;
    private const float LongestSide = 2048;

    /// <summary>
    /// Callers share the fonts and typesetter, so they take turns; the drawing callback runs within
    /// the MipChain constructor, still under the lock.
    /// </summary>
    private readonly Lock _lock = new();
    private readonly FontLibrary _fonts = new();
    private readonly FontShaper _shaper;
    private readonly Typesetter _typesetter;

    public Lettering() => _typesetter = new Typesetter(_shaper = new FontShaper(_fonts));

    public MipChain Rasterise(TextPicture text)
    {
        using var turn = _lock.EnterScope();
        var style = new TextStyle(EmPixels, text.Weight, text.Align) { SizeTagUnit = EmPixels / 100 };
        var block = _typesetter.Set(text.Markup, style);
        // The larger ratio wins, so the block fits both ways: a 400 by 50 block in a 4 by 1 text
        // gives a 400 by 100 frame.
        var frame = text.Size * MathF.Max(MathF.Max(block.Size.X / text.Size.X, block.Size.Y / text.Size.Y), 1);
        var corner = (frame - block.Size) * new Vector2(block.Alignment, 0.5f);
        // Only ever shrinks: a frame 4096 wide is halved, and glyph sizes and positions with it.
        var scale = MathF.Min(1, LongestSide / MathF.Max(frame.X, frame.Y));
        return new MipChain(MipChain.PixelsFor(frame * scale), canvas =>
        {
            using var paint = new SKPaint();
            foreach (var glyph in block.Glyphs)
            {
                var colour = glyph.Color ?? Rgba.White;
                paint.ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A);
                _fonts[glyph.Glyph.Font].Draw(canvas, glyph.Glyph.Id, glyph.Size * scale, (corner + glyph.Origin) * scale, paint);
            }
        });
    }

    public void Dispose()
    {
        // The shaper was built on the fonts, so it goes first.
        _shaper.Dispose();
        _fonts.Dispose();
    }
}
