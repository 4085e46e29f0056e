/*
 * Joins two helpers: the controller, which holds each unit's state, and the preloader, which holds
 * the preloads under way. Request gets the unit loaded, announces and waits out the rest of the
 * delay, and checks the state again before the show, since a cancellation may have come meanwhile.
 * The load that may follow a show is not awaited; its task is kept in the loading dictionary until
 * it ends.
 */
using static Services.Advertisements.Common.AdsLogHelper;

namespace BlueLine.Ads.Controllers;

/// <summary>
/// Serves a request from start to end: load or wait for the preload, wait out the delay, show, reward. The second value of
/// an answer is true when it was the unit's state, and not the network, that refused.
/// </summary>
public sealed class AdsPreloadedController<TRequest, TResponse>(
    AdsController<TRequest, TResponse> controller, AdsPreloader<TRequest, TResponse> preloader)
    where TRequest : notnull
{
    private const string log = "Ads[PreloadedController]";

    /// <summary>The loads that were started right after a show.</summary>
    private readonly Dictionary<TRequest, Task<Callback<bool, float>>> loading = [];

    public Action<OnRequestData>? OnRequestStart { get; set; }

    public bool IsLoaded(TRequest request) => controller.IsLoaded(request);

    public Task Preload(IEnumerable<AdsPreloadRequest<TRequest>> requests) => preloader.Preload(requests);

    public Task Preload(AdsPreloadRequest<TRequest> request) => preloader.Preload(request);

    /// <param name="delay">Seconds until the show, the load included.</param>
    /// <param name="ct">Cuts only a load that this request starts itself.</param>
    public async Task<Callback<TResponse, bool>> Request(TRequest request, float delay, bool loadAfterShow, CancellationToken ct)
    {
        if (!IsLoaded(request))
        {
            // A unit already in progress is accepted only if there is a preload task to wait for;
            // otherwise the caller is refused at once.
            if (controller.IsProceed(request) && !preloader.ContainsPreloadTask(request))
                return Failure("Already loading", isRefusal: true);

            var load = await Load(request, ct);
            if (!load.IsSuccess)
            {
                EngineLog.Error($"{log} Load < {EResponse} {request}: {load}");
                return Failure(load.Error, isRefusal: false);
            }
            EngineLog.Info($"{log} Load < {SResponse}: {request} - {load}");
            // With a delay of 5 and a load of 3 seconds, 2 remain. A load of 7 leaves -2, and the
            // show follows without a wait.
            delay -= load.Data1;
        }

        // A unit can be loaded and showing at once: the controller unloads it only after the
        // display call has returned, or not at all after a success if its requester can show
        // again.
        if (controller.IsShowing(request))
            return Failure("Can't show multiple", isRefusal: false);

        OnRequestStart?.Invoke(new OnRequestData(delay));
        if (delay > 0)
            await RealTime.Wait(delay);

        // A cancellation during loading may leave only a mark. Discard clears the mark and gives
        // up the ad, so the next test answers that the request was cancelled.
        if (controller.IsCanceled(request))
            controller.Discard(request);
        if (!IsLoaded(request) && !controller.IsShowing(request))
            return Failure("Was canceled", isRefusal: true);

        return (await Show(request, loadAfterShow, ct)).Params(false);
    }

    public async Task<Callback<TResponse, bool>> Cancel(TRequest request)
    {
        // An idle unit is answered here, because the controller throws for it unless it was made
        // with softException.
        if (!controller.IsProceed(request))
            return Failure("Not loading", isRefusal: true);

        EngineLog.Info($"{log} Cancel > {request}");
        var result = await controller.Cancel(request);
        EngineLog.Info($"{log} Cancel < {request}");
        return new Callback<TResponse, bool>(result.IsSuccess, result.Data, false, "");
    }

    private static Callback<TResponse, bool> Failure(string error, bool isRefusal) =>
        Callback.Failed.With<TResponse, bool>(error, default!, isRefusal);

    private async Task<Callback<TResponse>> Show(TRequest request, bool loadAfterShow, CancellationToken ct)
    {
        EngineLog.Info($"{log} Show > {request}");
        var result = await controller.Show(request);
        if (!result.IsSuccess)
        {
            EngineLog.Error($"{log} Show < {EResponse} {request}: {result}");
            return result;
        }

        EngineLog.Info($"{log} Show < {SResponse} {request}");
        if (loadAfterShow)
        {
            EngineLog.Info($"{log} LoadAfterShow > {request}");
            // The reward phase is over by now, so the unit can be loaded again. The answer does
            // not wait for this load, but the request's token can still cut it.
            loading[request] = Load(request, LoadFormController, ct);
        }
        return result;
    }

    /// <summary>
    /// Only a running task is shared. A load that completes synchronously removes its entry before
    /// Show stores the task, so a finished one can stay in the dictionary and must not be taken for
    /// a new load.
    /// </summary>
    private Task<Callback<bool, float>> Load(TRequest request, CancellationToken ct) =>
        loading.GetValueOrDefault(request) is { IsCompleted: false } running ? running : Load(request, LoadWithPreloader, ct);

    /// <summary>Adds the seconds that a load took to its result.</summary>
    private async Task<Callback<bool, float>> Load(
        TRequest request, Func<TRequest, CancellationToken, Task<Callback<bool>>> load, CancellationToken ct)
    {
        // Time is measured from here, so a request that waits for a preload subtracts only its own
        // waiting time from the delay.
        var startTime = Clock.RealTime;
        var result = await load(request, ct);
        // Failed results get here too, so the next request starts a new load. Removing a unit that
        // was not stored does nothing.
        loading.Remove(request);
        return result.Params((float)(Clock.RealTime - startTime));
    }

    private async Task<Callback<bool>> LoadWithPreloader(TRequest request, CancellationToken ct)
    {
        if (preloader.TryGetPreloadTask(request, out var preload))
        {
            EngineLog.Info($"{log} Wait > {request}");
            // The last attempt decides: two failures followed by a success count as loaded.
            return (await preload).AdLoadResponses.LastOrDefault();
        }

        EngineLog.Info($"{log} Load > {request}");
        return await LoadFormController(request, ct);
    }

    private async Task<Callback<bool>> LoadFormController(TRequest request, CancellationToken ct)
    {
        try
        {
            // The await must stay inside the try; if the task were returned directly, its
            // cancellation would bypass the catch.
            return await controller.Load(request, ct);
        }
        catch (OperationCanceledException)
        {
            // Any cancellation gets this answer, whatever set it off. Other exceptions, such as
            // the controller's ArgumentException, go on to the caller.
            return Callback.Failed.With("Timeout", false);
        }
    }
}
