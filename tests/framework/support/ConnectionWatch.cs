using System.Diagnostics.Tracing;

namespace BlueLine.Tests.Framework;

/// <summary>Counts the names that the process looks up, the connections it opens and the HTTP requests it starts.</summary>
internal sealed class ConnectionWatch : EventListener
{
    private int _attempts;

    public int Attempts => _attempts;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.NameResolution" or "System.Net.Sockets" or "System.Net.Http")
            EnableEvents(source, EventLevel.Informational, EventKeywords.All);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName is "ResolutionStart" or "ConnectStart" or "RequestStart")
            Interlocked.Increment(ref _attempts);
    }
}
