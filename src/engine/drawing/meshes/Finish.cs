namespace BlueLine.Engine.Drawing;

/// <summary>The work that a surface's pixels need beyond their colour. The higher the value, the more they cost.</summary>
[Flags]
public enum Finish
{
    Plain = 0,
    Glossy = 1,
    Textured = 2,
    Pictured = 4,
}
