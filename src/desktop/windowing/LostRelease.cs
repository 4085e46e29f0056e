using SDL;
using static SDL.SDL3;

namespace BlueLine.Desktop.Windowing;

/// <summary>
/// SDL takes the left button for held until it sees the release, which a window that was minimised with the button down
/// may never get. It then drops the next press as no change, and only its release arrives: the first click on the
/// window's return would be lost.
/// </summary>
internal sealed unsafe class LostRelease
{
    private bool _isPressOwed;

    /// <summary>Called as the window gets the focus back, when the system can say whether the button is really down.</summary>
    public void Check() =>
        _isPressOwed = IsLeftDown(SDL_GetMouseState(null, null)) && !IsLeftDown(SDL_GetGlobalMouseState(null, null));

    /// <summary>The press that SDL dropped before this input, if it is a release that stands alone; or else null.</summary>
    public InputEvent? PressBefore(InputEvent input)
    {
        if (input is not (InputEvent.PointerDown or InputEvent.PointerUp))
            return null;
        var press = _isPressOwed && input is InputEvent.PointerUp release ? new InputEvent.PointerDown(release.Position) : null;
        _isPressOwed = false;
        return press;
    }

    private static bool IsLeftDown(SDL_MouseButtonFlags buttons) => (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
}
