using System.Diagnostics.CodeAnalysis;
using BlueLine.Framework.Services.Concrete.Cache;

namespace BlueLine.Framework.Services.Concrete;

/// <summary>Finds achievements by the game's own ids, from the end of its initialisation on.</summary>
public sealed class AchievementService : AbstractService
{
    public IAchievementBehaviour _behaviour = null!;

    /// <summary>Keeps what the game service did not accept, and sends it again later.</summary>
    public bool cacheProgress;

    private IAchievementContainer? _achievmentContainer;

    public GeneralAchievementSettings Settings { get; init; }

    public override bool IsNecessary => false;

    public override async Task<bool> Initialize()
    {
        await _behaviour.Initialize(Settings);
        _achievmentContainer = cacheProgress ? await StartCache() : _behaviour;
        return Conclude(true);
    }

    public bool TryGetAchievment(string id, [NotNullWhen(true)] out IAchievement? achievment)
    {
        achievment = null;
        return _achievmentContainer?.TryGetAchievment(id, out achievment) == true;
    }

    private async Task<IAchievementContainer> StartCache()
    {
        var cache = new CacheBehaviour(_behaviour);
        await cache.Initialize(Settings);
        return cache;
    }
}
