/*
 * Initialize turns the configured records into achievements keyed by the game's id, and lookups
 * find nothing before that. Each achievement keeps a reference to this object and asks
 * CheckAvailability before it sends a request.
 */
using System.Diagnostics.CodeAnalysis;
using BlueLine.Platform;

namespace BlueLine.Framework.Services.Concrete;

/// <summary>Sends achievement requests to the game service, under that service's ids.</summary>
public sealed class GoogleBehaviour : IAchievementBehaviour
{
    /// <summary>Of two records with one id the later counts.</summary>
    public AchieveConfig[] googlePlayAchieveConfig = [];

    private readonly OrderedDictionary<string, IAchievement> googlePlayAchieves = [];
    private GeneralAchievementSettings settings;

    public GeneralAchievementSettings Settings => settings;

    public IEnumerable<IAchievement> Achievments => googlePlayAchieves.Values;

    public Task Initialize(GeneralAchievementSettings generalAchievmentSettings)
    {
        settings = generalAchievmentSettings;
        // Emptied first, so a repeated call drops achievements whose records are gone.
        googlePlayAchieves.Clear();
        // Assigning by key accepts a repeated id where Add would throw; the later record takes the
        // earlier one's place in the order.
        foreach (var config in googlePlayAchieveConfig)
            googlePlayAchieves[config.Id] = new Achievements.Achieve(config, this);
        return Task.CompletedTask;
    }

    public bool TryGetAchievment(string identifier, [NotNullWhen(true)] out IAchievement? achievment) =>
        googlePlayAchieves.TryGetValue(identifier, out achievment);

    public bool CheckAvailability() => PlatformServices.GameService.IsSignedIn;
}
