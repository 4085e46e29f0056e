namespace BlueLine.Game.AdsRequests;

/// <summary>The questions that the game puts to whoever serves its ad requests.</summary>
public interface IAdsStatus
{
    /// <summary>False once destroyed.</summary>
    bool IsAlive { get; }

    bool IsLoaded(string placementId);

    bool IsRequestActive(string placementId);
}
