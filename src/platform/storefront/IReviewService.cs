namespace BlueLine.Platform.Storefront;

/// <summary>Asks the player to review the game.</summary>
public interface IReviewService
{
    Task<ReviewInfo> RequestFlow();

    /// <summary>A flow is complete whatever the player's answer.</summary>
    Task<ReviewError> LaunchFlow(ReviewInfo info);
}
