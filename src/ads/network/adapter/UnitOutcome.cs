namespace BlueLine.Ads.Network;

/// <summary>Waits for the first event that concerns one unit. The network tells every listener of every unit.</summary>
internal sealed class UnitOutcome<T>(string unitId)
{
    private readonly TaskCompletionSource<Callback<T>> _source = new();

    public Task<Callback<T>> Task => _source.Task;

    public void Succeed(string id, T data) => Finish(id, Callback.Success.With(data));

    public void Fail(string id, AdNetworkErrorInfo error) => Finish(id, Callback<T>.Failed(error.Message));

    private void Finish(string id, Callback<T> result)
    {
        if (id == unitId)
            _source.TrySetResult(result);
    }
}
