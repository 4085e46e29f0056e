namespace BlueLine.Platform.GameService;

/// <summary>The service that knows the player. Ids are the service's own; each request answers whether it was accepted.</summary>
public interface IGameService
{
    /// <summary>Null until a sign-in has succeeded.</summary>
    PlayerProfile? Player { get; }

    bool IsSignedIn => Player is not null;

    /// <summary>Comes before any sign-in. Repeating it does no harm.</summary>
    void Activate();

    /// <param name="isManual">The player asked for it, so the service may ask questions of its own.</param>
    Task<SignInStatus> SignIn(bool isManual);

    /// <summary>A one-time code with which a server can learn who the player is. It is a secret.</summary>
    Task<string> RequestServerAccess(bool forceRefresh);

    Task<bool> RevealAchievement(string id);

    Task<bool> IncrementAchievement(string id, int steps);

    Task<bool> UnlockAchievement(string id);

    Task<bool> ReportScore(string leaderboardId, long score);

    void ShowAchievements();

    void ShowLeaderboards();

    /// <summary>Does the work of a first report on made-up data, keeping and sending nothing, while a scene loads.</summary>
    void Rehearse() { }
}
