/*
 * Assembles the game's definition: its version, its module assemblies and the builder of each
 * scene.
 */
using System.Reflection;
using BlueLine.Content.Menus;
using BlueLine.Content.Ride;
using BlueLine.Content.Startup;
using BlueLine.Game.Startup;

namespace BlueLine.Content;

/// <summary>The whole game, ready for a host to run.</summary>
public static class GameContent
{
    /// <summary>
    /// Has to stay above Definition, as static initialisers run in textual order and Definition
    /// reads it. "Ads" loads the assembly BlueLine.Ads.
    /// </summary>
    private static readonly string[] s_modules = ["Platform", "Framework", "Game", "Ads", "Content"];

    public static GameDefinition Definition { get; } = new(
        Version: typeof(GameContent).Assembly.GetName().Version!.ToString(3),
        Modules: [.. s_modules.Select(name => Assembly.Load($"BlueLine.{name}"))],
        Scenes:
        [
            new(SceneNames.Splash, SplashScene.Build),
            new(SceneNames.Loading, LoadingScene.Build),
            new(SceneNames.Main, MainScene.Build),
            new(SceneNames.Game, GameScene.Build),
            new(SceneNames.Tutorial, TutorialScene.Build),
        ])
    {
        Identifier = "blue-line",
    };
}
