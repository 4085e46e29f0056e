namespace BlueLine.Engine.Ui;

/// <summary>How a widget arranges its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, the first at the back.</summary>
    Stack,
    Row,
    Column,
}
