using SkiaSharp;
using Svg.Skia;

namespace BlueLine.Desktop.Ui;

/// <summary>A drawing from assets/art.</summary>
internal sealed class SvgArt : IDisposable
{
    private readonly SKSvg _svg = new();
    private readonly SKPicture _picture;

    public SvgArt(string name) =>
        _picture = _svg.Load(AssetFiles.PathOf($"art/{name}.svg")) is { CullRect.IsEmpty: false } picture
            ? picture
            : throw new InvalidDataException("It has no size.");

    /// <summary>The largest size in the drawing's own proportions that fits a box.</summary>
    public Vector2 Fit(Vector2 box)
    {
        var size = new Vector2(_picture.CullRect.Width, _picture.CullRect.Height);
        return size * MathF.Min(box.X / size.X, box.Y / size.Y);
    }

    /// <summary>Fills the rectangle from the canvas's origin to <paramref name="size"/>.</summary>
    public void Draw(SKCanvas canvas, SKSizeI size)
    {
        canvas.Scale(size.Width / _picture.CullRect.Width, size.Height / _picture.CullRect.Height);
        canvas.DrawPicture(_picture);
    }

    public void Dispose() => _svg.Dispose();
}
