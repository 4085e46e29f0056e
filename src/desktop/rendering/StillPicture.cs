using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>
/// A copy of the world's picture, kept while nothing in it changes, as behind the menus and the pause popup. It is for software
/// renderers: a graphics card has no need of it, and may not keep the pixels of a window that is covered.
/// </summary>
internal sealed class StillPicture(GL gl) : IDisposable
{
    private readonly RenderTarget _copy = new(gl, hasDepth: false);
    private int? _subject;
    private int _repeats;

    /// <summary>Whether the copy is what this frame would look like.</summary>
    public bool IsCurrent => _repeats > 1;

    /// <param name="subject">A hash of all that this frame's picture depends on; null if it is not worth keeping.</param>
    public void BeginFrame(int? subject)
    {
        _repeats = subject is not null && subject == _subject ? Math.Min(_repeats + 1, 2) : 0;
        _subject = subject;
    }

    /// <summary>Copies the window, if it has just been given the same picture a second time.</summary>
    public void KeepIfStill(int width, int height)
    {
        if (_repeats != 1)
            return;
        _copy.Bind(width, height);
        _copy.CopyFromWindow();
    }

    /// <summary>Draws the copy wherever drawing goes now.</summary>
    public void Draw() => _copy.CopyOut();

    public void Dispose() => _copy.Dispose();
}
