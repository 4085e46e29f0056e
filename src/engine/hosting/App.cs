using System.Globalization;
using System.Reflection;

namespace BlueLine.Engine.Hosting;

/// <summary>The running application and the machine under it.</summary>
public static class App
{
    private static bool s_hasWindowFocus;
    private static int s_covers;

    public static IHost Host { get; private set; } = null!;

    public static string Version { get; private set; } = "";

    public static string Identifier { get; private set; } = "";

    /// <summary>The game's code, without the engine, the host or any test.</summary>
    public static IReadOnlyList<Assembly> Modules { get; private set; } = [];

    public static string DataFolder { get; private set; } = "";

    /// <summary>The engine answers as a handheld device does, so the paths written for one are those that run.</summary>
    public static bool IsEditor => false;

    /// <inheritdoc cref="IsEditor"/>
    public static PlayerPlatform Platform => PlayerPlatform.Android;

    public static int TargetFrameRate { get; set; }

    /// <summary>
    /// False while the application is paused: another window, or a <see cref="Cover"/>, is in front of it. Game time and
    /// sound stand still meanwhile.
    /// </summary>
    public static bool HasFocus => s_hasWindowFocus && !IsCovered;

    public static bool IsQuitting { get; private set; }

    internal static bool IsCovered => s_covers > 0;

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Pauses the application, as another one in front of it would, until the matching <see cref="Uncover"/>.</summary>
    public static void Cover() => s_covers++;

    public static void Uncover() => s_covers--;

    internal static void SetWindowFocus(bool hasFocus) => s_hasWindowFocus = hasFocus;

    internal static void Begin(IHost host, GameDefinition game, string dataFolder)
    {
        (Host, Version, Identifier, Modules, DataFolder) = (host, game.Version, game.Identifier, game.Modules, dataFolder);
        (TargetFrameRate, IsQuitting, s_hasWindowFocus, s_covers) = (60, false, true, 0);
        CultureInfo.CurrentCulture = host.Device.Culture;
    }
}
