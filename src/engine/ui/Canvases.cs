namespace BlueLine.Engine.Ui;

public static class Canvases
{
    internal static UiFrame Paint() => new();
}
