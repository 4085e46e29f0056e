namespace Services.Advertisements.Common.Controller;

/// <summary>One load and one show of one ad.</summary>
public interface IAdsControllerRequester<TResponse>
{
    /// <summary>The data of a failure tells whether another attempt may succeed. The token cancels the task.</summary>
    Task<Callback<bool>> Load(CancellationToken ct);

    /// <summary>Completes once the ad is on screen, or its display has failed.</summary>
    Task<Callback<TResponse>> Show();

    /// <summary>Completes when the ad that was shown has paid, closed or failed.</summary>
    Task<Callback<TResponse>> Reward();

    Task<Callback<TResponse>> Cancel();
}
