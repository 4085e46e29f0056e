using BlueLine.Platform.GameService;
using BlueLine.Platform.Notifications;
using BlueLine.Platform.Storefront;

namespace BlueLine.Platform;

/// <summary>Where the local services meet the player. They have no layout of their own.</summary>
public interface IServiceScreens
{
    void ShowAchievements(IReadOnlyList<AchievementProgress> achievements);

    void ShowLeaderboards(PlayerProfile player, IReadOnlyDictionary<string, BestScore> bestScores);

    void AnnounceUnlock(Achievement achievement);

    void ShowNotification(Notification notification);

    /// <returns>Whether the player agreed.</returns>
    Task<bool> Ask(StoreQuestion question);
}
