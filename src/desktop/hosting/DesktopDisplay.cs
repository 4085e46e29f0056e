using System.Text;
using BlueLine.Desktop.Rendering;
using BlueLine.Desktop.Text;
using BlueLine.Desktop.Ui;
using BlueLine.Desktop.Windowing;

namespace BlueLine.Desktop.Hosting;

/// <summary>The game's window and all that draws in it. Any host can show itself here, if it also takes the typesetter.</summary>
public sealed class DesktopDisplay : IDisplay, IDisposable
{
    internal const string Title = "Blue Line";

    private readonly FontLibrary _fonts = new();
    private readonly WindowIcon _icon;
    private readonly FontShaper _shaper;
    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;
    private UiFrame _lastFrame = new();

    /// <exception cref="LaunchException">There is no display, or it has no OpenGL 3.3.</exception>
    public DesktopDisplay(WindowSize size)
    {
        NativeHeap.Share();
        _shaper = new FontShaper(_fonts);
        Typesetter = new Typesetter(_shaper);

        // The first text has to find and open the fonts, which can be done while the window opens.
        var warmUp = Task.Run(() => Typesetter.Set(Title, new TextStyle(16)));
        _icon = new WindowIcon(after: warmUp);
        Window = new GlWindow(Title, size.Width, size.Height);
        _world = new WorldRenderer(Window);
        _ui = new UiRenderer(Window.Gl, _fonts);
        warmUp.Wait();
    }

    public GlWindow Window { get; }

    /// <summary>Only text that this has set can be drawn here.</summary>
    public ITypesetter Typesetter { get; }

    /// <inheritdoc cref="FontShaper.MissingGlyphs"/>
    public IReadOnlyCollection<Rune> MissingGlyphs => _shaper.MissingGlyphs;

    public void Draw(UiFrame ui)
    {
        _lastFrame = ui;
        _icon.ShowWhenReady(Window);
        if (Window.IsMinimised)
            return;
        Render();
        Window.Submit();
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
        _world.Dispose();
        _shaper.Dispose();
        _fonts.Dispose();
        Window.Dispose();
    }

    private void Render()
    {
        var (width, height) = Window.PixelSize;
        _world.Draw(width, height);
        _ui.Draw(_lastFrame, width, height);
    }
}
