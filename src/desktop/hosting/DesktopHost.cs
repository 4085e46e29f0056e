using System.Globalization;
using BlueLine.Desktop.Sound;
using BlueLine.Desktop.Windowing;
using static SDL.SDL3;

namespace BlueLine.Desktop.Hosting;

/// <summary>Runs the game in a window, in real time, with the mouse, the keyboard and the sound card.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>While the window is minimised or behind another the game is paused, and this keeps its picture up.</summary>
    private const int BackgroundFrameRate = 5;

    /// <summary>Nanoseconds between looks at the input meanwhile, as often as at the usual frame rate.</summary>
    private const ulong BackgroundNap = 1_000_000_000 / 60;

    private readonly WindowSize _size;
    private readonly FrameLimiter _limiter = new();

    // Opened at the first frame, when there is a log to say that it could not be.
    private readonly Lazy<SoundDevice?> _sound = new(SoundDevice.Open);

    private DesktopDisplay? _display;
    private WindowInput? _input;

    /// <summary>The window opens only with <see cref="Open"/>.</summary>
    public DesktopHost(WindowSize size) => _size = size;

    public DeviceInfo Device { get; private set; } = null!;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public Vector2 ScreenSize => new(Shown.Window.PixelSize.Width, Shown.Window.PixelSize.Height);

    public Rect SafeArea => Shown.Window.SafeArea;

    public ITypesetter Typesetter => Shown.Typesetter;

    public IDisplay Display => Shown;

    public ISoundOutput? Sound => _sound.Value;

    private DesktopDisplay Shown => _display ?? throw new InvalidOperationException("The window is not open yet.");

    private WindowInput Input => _input ?? throw new InvalidOperationException("The window is not open yet.");

    /// <exception cref="LaunchException">There is no display, or it has no OpenGL 3.3.</exception>
    public void Open()
    {
        _display = new DesktopDisplay(_size);
        _display.Window.SetVerticalSync(!_display.Window.IsSoftware);
        _input = new WindowInput(_display.Window);
        Device = new DeviceInfo(SystemLanguage(), SDL_GetSystemRAM()) { Culture = CultureInfo.CurrentCulture };
    }

    public double BeginFrame(int targetFrameRate)
    {
        // Only a game that is running late gets on with the next frame while the last is still being drawn.
        if (_limiter.HasTimeToSpare(Input.HasFocus ? targetFrameRate : BackgroundFrameRate))
            Shown.Window.Present();
        RestInBackground();
        var seconds = _limiter.Wait(targetFrameRate);
        Input.Collect();
        return seconds;
    }

    public InputEvent? ReadInput() => Input.Read();

    public bool OpenAddress(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void Dispose()
    {
        if (_sound.IsValueCreated)
            _sound.Value?.Dispose();
        _input?.Dispose();
        _display?.Dispose();
    }

    /// <summary>
    /// Holds the next frame back to the background rate, while the window has no focus. Input is still taken in meanwhile,
    /// so the focus is seen to come back before the click that follows it.
    /// </summary>
    private void RestInBackground()
    {
        while (!Input.HasFocus && _limiter.HasTimeToSpare(BackgroundFrameRate))
        {
            SDL_DelayNS(BackgroundNap);
            Input.Collect();
        }
    }

    private static unsafe string SystemLanguage()
    {
        var locales = SDL_GetPreferredLocales(null);
        var language = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
        SDL_free(locales);
        return language ?? "en";
    }
}
