namespace BlueLine.Platform.GameService;

/// <summary>The service that knows the player. Ids are the service's own; each request answers whether it was accepted.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    Task<bool> RevealAchievement(string id);

    Task<bool> IncrementAchievement(string id, int steps);

    Task<bool> UnlockAchievement(string id);
}
