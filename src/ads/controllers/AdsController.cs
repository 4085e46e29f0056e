using Services.Advertisements.Common.Controller;

namespace BlueLine.Ads.Controllers;

/// <summary>
/// Keeps the state of each ad unit, and drives its requester through load, show and reward. It never waits or retries by
/// itself. A call that the unit's state does not allow ends in an <see cref="ArgumentException"/>.
/// </summary>
/// <param name="softException">Cancelling an idle unit answers a failure instead of throwing.</param>
public sealed class AdsController<TRequest, TResponse>(IAndControllerProvider<TRequest, TResponse> provider, bool softException)
    where TRequest : notnull
{
    private readonly Dictionary<TRequest, IAdsControllerRequester<TResponse>> requesters = [];
    private readonly List<TRequest> loaded = [];
    private readonly List<TRequest> showing = [];

    /// <summary>One mark for each cancellation that came while the unit was loading.</summary>
    private readonly List<TRequest> canceled = [];

    public event Action<TRequest, bool>? OnLoadedChanged;

    /// <summary>Whether the unit is loading or loaded.</summary>
    public bool IsProceed(TRequest request) => requesters.ContainsKey(request);

    public bool IsLoaded(TRequest request) => loaded.Contains(request);

    /// <summary>From the start of the show to the end of its reward phase.</summary>
    public bool IsShowing(TRequest request) => showing.Contains(request);

    public bool IsCanceled(TRequest request) => canceled.Contains(request);

    public async Task<Callback<bool>> Load(TRequest request, CancellationToken ct)
    {
        Refuse(IsLoaded(request), "Already loaded", request);
        Refuse(IsProceed(request), "Already loading", request);

        var requester = CreateRequester(request);
        Callback<bool> result;
        try
        {
            result = await requester.Load(ct);
        }
        catch
        {
            Drop(request, requester, forceRelease: true);
            throw;
        }

        if (!result.IsSuccess)
        {
            Drop(request, requester);
        }
        else if (IsCurrent(request, requester))
        {
            loaded.Add(request);
            OnLoadedChanged?.Invoke(request, true);
        }
        return result;
    }

    /// <summary>Shows the loaded ad and waits for its reward phase.</summary>
    public async Task<Callback<TResponse>> Show(TRequest request)
    {
        Refuse(!IsProceed(request), "Not loading", request);
        Refuse(!IsLoaded(request), "Not loaded", request);
        Refuse(IsShowing(request), "Showing now", request);
        Refuse(canceled.Remove(request), "Was canceled", request);

        var requester = requesters[request];
        showing.Add(request);
        try
        {
            var shown = await requester.Show();
            if (!shown.IsSuccess || !provider.CanShowMultiple)
                Drop(request, requester);
            return shown.IsSuccess ? await requester.Reward() : shown;
        }
        catch
        {
            Drop(request, requester, forceRelease: true);
            throw;
        }
        finally
        {
            showing.Remove(request);
        }
    }

    /// <summary>A load that cannot be stopped goes on, and a mark stops the show that would follow it.</summary>
    public Task<Callback<TResponse>> Cancel(TRequest request)
    {
        if (!requesters.TryGetValue(request, out var requester))
            return ThrowException("Not loading", request, nameof(Cancel)).AsTask();

        if (provider.CanShowMultiple || IsLoaded(request) || provider.CanCancelAfterShow)
        {
            var cancellation = requester.Cancel();
            if (!provider.CanShowMultiple)
                Discard(request);
            return cancellation;
        }

        canceled.Add(request);
        return Callback.Success.With<TResponse>(default!).AsTask();
    }

    /// <summary>Gives up the unit's ad and its cancel marks, so that it can be loaded anew.</summary>
    public void Discard(TRequest request)
    {
        if (requesters.TryGetValue(request, out var requester))
            Drop(request, requester, forceRelease: true);
    }

    private static void Refuse(bool isMisuse, string error, TRequest request)
    {
        if (isMisuse)
            throw new ArgumentException(error, request.ToString());
    }

    private Callback<TResponse> ThrowException(string error, TRequest request, string methodName)
    {
        Refuse(!softException, error, request);
        return Callback<TResponse>.Failed($"[{methodName}] {request} - {error}");
    }

    private IAdsControllerRequester<TResponse> CreateRequester(TRequest request)
    {
        if (!provider.CanShowMultiple || !IsProceed(request))
            requesters.Add(request, provider.CreateRequester(request));
        return requesters[request];
    }

    /// <summary>False once a cancellation has taken the unit from that requester.</summary>
    private bool IsCurrent(TRequest request, IAdsControllerRequester<TResponse> requester) =>
        requesters.GetValueOrDefault(request) == requester;

    private void Drop(TRequest request, IAdsControllerRequester<TResponse> requester, bool forceRelease = false)
    {
        if (!IsCurrent(request, requester))
            return;
        canceled.RemoveAll(mark => mark.Equals(request));
        if (loaded.Remove(request))
            OnLoadedChanged?.Invoke(request, false);
        ReleaseRequester(request, forceRelease, forceRemove: forceRelease ? true : null);
    }

    private void ReleaseRequester(TRequest request, bool forceRelease, bool? forceRemove)
    {
        if (!forceRelease && provider.CanShowMultiple)
            return;
        provider.ReleaseRequester(requesters[request]);
        if (forceRemove ?? !provider.CanCancelAfterShow)
            requesters.Remove(request);
    }
}
