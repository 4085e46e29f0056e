/*
 * Drives an iterator from one wait to the next. RoutineRunner calls Begin once, ResumeIfDue when
 * the current wait's phase comes, and Release after IsRunning turns false. Stop only sets a flag,
 * so disposal is left to the runner.
 */
namespace BlueLine.Engine.Routines;

/// <summary>A running sequence of steps and waits.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component? _owner;
    /// <summary>
    /// Taken at construction; once the owner's number differs, the routine counts as ended without
    /// Stop.
    /// </summary>
    private readonly int _generation;
    private bool _hasEnded;
    private long _waitingSince;

    internal Routine(IEnumerator<Wait> steps, Component? owner) =>
        (_steps, _owner, _generation) = (steps, owner, owner?.RoutineGeneration ?? 0);

    public bool IsRunning => !_hasEnded && (_owner is null || _owner.RoutineGeneration == _generation);

    internal RoutinePhase Phase => _steps.Current.Phase;

    /// <summary>It runs no further step; its <c>finally</c> blocks run within a frame.</summary>
    public void Stop() => _hasEnded = true;

    internal void Begin() => EngineLog.Guard(static self => self.Advance(force: true), this);

    internal void ResumeIfDue()
    {
        // A Frame wait reached in frame 7 resumes in frame 8 at the earliest, even if its
        // condition already holds.
        if (IsRunning && (Phase != RoutinePhase.Frame || _waitingSince < Clock.Frame))
            EngineLog.Guard(static self => self.Advance(force: false), this);
    }

    internal void Release() => EngineLog.Guard(static steps => steps.Dispose(), _steps);

    private void Advance(bool force)
    {
        try
        {
            if (!force && !_steps.Current.IsOver)
                return;
            _waitingSince = Clock.Frame;
            if (!_steps.MoveNext())
                Stop();
        }
        catch
        {
            // A step that throws ends the routine, so ReleaseEnded removes it.
            Stop();
            throw;
        }
    }
}
