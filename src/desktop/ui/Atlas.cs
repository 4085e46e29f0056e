/*
 * Rasterises pictures in memory and packs them into textures. Rasterise lets the caller draw on a
 * bitmap, and Store copies that into the first page with room or into a new one. Clear deletes the
 * textures and raises Generation, by which each RasterCache notices that its images are void.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BlueLine.Desktop.Ui;

/// <summary>The textures that hold everything the interface has rasterised.</summary>
internal sealed class Atlas(GL gl) : IDisposable
{
    private const int PageSide = 2048;

    private readonly List<AtlasPage> _pages = [];

    /// <summary>The size of all textures together.</summary>
    public long Texels { get; private set; }

    /// <summary>Changes whenever the atlas is cleared, which makes all earlier images void.</summary>
    public int Generation { get; private set; }

    /// <summary>Keeps whatever <paramref name="draw"/> paints within <paramref name="bounds"/>.</summary>
    public AtlasImage Rasterise(SKRectI bounds, Action<SKCanvas> draw)
    {
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return default;

        using var picture = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            // Moves the top left of the bounds to the bitmap's corner, so that a halo starting at
            // -5 is not cut off.
            canvas.Translate(-bounds.Left, -bounds.Top);
            draw(canvas);
        }

        var (texture, source) = Store(picture);
        return new AtlasImage(texture, new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), source);
    }

    public void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        Texels = 0;
        Generation++;
    }

    public void Dispose() => Clear();

    private (uint Texture, Rect Source) Store(SKBitmap picture)
    {
        // Pictures wider than 2048 or higher than 512 get a page of exactly their size, which they
        // fill, so nothing else ever lands there.
        var needsOwnPage = picture.Width > PageSide || picture.Height > PageSide / 4;
        foreach (var page in _pages)
        {
            if (!needsOwnPage && page.Add(picture) is { } source)
                return (page.Texture, source);
        }

        var size = needsOwnPage ? picture.Info.Size : new SKSizeI(PageSide, PageSide);
        var fresh = new AtlasPage(gl, size);
        _pages.Add(fresh);
        Texels += size.Width * size.Height;
        // A fresh page cannot refuse the picture: it is either an empty standard page that is
        // large enough or one made to measure.
        return (fresh.Texture, fresh.Add(picture)!.Value);
    }
}
