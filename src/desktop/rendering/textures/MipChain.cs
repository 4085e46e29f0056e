using BlueLine.Desktop.Ui;
using SkiaSharp;

namespace BlueLine.Desktop.Rendering;

/// <summary>A picture at its full size and at every half of that, as premultiplied RGBA with the top row first.</summary>
internal sealed class MipChain
{
    private const int LongestSide = 1024;

    public MipChain(SKSizeI size, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        AddWithHalves(bitmap);
    }

    public List<(uint Width, uint Height, byte[] Pixels)> Levels { get; } = [];

    /// <param name="name">An SVG file under assets, without its extension.</param>
    /// <param name="size">By default the drawing's own, within reason.</param>
    public static MipChain OfDrawing(string name, SKSizeI? size = null)
    {
        using var drawing = new SvgArt(name);
        var own = drawing.Fit(Vector2.Clamp(drawing.Size, new Vector2(LongestSide / 4), new Vector2(LongestSide)));
        var pixels = size ?? PixelsFor(own);
        return new MipChain(pixels, canvas => drawing.Draw(canvas, pixels));
    }

    /// <summary>Always odd: a software renderer would stop to compile another shader for a power of two.</summary>
    public static SKSizeI PixelsFor(Vector2 size) => new((int)size.X | 1, (int)size.Y | 1);

    private void AddWithHalves(SKBitmap bitmap)
    {
        Levels.Add(((uint)bitmap.Width, (uint)bitmap.Height, bitmap.Bytes));
        if (bitmap is { Width: 1, Height: 1 })
            return;
        var halfSize = bitmap.Info.WithSize(Math.Max(bitmap.Width / 2, 1), Math.Max(bitmap.Height / 2, 1));
        using var half = bitmap.Resize(halfSize, new SKSamplingOptions(SKFilterMode.Linear));
        AddWithHalves(half);
    }
}
