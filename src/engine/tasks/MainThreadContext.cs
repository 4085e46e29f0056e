using System.Collections.Concurrent;

namespace BlueLine.Engine.Tasks;

/// <summary>Collects continuations from any thread, to be run once a frame on the main one.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next frame, so a task that keeps yielding cannot hang this one.</summary>
    public void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var work); due--)
            EngineLog.Guard(static work => work.Callback(work.State), work);
    }
}
