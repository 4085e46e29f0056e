/*
 * Gathers window events and termination signals into one queue of engine input. Once a frame
 * Collect empties SDL's queue, has Translate turn each event into input or drop it, and puts back
 * a press that SDL swallowed; Read then hands the inputs out in order. Signal handlers add to the
 * same queue from another thread, which is why it is a concurrent one.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace BlueLine.Desktop.Windowing;

/// <summary>Turns what happens to the window, and the system's requests to end the process, into the engine's input.</summary>
internal sealed unsafe class WindowInput : IDisposable
{
    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their shape under
    /// other layouts.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> s_keys = new()
    {
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_H] = Key.H,
        [SDL_SCANCODE_L] = Key.L,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
    };

    private readonly GlWindow _window;
    private readonly ConcurrentQueue<InputEvent> _events = [];
    private readonly PosixSignalRegistration[] _signals;
    private readonly LostRelease _lostRelease = new();
    /// <summary>
    /// Whether the left button is down, as the events tell it. It decides if the pointer's leaving
    /// the window counts.
    /// </summary>
    private bool _isHeld;
    private bool _wasSignalled;

    public WindowInput(GlWindow window)
    {
        _window = window;
        // Capture keeps motion and the release coming when a drag leaves the window; click-through
        // lets the click that brings the window to the front count as a click too.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _signals = [.. endings.Select(signal => PosixSignalRegistration.Create(signal, CloseInsteadOfDying))];
    }

    /// <summary>As the events taken in so far tell it: the window counts as in front until it is told otherwise.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Takes in all that has happened since the last frame.</summary>
    public void Collect()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // The check comes before any later release is looked at, since PressBefore relies on
            // its answer.
            if (happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED)
                _lostRelease.Check();
            if (Translate(happened) is not { } input)
                continue;
            // The missing press goes in ahead of its release, so readers see a whole click.
            if (_lostRelease.PressBefore(input) is { } press)
                _events.Enqueue(press);
            // A press sets this, a release clears it, and other input leaves it as it was.
            _isHeld = input is InputEvent.PointerDown || _isHeld && input is not InputEvent.PointerUp;
            if (input is InputEvent.FocusChanged focus)
                HasFocus = focus.HasFocus;
            _events.Enqueue(input);
        }
    }

    /// <summary>
    /// Null means that nothing is waiting.
    /// </summary>
    public InputEvent? Read() => _events.TryDequeue(out var input) ? input : null;

    /// <summary>
    /// Once these are gone, the signals have their usual effect on the process again.
    /// </summary>
    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    /// <summary>
    /// Leaving the window moves the pointer to (-1, -1), outside the picture, but not during a
    /// drag, which goes on beyond the edge. Key repeats are dropped, so a held key gives one
    /// KeyDown. A restored window counts as in front only if it really has the focus.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(Pixel(e.motion.x, e.motion.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isHeld => new InputEvent.PointerMoved(-Vector2.One),
        SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(e.button) => new InputEvent.PointerDown(Pixel(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(e.button) => new InputEvent.PointerUp(Pixel(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(e.wheel.y),
        SDL_EVENT_KEY_DOWN when !e.key.repeat && s_keys.TryGetValue(e.key.scancode, out var key) => new InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when s_keys.TryGetValue(e.key.scancode, out var key) => new InputEvent.KeyUp(key),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.FocusChanged(true),
        SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED => new InputEvent.FocusChanged(false),
        SDL_EVENT_WINDOW_RESTORED when _window.HasFocus => new InputEvent.FocusChanged(true),
        SDL_EVENT_QUIT => new InputEvent.CloseRequested(),
        _ => null,
    };

    private static bool IsLeft(in SDL_MouseButtonEvent click) => click.Button == SDLButton.SDL_BUTTON_LEFT;

    /// <summary>
    /// SDL gives window coordinates: at a density of 1.5, (100, 40) becomes pixel (150, 60).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * _window.PixelDensity;

    // The first signal ends the game as the close button does, with its save written. A second one is not held up.
    private void CloseInsteadOfDying(PosixSignalContext signal)
    {
        // Exchange returns the old value: false for the first signal, which is cancelled, and true
        // from then on, so the second one ends the process by default.
        signal.Cancel = !Interlocked.Exchange(ref _wasSignalled, true);
        _events.Enqueue(new InputEvent.CloseRequested());
    }
}
