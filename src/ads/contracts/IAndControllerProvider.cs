namespace Services.Advertisements.Common.Controller;

/// <summary>The source of the requesters behind an ad controller.</summary>
public interface IAndControllerProvider<in TRequest, TResponse>
{
    /// <summary>A requester stays loaded after a show, and is used again.</summary>
    bool CanShowMultiple { get; }

    /// <summary>A requester can still be cancelled after its show.</summary>
    bool CanCancelAfterShow { get; }

    IAdsControllerRequester<TResponse> CreateRequester(TRequest request);

    /// <summary>What lies behind it may be used again, but it must still be able to finish its reward phase.</summary>
    void ReleaseRequester(IAdsControllerRequester<TResponse> requester);
}
