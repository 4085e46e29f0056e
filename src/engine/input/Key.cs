namespace BlueLine.Engine.Input;

/// <summary>A key by its physical position, named as on a US keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    H,
    L,
    Up,
    Down,
    Escape,
}
