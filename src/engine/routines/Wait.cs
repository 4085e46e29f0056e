namespace BlueLine.Engine.Routines;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private readonly double _gameDeadline;
    private readonly double _realDeadline;
    private readonly Func<bool>? _condition;

    private Wait(RoutinePhase phase, double gameDeadline = 0, double realDeadline = 0, Func<bool>? condition = null) =>
        (Phase, _gameDeadline, _realDeadline, _condition) = (phase, gameDeadline, realDeadline, condition);

    public static Wait NextFrame => new(RoutinePhase.Frame);

    /// <summary>The end of this frame, or of the next one if this frame is ending already.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    public static Wait Step => new(RoutinePhase.Step);

    internal RoutinePhase Phase { get; }

    internal bool IsOver =>
        Clock.HasPassed(_gameDeadline, Clock.Time)
        && Clock.HasPassed(_realDeadline, Clock.RealTime)
        && (_condition?.Invoke() ?? true);

    /// <summary>Game seconds, which stand still while the game is frozen.</summary>
    public static Wait Seconds(double seconds) => new(RoutinePhase.Frame, gameDeadline: Clock.Time + seconds);

    public static Wait RealSeconds(double seconds) => new(RoutinePhase.Frame, realDeadline: Clock.RealTime + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition: condition);
}
