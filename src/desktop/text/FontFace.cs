using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace BlueLine.Desktop.Text;

/// <summary>One installed font, ready both for shaping and for drawing.</summary>
public sealed class FontFace : IDisposable
{
    /// <summary>The shaper's lengths are whole numbers, this many to an em.</summary>
    public const int UnitsPerEm = 4096;

    private readonly SKFont _outlines;

    public FontFace(int number, SKTypeface typeface)
    {
        Number = number;
        _outlines = new SKFont(typeface)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
        };

        using var file = typeface.OpenStream(out var indexInFile).ToHarfBuzzBlob();
        using var face = new Face(file, indexInFile);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    /// <summary>What a <see cref="Glyph"/> knows this font by.</summary>
    public int Number { get; }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The font for drawing at an em size in pixels; good until the next call.</summary>
    public SKFont AtSize(float pixels)
    {
        _outlines.Size = pixels;
        return _outlines;
    }

    /// <param name="pixels">The em size.</param>
    /// <param name="origin">Where the glyph stands on its baseline.</param>
    public void Draw(SKCanvas canvas, ushort glyph, float pixels, Vector2 origin, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], AtSize(pixels));
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }

    public void Dispose()
    {
        Shaper.Dispose();
        _outlines.Dispose();
    }
}
