/*
 * Draws the application's icon on a pool thread once a given task has ended, whether or not that
 * task succeeded, and later gives it to the window. ShowWhenReady does not wait: it returns at
 * once while the drawing is unfinished, so it can be called again until the icon is set.
 */
using BlueLine.Desktop.Ui;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace BlueLine.Desktop.Windowing;

/// <summary>The application's icon. Drawing it on another thread also warms the SVG reader up for the first screen.</summary>
internal sealed class WindowIcon(Task after)
{
    private const int Side = 128;

    private Task<SKBitmap>? _drawing = after.ContinueWith(_ => Draw(), TaskScheduler.Default);

    public unsafe void ShowWhenReady(GlWindow window)
    {
        if (_drawing is not { IsCompletedSuccessfully: true })
            return;

        using var picture = _drawing.Result;
        // With the task forgotten, later calls do nothing; its bitmap is disposed of at the end of
        // this one.
        _drawing = null;
        // The surface borrows the bitmap's pixels, so it must be destroyed before the bitmap is.
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    private static SKBitmap Draw()
    {
        using var art = new SvgArt("art/app-icon");
        var picture = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        art.Draw(canvas, picture.Info.Size);
        return picture;
    }
}
