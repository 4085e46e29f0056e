/*
 * Lookup by the game's own id, implemented by the game service behaviour and by the cache around
 * it.
 */
using System.Diagnostics.CodeAnalysis;

namespace BlueLine.Framework.Services.Concrete;

public interface IAchievementContainer
{
    IEnumerable<IAchievement> Achievments { get; }

    bool TryGetAchievment(string identifier, [NotNullWhen(true)] out IAchievement? achievment);
}
