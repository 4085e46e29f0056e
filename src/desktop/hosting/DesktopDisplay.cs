using System.Text;
using BlueLine.Desktop.Text;
using BlueLine.Desktop.Ui;
using BlueLine.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Hosting;

/// <summary>The game's window and all that draws in it. Any host can show itself here, if it also takes the typesetter.</summary>
public sealed class DesktopDisplay : IDisplay, IDisposable
{
    private readonly FontLibrary _fonts = new();
    private readonly FontShaper _shaper;
    private readonly UiRenderer _ui;
    private UiFrame _lastFrame = new();

    /// <exception cref="LaunchException">There is no display, or it has no OpenGL 3.3.</exception>
    public DesktopDisplay(WindowSize size)
    {
        Window = new GlWindow("Blue Line", size.Width, size.Height);
        _shaper = new FontShaper(_fonts);
        _ui = new UiRenderer(Window.Gl, _fonts);
        Typesetter = new Typesetter(_shaper);
    }

    public GlWindow Window { get; }

    /// <summary>Only text that this has set can be drawn here.</summary>
    public ITypesetter Typesetter { get; }

    /// <inheritdoc cref="FontShaper.MissingGlyphs"/>
    public IReadOnlyCollection<Rune> MissingGlyphs => _shaper.MissingGlyphs;

    public void Draw(UiFrame ui)
    {
        _lastFrame = ui;
        if (Window.IsMinimised)
            return;
        Render();
        Window.Present();
    }

    /// <summary>Draws the last frame once more, into a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Render();
        Window.SaveScreenshot(path);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _shaper.Dispose();
        _fonts.Dispose();
        Window.Dispose();
    }

    private void Render()
    {
        var (width, height) = Window.PixelSize;
        Window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        _ui.Draw(_lastFrame, width, height);
    }
}
