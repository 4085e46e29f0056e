/*
 * Turns the ids of a game catalogue into the settings that the online services read: the
 * achievements' id table and the list of leaderboards.
 */
using BlueLine.Framework.Services;
using BlueLine.Framework.Services.Concrete;
using BlueLine.Game.Online;
using BlueLine.Platform.GameService;

namespace BlueLine.Content.Online;

/// <summary>What ties the game to the game service's catalogue.</summary>
public static class OnlineObjects
{
    /// <summary>The local service knows each achievement by the game's own id.</summary>
    public static void UseAchievements(this ServiceSettingsCollection services, GameCatalogue catalogue)
    {
        // If the settings are absent, or the service has another behaviour, the pattern below does
        // not match and nothing is changed.
        var service = services.GetServiceSettings<AchievementService>()?.ReferenceService;
        if (service is AchievementService { _behaviour: GoogleBehaviour ids })
            ids.googlePlayAchieveConfig = [.. catalogue.Achievements.Select(entry => new AchieveConfig(entry.Id, entry.Id))];
    }

    /// <summary>
    /// Each leaderboard id must also be a name in LeaderboardType, or Enum.Parse throws; case is
    /// ignored, so "finish" matches Finish.
    /// </summary>
    public static SocialManager Social() => new()
    {
        m_leaderboardsList =
        [
            .. GameCatalogue.Shipped.Leaderboards.Select(id => new Leaderboard
            {
                m_name = $"leaderboard_{id}",
                m_id = id,
                m_type = Enum.Parse<LeaderboardType>(id, ignoreCase: true),
            }),
        ],
    };
}
