using static SDL.SDL3;

namespace BlueLine.Desktop.Windowing;

/// <summary>A message for someone who started the game from an icon, and so never sees what it writes.</summary>
internal static class ErrorBox
{
    /// <summary>Returns when it has been closed. Where there is no display it shows nothing, and returns at once.</summary>
    public static unsafe void Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
