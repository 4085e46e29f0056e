namespace BlueLine.Platform.Web;

/// <summary>
/// One HTTP GET: send it, then poll <see cref="IsDone"/>. It never throws or blocks, and always ends within the
/// <see cref="HttpLimits"/>. Disposing of it abandons it.
/// </summary>
public sealed class HttpGet(string address) : IDisposable
{
    private static readonly SocketsHttpHandler s_connections = new();

    private readonly CancellationTokenSource _abandonment = new();
    private Task? _transfer;

    /// <summary>When false, the request ends with the answer's status and <see cref="Text"/> stays empty.</summary>
    public bool ReadsBody { get; init; } = true;

    public bool IsDone => _transfer is { IsCompleted: true };

    /// <summary>Done, with neither a network failure nor an error status.</summary>
    public bool IsSuccess => IsDone && Error == "";

    public string Error { get; private set; } = "";

    public string Text { get; private set; } = "";

    public HttpGet Send()
    {
        var limits = PlatformServices.HttpLimits;
        _transfer ??= Task.Run(() => Transfer(limits));
        return this;
    }

    public void Dispose() => _abandonment.Cancel();

    private async Task Transfer(HttpLimits limits)
    {
        try
        {
            using var client = new HttpClient(s_connections, disposeHandler: false)
            {
                Timeout = limits.Timeout,
                MaxResponseContentBufferSize = limits.MaxBodyBytes,
            };
            var extent = ReadsBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await client.GetAsync(address, extent, _abandonment.Token);
            if ((int)response.StatusCode >= 400)
                Error = $"The server answered with status {(int)response.StatusCode}.";
            else if (ReadsBody)
                Text = await response.Content.ReadAsStringAsync();
        }
        catch (OperationCanceledException)
        {
            Error = "The server did not answer in time.";
        }
        catch (Exception error)
        {
            Error = $"{error.GetType().Name}: {error.Message}";
        }
    }
}
