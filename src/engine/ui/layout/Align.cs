namespace BlueLine.Engine.Ui;

/// <summary>Where a widget lies, along one axis, in the room it is given.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}
