namespace BlueLine.Engine.Modelling;

/// <summary>The faces of a box, as seen looking along +z: the near one faces -z.</summary>
[Flags]
public enum Sides
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Near = 16,
    Far = 32,
    Walls = Left | Right | Near | Far,
    All = Walls | Bottom | Top,
}
