using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace BlueLine.Desktop.Windowing;

/// <summary>A resizable window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private static readonly string[] s_softwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly SDL_GLContextState* _context;
    private bool _isFrameWaiting;

    /// <exception cref="LaunchException">There is no display, or it has no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height)
    {
        SoftwareRasteriser.LeaveCores();
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);

        // With this extension a quick tap arrives twice under a window manager that looks at clicks before passing them on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Without a display SDL would settle for a window that nobody can see.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
        var driver = SDL_GetCurrentVideoDriver();
        if (driver is "offscreen" or "dummy")
            throw new LaunchException($"There is no display to open a window on (the video driver is {driver}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var problem = SDL_GetError();

            // Else an empty window would stand behind the message that says why.
            SDL_DestroyWindow(Handle);
            throw new LaunchException($"OpenGL 3.3 is needed, and this display does not offer it ({problem}).");
        }

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = s_softwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the coordinates that the system gives for the window.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>The part that no notch or system bar hides, in pixels.</summary>
    public Rect SafeArea
    {
        get
        {
            SDL_Rect area;
            SDL_GetWindowSafeArea(Handle, &area);
            return new Rect(new Vector2(area.x, area.y) * PixelDensity, new Vector2(area.w, area.h) * PixelDensity);
        }
    }

    public bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Makes <see cref="Present"/> wait for the monitor's refresh, or not.</summary>
    public void SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    /// <summary>
    /// Ends a frame. A software renderer would make the caller wait for its last pixels, so there the frame is shown only at
    /// the next <see cref="Present"/>, which must come before anything else is drawn in the window.
    /// </summary>
    public void Submit()
    {
        _isFrameWaiting = true;
        if (IsSoftware)
            Gl.Flush();
        else
            Present();
    }

    /// <summary>Shows the frame that was submitted, unless it has been shown already.</summary>
    public void Present()
    {
        if (_isFrameWaiting)
            SDL_GL_SwapWindow(Handle);
        _isFrameWaiting = false;
    }

    /// <summary>Writes what has been drawn, but not yet presented, to a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        var (width, height) = PixelSize;
        using var upsideDown = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());

        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
            upsideDown.GetPixelSpan(0, height - 1 - row)[..picture.RowBytes].CopyTo(picture.GetPixelSpan(0, row));

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
