using BlueLine.Content;
using BlueLine.Content.Menus;
using BlueLine.Desktop.Windowing;

namespace BlueLine.Desktop.Hosting;

/// <summary>The game in its window, from launch to quit.</summary>
public static class DesktopGame
{
    /// <param name="run">Runs the frames.</param>
    /// <exception cref="LaunchException">The game cannot start; the message says why.</exception>
    public static void Play(WindowSize size, LaunchOptions options, Action<GameLoop> run)
    {
        Tables.Check();
        using var host = new DesktopHost(size);
        using var game = new GameLoop(host, GameContent.Definition, options);
        run(game);
    }
}
