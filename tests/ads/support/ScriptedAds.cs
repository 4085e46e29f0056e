/*
 * Plays an ad provider and the requester that it hands out in one object. Load and Show note the
 * real time of the call before they run the delegate that the test has set, so a test can read how
 * often and when each was tried, even where the delegate fails or never ends.
 */
using BlueLine.Framework.Services;
using Services.Advertisements.Common.Controller;

namespace BlueLine.Tests.Ads;

/// <summary>A provider whose one requester does what a test tells it to.</summary>
internal sealed class ScriptedAds : IAndControllerProvider<string, string>, IAdsControllerRequester<string>
{
    public Func<CancellationToken, Task<Callback<bool>>> OnLoad { get; set; } = Taking(seconds: 0.5);

    public Func<Task<Callback<string>>> OnShow { get; set; } = Succeed;

    public List<double> LoadTimes { get; } = [];

    public List<double> ShowTimes { get; } = [];

    public bool CanShowMultiple => false;

    public bool CanCancelAfterShow => false;

    public static Func<CancellationToken, Task<Callback<bool>>> Taking(double seconds) => async ct =>
    {
        await MainThread.Delay(TimeSpan.FromSeconds(seconds), ct);
        return Callback.Success.With(true);
    };

    public static Task<Callback<string>> Succeed() => Callback.Success.With("shown").AsTask();

    /// <summary>
    /// Whatever the request, the answer is this same object, so the calls for all placements end up
    /// in the same two lists.
    /// </summary>
    public IAdsControllerRequester<string> CreateRequester(string request) => this;

    public void ReleaseRequester(IAdsControllerRequester<string> requester) { }

    public Task<Callback<bool>> Load(CancellationToken ct)
    {
        LoadTimes.Add(Clock.RealTime);
        return OnLoad(ct);
    }

    public Task<Callback<string>> Show()
    {
        ShowTimes.Add(Clock.RealTime);
        return OnShow();
    }

    public Task<Callback<string>> Reward() => Succeed();

    public Task<Callback<string>> Cancel() => Succeed();
}
