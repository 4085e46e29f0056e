/*
 * Names the platforms; ApplicationManager.platform answers only Editor or Android.
 */
namespace BlueLine.Game.Startup;

public enum ApplicationPlatform
{
    Editor = 0,
    Android = 1,
    iOS = 2,
}
