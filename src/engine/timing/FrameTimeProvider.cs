/*
 * Keeps timers on a time that moves only when Time is set, as Clock does each frame. Creating or
 * changing a timer puts it in the armed list, and FireDueTimers takes out the due ones, earliest
 * first. The list is locked whenever it is read or changed, but callbacks run outside the lock.
 */
namespace BlueLine.Engine.Timing;

/// <summary>Delays and time-outs on the frames' time. Timers may be set from any thread, and fire once a frame.</summary>
internal sealed class FrameTimeProvider : TimeProvider
{
    private readonly List<FrameTimer> _armed = [];

    /// <summary>The seconds that it has been told have passed.</summary>
    public double Time { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)Math.Round(Time * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Clock.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public void FireDueTimers()
    {
        // Looks afresh after each timer, since a callback may arm, change or dispose others.
        while (EarliestDue() is { } timer)
            timer.Fire();
    }

    private FrameTimer? EarliestDue()
    {
        lock (_armed)
        {
            FrameTimer? earliest = null;
            foreach (var timer in _armed)
            {
                // On a tie, the timer armed first wins.
                if (Clock.HasPassed(timer.Due, Time) && (earliest is null || timer.Due < earliest.Due))
                    earliest = timer;
            }
            return earliest;
        }
    }

    private sealed class FrameTimer(FrameTimeProvider provider, Action callback) : ITimer
    {
        private TimeSpan _period;

        public double Due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (provider._armed)
            {
                // Taking the timer out first keeps it from being listed twice; with an infinite
                // due time it stays out.
                provider._armed.Remove(this);
                (Due, _period) = (provider.Time + dueTime.TotalSeconds, period);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    provider._armed.Add(this);
            }
            return true;
        }

        public void Fire()
        {
            // Rearms before the callback, so that a change or disposal made there stands. The
            // period counts from the present: one of 1 s due at 5 but fired at 7.5 is next due at
            // 8.5, with no catching up.
            Change(_period > TimeSpan.Zero ? _period : Timeout.InfiniteTimeSpan, _period);
            EngineLog.Guard(callback);
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
