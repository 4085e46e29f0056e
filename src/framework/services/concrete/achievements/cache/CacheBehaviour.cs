using System.Diagnostics.CodeAnalysis;

namespace BlueLine.Framework.Services.Concrete.Cache;

/// <summary>Puts the progress cache in front of every achievement of another container.</summary>
public sealed class CacheBehaviour(IAchievementContainer achievmentContainer) : IAchievementContainer, IAchievementInitializable
{
    private readonly OrderedDictionary<string, IAchievement> cacheAchieves = [];

    public IEnumerable<IAchievement> Achievments => cacheAchieves.Values;

    /// <summary>Sends what is pending, one request at a time.</summary>
    public async Task Initialize(GeneralAchievementSettings generalAchievmentSettings)
    {
        cacheAchieves.Clear();
        foreach (var achievment in achievmentContainer.Achievments)
        {
            var cached = new Achieve(achievment);
            cacheAchieves[cached.Id] = cached;
            await cached.Initialize();
        }
    }

    public bool TryGetAchievment(string identifier, [NotNullWhen(true)] out IAchievement? achievment) =>
        cacheAchieves.TryGetValue(identifier, out achievment);
}
