/*
 * Manages one texture and the free room in it. Add has Reserve find a corner, uploads the pixels
 * there and returns the place as texture coordinates. Room is only ever handed out, never given
 * back; it is regained by disposing of the whole page.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BlueLine.Desktop.Ui;

/// <summary>A texture that is filled with pictures shelf by shelf.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    private readonly GL _gl;
    private readonly SKSizeI _size;
    /// <summary>
    /// From top to bottom without gaps; Used is how far a shelf is filled from the left.
    /// </summary>
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _shelvedHeight;

    public AtlasPage(GL gl, SKSizeI size)
    {
        _gl = gl;
        _size = size;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Without this the default filter would expect mipmaps, which are never made, and the
        // texture could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
    }

    public uint Texture { get; }

    /// <summary>Copies a picture in and returns where it lies, from 0 to 1; null if there is no room.</summary>
    public Rect? Add(SKBitmap picture)
    {
        if (Reserve(picture.Width, picture.Height) is not { } corner)
            return null;

        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        // The bitmap must be Rgba8888, as Atlas makes it, because its memory is uploaded
        // unconverted.
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, corner.X, corner.Y, (uint)picture.Width, (uint)picture.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetPixels());
        var texels = new Vector2(_size.Width, _size.Height);
        return new Rect(new Vector2(corner.X, corner.Y) / texels, new Vector2(picture.Width, picture.Height) / texels);
    }

    public void Dispose() => _gl.DeleteTexture(Texture);

    private SKPointI? Reserve(int width, int height)
    {
        // Shelves come in a few heights only, so that pictures of nearly one height share them.
        var step = Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 4);
        // Rounds up to a multiple of a quarter of the next power of two. Height 50 gives a step of
        // 16 and a shelf of 64, which heights 49 to 64 share. The page's own height is the limit,
        // so a made-to-measure page fits its picture.
        var shelfHeight = Math.Min((height + step - 1) / step * step, _size.Height);
        var index = _shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= _size.Width);
        if (index < 0)
        {
            // The larger of the two heights counts, since the limit above can make the shelf lower
            // than a picture that is too tall for the page.
            if (width > _size.Width || _shelvedHeight + Math.Max(height, shelfHeight) > _size.Height)
                return null;
            index = _shelves.Count;
            _shelves.Add((_shelvedHeight, shelfHeight, 0));
            _shelvedHeight += shelfHeight;
        }

        var (top, _, used) = _shelves[index];
        _shelves[index] = (top, shelfHeight, used + width);
        return new SKPointI(used, top);
    }
}
