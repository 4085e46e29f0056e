namespace BlueLine.Engine.Hosting;

/// <summary>The kinds of machine that settings can be written for.</summary>
public enum PlayerPlatform
{
    Editor,
    Android,
    IPhone,
    MacOS,
}
