namespace BlueLine.Engine.Tasks;

/// <summary>Waiting in tasks. Whatever is awaited on the main thread resumes there; all times are real time.</summary>
public static class MainThread
{
    private static TaskCompletionSource? s_nextFrame;

    public static Task NextFrame() => (s_nextFrame ??= new TaskCompletionSource()).Task;

    public static Task Delay(TimeSpan time, CancellationToken cancellation = default) =>
        Task.Delay(time, Clock.Provider, cancellation);

    /// <summary>A source that cancels itself, on the main thread, after some time. A stall does not use that time up.</summary>
    public static CancellationTokenSource Timeout(TimeSpan time) => new(time, Clock.WakingTime);

    /// <summary>Lets a task run on with nobody waiting for it. If it fails, the failure is logged.</summary>
    public static async void Forget(this Task task) => await task;

    /// <summary>Takes the waiters of the frame that has just begun; those who ask from now on wait for the next.</summary>
    internal static TaskCompletionSource? TakeFrameWaiters() => Interlocked.Exchange(ref s_nextFrame, null);

    [OnApplicationLoad]
    private static void Reset() => s_nextFrame = null;
}
