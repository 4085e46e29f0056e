namespace BlueLine.Engine.Input;

/// <summary>Something the player did. Positions are in screen pixels from the top left corner.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerDown(Vector2 Position) : InputEvent;

    public sealed record PointerUp(Vector2 Position) : InputEvent;

    /// <param name="Notches">Positive when the wheel is rolled away from the player.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record FocusChanged(bool HasFocus) : InputEvent;

    public sealed record CloseRequested : InputEvent;
}
