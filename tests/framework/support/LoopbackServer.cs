/*
 * Answers HTTP requests over plain TCP with replies chosen by a callback. The constructor starts
 * the listener and runs Listen in the background, which gives each socket its own Serve task, so a
 * client kept waiting does not hold up the next. Dispose cancels the shared token, which ends both
 * the accept loop and those waits.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BlueLine.Tests.Framework;

/// <summary>A real HTTP server on a free loopback port.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly Func<string, Reply?> _answer;

    /// <param name="answer">Takes the requested path; null keeps the client waiting.</param>
    public LoopbackServer(Func<string, Reply?> answer)
    {
        _answer = answer;
        _listener.Start();
        // Read only after Start, because port 0 is replaced by a real one then.
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Listen()
    {
        while (true)
            _ = Serve(await _listener.AcceptSocketAsync(_closing.Token));
    }

    private async Task Serve(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        using var reader = new StreamReader(stream);
        // From "GET /a?b=1 HTTP/1.1" this takes "/a?b=1".
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }

        // Queued before the answer goes out, so a client holding its reply finds the request
        // recorded.
        Requests.Enqueue(path);
        // No length is sent; closing the socket on return marks the end of the body.
        if (_answer(path) is var (status, body))
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n\r\n{body}"));
        else
            await Task.Delay(Timeout.Infinite, _closing.Token);
    }

    public sealed record Reply(int Status, string Body = "");
}
