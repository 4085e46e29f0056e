/*
 * Holds the scene names passed to Director.LoadAsync or compared with Director.ActiveScene.
 */
namespace BlueLine.Game.Startup;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "Loading";
    public const string Main = "Main";
    public const string Game = "Game";
    public const string Tutorial = "Tutorial";
}
