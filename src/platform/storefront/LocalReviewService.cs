namespace BlueLine.Platform.Storefront;

/// <summary>Offers to open the review page of the settings. With no such page it completes quietly.</summary>
public sealed class LocalReviewService : IReviewService
{
    public Task<ReviewInfo> RequestFlow() => Task.FromResult(new ReviewInfo(PlatformServices.Addresses.ReviewPage));

    public async Task<ReviewError> LaunchFlow(ReviewInfo info)
    {
        if (string.IsNullOrWhiteSpace(info.Page))
            return ReviewError.None;
        if (PlatformServices.Screens is not { } screens)
            return ReviewError.LaunchFailed;
        var agreed = await screens.Ask(StoreQuestion.Review);
        return agreed && !PlatformServices.Opener.Open(info.Page) ? ReviewError.LaunchFailed : ReviewError.None;
    }
}
