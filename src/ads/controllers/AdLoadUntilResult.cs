namespace BlueLine.Ads.Controllers;

/// <summary>The outcome of a preload, with the result of every attempt in order.</summary>
public readonly record struct AdLoadUntilResult<TRequest>(TRequest request, IReadOnlyList<Callback<bool>> AdLoadResponses)
{
    public bool IsSuccess => AdLoadResponses is [.., { IsSuccess: true }];
}
