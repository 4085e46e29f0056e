namespace BlueLine.Engine.Preferences;

/// <summary>Carries one file's changes to the disk, off the main thread. Only the newest write is ever waiting.</summary>
/// <param name="failed">Called on the writing thread with each failure.</param>
/// <param name="startedFailing">Called on the main thread when a write fails, unless the one before it failed too.</param>
internal sealed class BackgroundWriter(Func<Action?> takeWrite, Action<Exception> failed, Action startedFailing)
{
    private const double RetrySeconds = 2;

    private Action _newest = () => { };
    private bool _isBehind;
    private Task<bool>? _writing;
    private double _nextAttempt;

    /// <summary>Whether its last write failed.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Called between frames, so that what is written is never half of a frame's changes.</summary>
    public void Update()
    {
        if (takeWrite() is { } write)
            (_newest, _isBehind) = (write, true);
        if (_writing is { IsCompleted: true })
            FinishWriting();
        if (_writing is null && _isBehind && Clock.RealTime >= _nextAttempt)
            StartWriting();
    }

    /// <summary>Returns when everything is on the disk, or has failed to get there.</summary>
    public void Flush()
    {
        FinishWriting();
        _nextAttempt = 0;
        Update();
        FinishWriting();
    }

    private void StartWriting()
    {
        var write = _newest;
        _isBehind = false;
        _writing = Task.Run(() => Attempt(write));
    }

    private void FinishWriting()
    {
        if (_writing is { Result: var hasSucceeded })
            Record(hasSucceeded);
        _writing = null;
    }

    private void Record(bool hasSucceeded)
    {
        var hasStartedFailing = !hasSucceeded && !IsFailing;
        IsFailing = !hasSucceeded;
        if (!hasSucceeded)
            (_isBehind, _nextAttempt) = (true, Clock.RealTime + RetrySeconds);
        if (hasStartedFailing)
            startedFailing();
    }

    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failed(error);
            return false;
        }
    }
}
