using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace BlueLine.Desktop.Windowing;

/// <summary>A message for someone who started the game from an icon, and so never sees what it writes.</summary>
internal static partial class ErrorBox
{
    // On Linux, the C library's number for the locale's kind of characters.
    private const int Characters = 0;

    /// <summary>
    /// Returns when it has been closed. Where there is no display it shows nothing, and returns at once. The message is
    /// broken into lines, since the box on X is as wide as its text.
    /// </summary>
    /// <remarks>
    /// On X the box draws its text in the characters of the C library's locale, which it sets from the environment. Where
    /// the locale named there is not installed, that stays plain ASCII, and the text ends at its first other letter, such
    /// as one in a folder's name. So the box starts from UTF-8, which an installed locale of the environment replaces.
    /// </remarks>
    public static unsafe void Show(string title, string message)
    {
        var before = OperatingSystem.IsLinux() ? Marshal.PtrToStringUTF8(setlocale(Characters, null)) : null;
        if (before is not null)
            setlocale(Characters, "C.UTF-8");
        try
        {
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, BoxText.Lines(message), null);
        }
        finally
        {
            if (before is not null)
                setlocale(Characters, before);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint setlocale(int category, string? locale);
}
