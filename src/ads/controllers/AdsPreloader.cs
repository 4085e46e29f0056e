/*
 * Loads ads ahead of demand and keeps one running task per request. Preload starts a LoadUntil
 * loop and stores its task. The loop asks the controller for a load through Attempt, lets IsLast
 * decide whether to stop, and otherwise waits for a growing pause. It removes its own entry when
 * it ends, so an entry means that the preload is still running. Handle awaits the same task and
 * logs the errors of a failed one.
 */
using System.Diagnostics.CodeAnalysis;
using static Services.Advertisements.Common.AdsLogHelper;

namespace BlueLine.Ads.Controllers;

/// <summary>Loads ads before they are asked for, trying again after ever longer pauses until a deadline.</summary>
public sealed class AdsPreloader<TRequest, TResponse>(AdsController<TRequest, TResponse> controller) where TRequest : notnull
{
    private const string log = "Ads[Preloader]";

    private readonly Dictionary<TRequest, Task<AdLoadUntilResult<TRequest>>> preloadTacks = [];

    private static double Time => Clock.RealTime;

    public bool ContainsPreloadTask(TRequest request) => preloadTacks.ContainsKey(request);

    public bool TryGetPreloadTask(TRequest request, [NotNullWhen(true)] out Task<AdLoadUntilResult<TRequest>>? task) =>
        preloadTacks.TryGetValue(request, out task);

    public Task Preload(IEnumerable<AdsPreloadRequest<TRequest>> requests) => Task.WhenAll(requests.Select(Preload));

    /// <summary>Does nothing for a unit that is loaded, or on its way.</summary>
    public Task Preload(AdsPreloadRequest<TRequest> order)
    {
        var request = order.request;
        // A caller that comes second gets a finished task, not the running one, which
        // TryGetPreloadTask hands out.
        if (ContainsPreloadTask(request) || controller.IsProceed(request))
            return Task.CompletedTask;

        var task = LoadUntil(request, new DelayIncrease(1, 1.5f), order.maxRequestTime, order.maxTime);
        // The entry must be in before the finally of LoadUntil removes it, or it would stay and
        // block later preloads of this request. The frame wait in Attempt hands control back here
        // first.
        preloadTacks.Add(request, task);
        return Handle(task);
    }

    private static async Task Handle(Task<AdLoadUntilResult<TRequest>> preloadTask)
    {
        var result = await preloadTask;
        if (result.IsSuccess)
            return;
        var attempts = result.AdLoadResponses.Select((attempt, index) => $"{index + 1:00}: {attempt.Error}");
        var heading = $"Failed Preload: {result.request} try count: {result.AdLoadResponses.Count}";
        Log(LogLevel.Error, string.Join('\n', attempts.Prepend(heading)));
    }

    private async Task<AdLoadUntilResult<TRequest>> LoadUntil(
        TRequest request, IDelayIncrease delay, float maxRequestTime, float maxTime)
    {
        // A maxTime of 0 or less sets no deadline. With 10 and attempts that fail at once, the
        // pauses 1, 1.5, 2.25 and 3.375 end at 8.125; the next, 5.0625, would pass 10, so the
        // fifth attempt is the last.
        var endTime = maxTime > 0 ? Time + maxTime : float.MaxValue;
        var results = new List<Callback<bool>>();
        try
        {
            while (true)
            {
                Log(LogLevel.Info, $"Preload > {request}: try - {results.Count + 1}");
                results.Add(await Attempt(request, maxRequestTime));
                // The coming pause is counted in, so the loop does not sleep past the deadline
                // only to give up.
                if (IsLast(request, results[^1], hasTimeLeft: Time + delay.CurrentDelay <= endTime))
                    return new AdLoadUntilResult<TRequest>(request, results);

                await RealTime.Wait(delay.CurrentDelay);
                delay.IncreaseDelay();
            }
        }
        finally
        {
            preloadTacks.Remove(request);
        }
    }

    private async Task<Callback<bool>> Attempt(TRequest request, float maxRequestTime)
    {
        using var timeOut = RealTime.TimeOut(maxRequestTime);
        await MainThread.NextFrame();
        try
        {
            return await controller.Load(request, timeOut.Token);
        }
        catch (OperationCanceledException)
        {
            Log(LogLevel.Error, $"Preload < {EResponse} {request} (timeout)");
            // Data of true tells IsLast that another attempt is allowed. Exceptions other than a
            // cancellation end the loop and reach the caller through Handle.
            return Callback.Failed.With("Timeout", true);
        }
    }

    /// <summary>Whether the preload ends with this attempt; if so, logs why.</summary>
    private static bool IsLast(TRequest request, Callback<bool> attempt, bool hasTimeLeft)
    {
        if (attempt.IsSuccess)
            Log(LogLevel.Info, $"Preload < {SResponse} {request}");
        else if (!attempt.Data)
            Log(LogLevel.Error, $"Preload < {EResponse} {request}: (can't retry)");
        else if (!hasTimeLeft)
            Log(LogLevel.Error, $"Preload < {EResponse} {request}: (out of retry):");
        else
            return false;
        return true;
    }

    private static void Log(LogLevel level, string message) => EngineLog.Write(level, $"{log} {message}");
}
