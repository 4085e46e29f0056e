namespace BlueLine.Engine.Preferences;

/// <summary>Carries the preferences to the disk, off the main thread. Only the newest state is ever waiting.</summary>
internal sealed class PrefsWriter(SafeFile file)
{
    private const double RetrySeconds = 2;

    private KeyValuePair<string, object>[] _newest = [];
    private bool _isBehind;
    private Task<bool>? _writing;
    private double _nextAttempt;

    /// <summary>Called between frames, so that what is written is never half of a frame's changes.</summary>
    public void Update()
    {
        if (Prefs.TakeChanges() is { } changes)
            (_newest, _isBehind) = (changes, true);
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
        var values = _newest;
        _isBehind = false;
        _writing = Task.Run(() => TryWrite(values));
    }

    private void FinishWriting()
    {
        if (_writing is { Result: false })
            (_isBehind, _nextAttempt) = (true, Clock.RealTime + RetrySeconds);
        _writing = null;
    }

    private bool TryWrite(KeyValuePair<string, object>[] values)
    {
        try
        {
            file.Write(PrefsFormat.Format(values));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"{file.Name} could not be written, and will be tried again: {error.Message}");
            return false;
        }
    }
}
