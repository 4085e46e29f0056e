using SkiaSharp;
using Svg.Skia;

namespace BlueLine.Desktop.Ui;

/// <summary>A drawing from the assets.</summary>
internal sealed class SvgArt : IDisposable
{
    private readonly SKSvg _svg = new();
    private readonly SKPicture _picture;

    /// <param name="name">The file under assets, without its extension.</param>
    public SvgArt(string name) =>
        _picture = _svg.Load(AssetFiles.PathOf($"{name}.svg")) is { CullRect.IsEmpty: false } picture
            ? picture
            : throw new InvalidDataException("It has no size.");

    public Vector2 Size => new(_picture.CullRect.Width, _picture.CullRect.Height);

    /// <summary>The largest size in the drawing's own proportions that fits a box.</summary>
    public Vector2 Fit(Vector2 box) => Size * MathF.Min(box.X / Size.X, box.Y / Size.Y);

    /// <summary>Fills the rectangle from the canvas's origin to <paramref name="size"/>.</summary>
    public void Draw(SKCanvas canvas, SKSizeI size)
    {
        canvas.Scale(size.Width / _picture.CullRect.Width, size.Height / _picture.CullRect.Height);
        canvas.DrawPicture(_picture);
    }

    public void Dispose() => _svg.Dispose();
}
