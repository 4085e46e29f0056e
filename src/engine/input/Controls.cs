namespace BlueLine.Engine.Input;

public static class Controls
{
    internal static void BeginFrame() { }

    internal static void Handle(InputEvent input) { }
}
