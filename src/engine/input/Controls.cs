namespace BlueLine.Engine.Input;

/// <summary>Hands the player's input to the on-screen controls.</summary>
public static class Controls
{
    private static int s_holds;

    /// <summary>
    /// While off, nothing of the game takes a new press; releases still arrive. Every scene begins with it on.
    /// </summary>
    public static bool Enabled { get; set; } = true;

    internal static Control? Hovered { get; private set; }

    internal static bool IsGameListening => Enabled && s_holds == 0 && !App.IsCovered;

    /// <summary>Keeps input from the game, across scenes too, until the result is disposed.</summary>
    public static IDisposable Suspend() => new Hold();

    /// <summary>The widget that input at a point of the canvas goes to, as of the last layout; or null.</summary>
    public static Widget? TargetAt(Vector2 point) =>
        Canvases.WidgetAt(point) is { } widget && (IsGameListening || widget.FindAbove<Canvas>()!.IsAboveGame) ? widget : null;

    /// <summary>The control that a press at a point of the canvas would reach, as of the last layout; or null.</summary>
    public static Control? ControlAt(Vector2 point) =>
        TargetAt(point)?.Find<Control>() is { Interactable: true, IsRunning: true } control ? control : null;

    internal static void BeginFrame()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
    }

    internal static void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                Pointer.Move(moved.Position);
                break;
            case InputEvent.PointerDown down:
                Pointer.Press(down.Position);
                break;
            case InputEvent.PointerUp up:
                Pointer.Move(up.Position);
                Pointer.Release(isDeliberate: true);
                break;
            case InputEvent.Wheel wheel:
                Pointer.Roll(wheel.Notches);
                break;
            case InputEvent.KeyDown down:
                Keyboard.Press(down.Key);
                break;
            case InputEvent.KeyUp up:
                Keyboard.Release(up.Key);
                break;
        }
    }

    /// <summary>Lets go of everything, for when the real releases may never come.</summary>
    internal static void ReleaseAll()
    {
        Pointer.Release(isDeliberate: false);
        foreach (var key in Enum.GetValues<Key>())
            Keyboard.Release(key);
    }

    internal static void RefreshHover() => Hovered = Pointer.IsHeld ? null : ControlAt(Pointer.Point);

    [OnApplicationLoad]
    private static void Reset() => (Enabled, s_holds, Hovered) = (true, 0, null);

    private sealed class Hold : IDisposable
    {
        private bool _isOver;

        public Hold() => s_holds++;

        public void Dispose()
        {
            if (!_isOver)
                s_holds--;
            _isOver = true;
        }
    }
}
